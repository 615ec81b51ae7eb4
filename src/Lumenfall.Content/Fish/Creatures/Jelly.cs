/*
 * Paints a jellyfish whose bell and threads move on the same beat. Paint first works out the rim,
 * half-width and top, then hangs nine threads from the rim and lays the bell over their roots. The
 * threads' spacing comes from the bell's width, so they spread and close with it.
 */
namespace Lumenfall.Content.Fish;

/// <summary>A jellyfish: a bell that pulses, and threads that trail behind it.</summary>
internal sealed class Jelly(Pose pose) : Creature(pose)
{
    protected override void Paint()
    {
        float rim = Length * 0.1f;
        // Width and height pulse against each other: a beat of 1 gives 0.45 of Width and a top at
        // 0.405 of Length, a beat of -1 gives 0.33 and 0.475.
        float half = Width * (0.39f + 0.06f * Beat());
        float top = Length * (0.44f - 0.035f * Beat());
        for (int thread = -4; thread <= 4; thread++)
        {
            bool isArm = Math.Abs(thread) <= 1;
            // A lambda captures a for variable itself, not its value at that moment, so this copy
            // gives each trail a lag of its own.
            int lag = thread;
            var trail = Trail((rim + 6, thread * half * 0.2f), Length * (isArm ? 0.62f : 0.54f),
                share => 180 + 34 * Beat(share * 1.4f + lag * 0.13f) * share);
            if (isArm)
                Piece(Limb(trail, share => (1 - share) * Width * (0.05f + 0.018f * float.SinPi(share * 11))), Fins.Across);
            else
                P.Stroke(Shape.Line([.. trail]), Fins.First.Alpha(0.85f), Pen * 1.2f);
        }

        var bell = Shape.Blob(
            (top, 0), (float.Lerp(rim, top, 0.72f), half * 0.72f), (rim + 8, half), (rim - 4, half * 0.78f), (rim + 1, half * 0.4f),
            (rim - 7, 0),
            (rim + 1, -half * 0.4f), (rim - 4, -half * 0.78f), (rim + 8, -half), (float.Lerp(rim, top, 0.72f), -half * 0.72f));
        using (P.Layer(0.92f))
        {
            Flesh(bell, Body, Width * 0.15f, () =>
            {
                for (int lobe = 0; lobe < 4; lobe++)
                {
                    var (x, y) = Shape.Polar(float.Lerp(rim, top, 0.46f), 0, Width * 0.12f, 45 + lobe * 90);
                    P.Stroke(Shape.Circle(x, y, Width * 0.06f), Trim.Alpha(0.8f), Pen * 1.5f);
                }
            });
        }
        Sheen(new(top - Length * 0.1f, half * 0.3f, Length * 0.14f, half * 0.7f));
    }
}
