/*
 * Paints one pose of a dragon from above, as layers laid over a single coiling spine. Fringe, legs
 * and tail plumes go down first, the scaled body covers their roots, and a ridge of plates follows
 * on top. The head comes last, in its own moved frame that turns less than the neck does. Flame
 * serves the fringe, the plumes and the mane alike, with a lag argument that sets them out of step
 * with one another.
 */
namespace Lumenfall.Content.Fish;

/// <summary>A sea dragon: a long, scaled body in coils, with a mane, horns and whiskers.</summary>
internal sealed class Dragon(Pose pose) : Creature(pose)
{
    protected override void Paint()
    {
        var spine = new Spine(Length * 0.33f, -Length * 0.4f, Width * 0.2f, 1.9f, Phase, HeadShare: 0.42f);
        var half = Profile(Width * 0.115f, (0, 0.8f), (0.25f, 1), (0.65f, 0.72f), (1, 0.16f));
        foreach (int side in Sides)
        {
            // Runs from tail to head, so that a flame nearer the head lies over the one behind it.
            // The angle is mirrored by side, and the lag grows with the distance along the spine.
            for (float along = 0.94f; along > 0.04f; along -= 0.045f)
                Flame(spine.At(along, side * half(along) * 0.7f), spine.Heading(along) + side * 140, 22 + half(along) * 0.8f,
                    along * 3);
            PaintLeg(spine, 0.2f, side);
            PaintLeg(spine, 0.6f, side);
        }
        // Five plumes fan out 20 degrees apart about the line of the tail, with reaches of 72, 86,
        // 100, 86 and 72.
        for (int plume = -2; plume <= 2; plume++)
            Flame(spine.At(0.98f), spine.Heading(1) + 180 + plume * 20, 100 - Math.Abs(plume) * 14, plume * 0.1f);

        Flesh(spine.Outline(half), Body, Width * 0.06f, () =>
        {
            for (int row = 0; row < 44; row++)
            {
                float along = row / 44f;
                // Even rows place scales at -1, -0.5, 0, 0.5 and 1 half-widths, odd rows at -0.75,
                // -0.25, 0.25 and 0.75, so neighbouring rows interlock.
                for (float aside = -1 + row % 2 * 0.25f; aside <= 1; aside += 0.5f)
                {
                    var (x, y) = spine.At(along, aside * half(along));
                    P.Stroke(Shape.Arc(x, y, half(along) * 0.29f, 95 + spine.Heading(along), 170),
                        Body.Last.Darker(0.25f).Alpha(0.75f), 2);
                }
            }
        });
        for (float along = 0.95f; along > 0.03f; along -= 0.035f)
        {
            using var ridge = spine.Enter(P, along);
            Piece(Shape.Polygon((14, 0), (4, half(along) * 0.2f), (-20, 0), (4, -half(along) * 0.2f)), Fins.Across);
        }

        var (neckX, neckY) = spine.At(0.02f);
        // Taking 40 percent of the spine's heading keeps the head steadier than the neck: a
        // heading of 30 degrees turns it by 12. The frame lasts until the end of Paint, so
        // PaintHead can use plain head coordinates.
        using var neck = P.Moved(neckX, neckY, angle: spine.Heading(0) * 0.4f);
        PaintHead();
    }

    /// <summary>
    /// The sway is multiplied by share, so the root keeps its angle while the tip swings by up to
    /// 30 degrees times the beat.
    /// </summary>
    private void Flame((float X, float Y) root, float angle, float reach, float lag) =>
        Piece(Limb(Trail(root, reach, share => angle + 30 * share * Beat(lag + share * 0.5f), 7),
            Profile(reach * 0.17f, (0, 0.7f), (0.35f, 1), (1, 0))), Fins.Across);

    private void PaintLeg(Spine spine, float along, int side)
    {
        using var hip = spine.Enter(P, along, side * 24);
        float stride = 20 * Beat(along + side * 0.25f);
        var leg = Trail((0, 0), 82, share => side * (128 + stride - share * 84), 8);
        for (int talon = -1; talon <= 1; talon++)
        {
            // The leg's own angle ends at 44 plus the stride, so talons centred on 50 plus the
            // same stride turn with the foot. They start at the leg's last point but one and are
            // painted before it, which hides their roots.
            float angle = 50 + stride + talon * 40;
            Piece(Limb(Trail(leg[^2], 40, share => side * (angle - 30 * share), 4), share => 7 * (1 - share)),
                Ramp.Of(Trim, Body.Middle));
        }
        Flesh(Limb(leg, share => 17 - 8 * share), Body, 7);
    }

    private void PaintHead()
    {
        foreach (int side in Sides)
        {
            // From tuft 0 to 4 the roots move from (34, 34) to (6, 10) on side 1, while the angle
            // goes from 104 to 172 and the reach from 74 to 90. The skull is painted later and
            // covers the inner roots.
            for (int tuft = 0; tuft < 5; tuft++)
                Flame((34 - tuft * 7, side * (34 - tuft * 6)), side * (104 + tuft * 17), 74 + tuft * 4, tuft * 0.12f);
            // The square root puts most of the bend near the root: a quarter of the way along, 75
            // of the 150 degrees are already turned.
            var whisker = Trail((128, side * 18), 190, share => side * (50 + 150 * MathF.Sqrt(share) + 30 * share * Beat(share)));
            Piece(Limb(whisker, share => 3.4f * (1 - share) + 0.5f), Trim);
            foreach (float x in (float[])[92, 108, 124])
                Piece(Shape.Polygon((x - 6, side * 16), (x - 4, side * 38), (x + 6, side * 16)), Ramp.Ivory);
        }

        Flesh(Shape.Blob((-14, 0), (-2, 42), (40, 50), (84, 28), (126, 28), (146, 0), (126, -28), (84, -28), (40, -50), (-2, -42)),
            Body, 18, () =>
        {
            for (float x = 78; x < 118; x += 12)
                P.Stroke(Shape.Arc(x - 18, 0, 22, -44, 88), Body.Last, 2.4f);
        });
        Sheen(new(60, 6, 110, 34));
        foreach (int side in Sides)
        {
            P.Fill(Shape.Oval(new(130, side * 12, 11, 8)), Body.Last.Darker(0.6f));
            Eye((58, side * 28), 10.5f, "ffffc0 ff3010");
            Piece(Limb([(76, side * 12), (56, side * 16), (34, side * 32)], share => 6 * float.SinPi(share * 0.9f + 0.1f)), Fins);
            var horn = Trail((24, side * 20), 116, share => side * (172 - 34 * share), 8);
            // The prong springs from point 4 of the horn, so the horn's trail must keep more than
            // four points. It is drawn before the horn, which covers the joint.
            Piece(Limb([horn[4], Shape.Polar(horn[4].X, horn[4].Y, 38, side * 116)], share => 6 * (1 - share) + 1),
                Ramp.Of(Trim, "c8a060"));
            Piece(Limb(horn, share => 9 * (1 - share) + 1), Ramp.Of(Trim, "c8a060"));
        }
        P.Orb(32, 0, 10, Ramp.Red);
    }
}
