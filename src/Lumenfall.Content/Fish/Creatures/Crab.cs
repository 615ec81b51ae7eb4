/*
 * Paints a crab on a 200-unit square scaled to the kind's length. Limbs and eyes are written for
 * one side and mirrored for the other, and they come before the shell, which hides where they join
 * it.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Content.Fish;

/// <summary>A crab. It walks sideways, so its claws are at the top of the picture.</summary>
internal sealed class Crab(Pose pose) : Creature(pose)
{
    private const int Legs = 4;

    protected override void Paint()
    {
        // Painted on a square of 200 units.
        using var fit = P.Moved(0, -Width * 0.06f, Length / 200);
        foreach (int side in Sides)
        {
            using var mirror = P.Moved(0, 0, flip: side < 0);
            // A lag of half a stroke between neighbouring legs, and between the two sides, makes
            // them swing in opposition: at phase 0 leg 0 has -1 on one side and 1 on the other.
            for (int leg = Legs - 1; leg >= 0; leg--)
                PaintLeg(leg, Beat(leg * 0.5f + side * 0.25f));
            PaintClaw(Beat(side * 0.25f));
            P.Stroke(Shape.Line((13, 26), (16, 42)), Fins.Last, 6);
            Eye((16, 43), 6.5f, Kind.Boss == null ? null : Ramp.Parse("ffffa0 ffa020"));
        }

        var shell = Shape.Blob((0, 35), (30, 30), (52, 10), (44, -18), (20, -38), (-20, -38), (-44, -18), (-52, 10), (-30, 30));
        Piece(Shape.Star(0, 0, 57, 16, 0.78f).Scaled(1.04f, 0.7f).Moved(0, 2), Ramp.Of(Fins.First, Fins.Last));
        Flesh(shell, Body, 17, () =>
        {
            P.Stroke(Shape.Curve((-30, 14), (-14, 4), (0, 8), (14, 4), (30, 14)), Body.Last.Alpha(0.6f), 2);
            Freckles(22, 2.6f, Trim.Alpha(0.55f), (along, aside) => (along * 42, aside * 26));
        });
        Sheen(new(-8, 12, 62, 30));
        if (Look.Marks == FishMarks.Spots)
            P.Picture("1f451", 0, -2, 56);
        Badge(0, -4, 66);
    }

    private void PaintLeg(int leg, float step)
    {
        var hip = (38f - leg * 5, 4f - leg * 11);
        float angle = 14 - leg * 21 + 11 * step;
        var knee = Shape.Polar(hip.Item1, hip.Item2, 33 - leg, angle);
        var foot = Shape.Polar(knee.X, knee.Y, 29 + 3 * step - leg, angle - 40 + 8 * step);
        Piece(Limb([knee, foot], share => 4.4f * (1 - share) + 0.4f), Fins);
        // Comes after the shin to cover the knee: it is 5 to each side of its line, the shin 4.8
        // there.
        Piece(Shape.Line(hip, knee).Thickened(10), Fins);
    }

    private void PaintClaw(float pinch)
    {
        Piece(Shape.Line((34, 18), (60, 36), (58, 48)).Thickened(13), Fins);
        using var wrist = P.Moved(58, 46, angle: 24 + 7 * pinch);
        // The small finger swings from 2 to 30 degrees within the wrist's turn; the big one,
        // painted last, covers its hinge.
        using (P.Moved(-4, 22, angle: 16 + 14 * pinch))
            Flesh(Shape.Blob((2, -6), (-9, 2), (-8, 18), (2, 29), (0, 14)), Fins, 4);
        Flesh(Shape.Blob((0, -5), (16, 5), (20, 26), (12, 46), (1, 53), (5, 36), (-2, 26), (-13, 18), (-11, 3)), Body, 8);
    }
}
