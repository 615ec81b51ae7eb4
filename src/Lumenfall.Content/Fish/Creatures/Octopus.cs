/*
 * Paints an octopus in layers, from eight arms up through the mantle to the eyes. Positions are
 * measured from the brow, a point a little left of the centre, and the arms start just inside the
 * mantle so that it covers their roots. The mantle swells with the beat at its rear points only.
 */
namespace Lumenfall.Content.Fish;

/// <summary>An octopus, with its arms reaching to the right and curling each in its own time.</summary>
internal sealed class Octopus(Pose pose) : Creature(pose)
{
    /// <summary>
    /// Ordered from the outermost pair inward, so the middle arms lie on top. The halves keep 0
    /// out, which would give Math.Sign nothing to mirror.
    /// </summary>
    private static readonly float[] Arms = [3.5f, -3.5f, 2.5f, -2.5f, 1.5f, -1.5f, 0.5f, -0.5f];

    protected override void Paint()
    {
        float brow = -Length * 0.13f;
        foreach (float arm in Arms)
            PaintArm(brow + 20, arm);

        float swell = 1 + 0.035f * Beat();
        var mantle = Shape.Blob(
            (brow + 76, 0), (brow + 50, 66), (brow - 8, 88), (brow - 56, 80), (brow - 140, 122 * swell), (brow - 228, 92 * swell),
            (brow - 268, 0),
            (brow - 228, -92 * swell), (brow - 140, -122 * swell), (brow - 56, -80), (brow - 8, -88), (brow + 50, -66));
        Flesh(mantle, Body, 46, () => Freckles(34, 10, Trim.Alpha(0.4f), (along, aside) => (brow - 150 + along * 100, aside * 92)));
        Sheen(new(brow - 150, 30, 190, 110));
        foreach (int side in Sides)
        {
            Flesh(Shape.Circle(brow + 2, side * 56, 35), Body, 12);
            Eye((brow + 8, side * 56), 24, "ffffc0 ffc020 e05808");
            Piece(Limb([(brow + 10, side * 22), (brow - 12, side * 52), (brow - 14, side * 88)],
                share => 10 * float.SinPi(0.1f + 0.8f * share)), Body.Last);
        }
    }

    private void PaintArm(float root, float arm)
    {
        const int Steps = 40;
        // Neighbouring arms curl opposite ways: 3.5 truncates to 3, which is odd and gives -1,
        // while 2.5 gives 1. The sign then mirrors this for the other side.
        float curl = Math.Sign(arm) * ((int)Math.Abs(arm) % 2 == 0 ? 1 : -1);
        // The fifth power saves the curl for the tip: halfway along it adds about 10 of its 330
        // degrees. Outer arms are shorter, 0.46 of Length against 0.65 for the innermost.
        var trail = Trail(
            (root, arm * 15), Length * (0.68f - Math.Abs(arm) * 0.062f),
            share => arm * (23 - 7 * share) + 40 * share * Beat(share * 1.1f + arm * 0.21f) + curl * 330 * MathF.Pow(share, 5),
                Steps);
        static float Half(float share) => 29 * MathF.Pow(1 - share, 0.85f) + 2;

        var shape = Limb(trail, Half);
        Flesh(shape, Fins, 15);
        // Suckers sit on the trail's own points from 6 to 36, so Steps must match the count given
        // to Trail. Their size follows Half and shrinks with the arm.
        for (int i = 6; i < Steps - 3; i += 2)
        {
            float radius = Half((float)i / Steps) * 0.4f;
            P.Fill(Shape.Circle(trail[i].X, trail[i].Y, radius), Ramp.Of(Fins.Last, Trim, Trim, Fins.Last).Radial);
        }
    }
}
