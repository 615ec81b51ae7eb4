/*
 * Paints a ray from above, with the tail whip and rear fins beneath a single body shape. The span
 * and sweep set where the wingtips are in this pose, and both the outline and the glows at the
 * tips use them, so the light follows the wing. The darker back, sheen, eyes and badge are placed
 * on top.
 */
namespace Lumenfall.Content.Fish;

/// <summary>A ray, whose wings ripple as it flies through the water.</summary>
internal sealed class Ray(Pose pose) : Creature(pose)
{
    protected override void Paint()
    {
        float nose = Length * 0.47f, rear = -Length * 0.14f;
        float span = Width * (0.41f + 0.075f * Beat());
        // Its beat is a quarter apart from the span's, so the tip moves fore and aft out of step
        // with its reach.
        float sweep = Length * (0.06f + 0.05f * Beat(0.25f));
        var whip = new Spine(rear + 10, -Length * 0.49f, Length * 0.05f, 0.9f, Phase, HeadShare: 0);
        Piece(whip.Outline(u => Length * 0.018f * (1 - u) + 0.6f), Body.Last);
        foreach (int side in Sides)
            Blade((rear + Length * 0.06f, side * Width * 0.05f), side * (155 + 6 * Beat(0.3f)), Length * 0.13f, Length * 0.08f, side);

        (float X, float Y)[] wing =
        [
            (nose - Length * 0.035f, Width * 0.075f), (nose - Length * 0.13f, Width * 0.14f), (Length * 0.24f, span * 0.66f),
            (sweep + 4, span * 0.98f),
            (sweep - 4, span), (Length * (0.05f + 0.025f * Beat(0.45f)), span * 0.6f), (rear + Length * 0.09f, Width * 0.13f),
        ];
        // One wing is listed from front to back, then reversed and mirrored to close the ring.
        // Nose and rear stay out of the list because they lie on the midline and would appear
        // twice. Called this way, Reverse yields a new sequence and leaves wing unchanged.
        var shape = Shape.Blob([(nose, 0), .. wing, (rear, 0), .. Enumerable.Reverse(wing).Select(point => (point.X, -point.Y))]);
        Flesh(shape, Body, Width * 0.085f, () =>
        {
            foreach (int side in Sides)
            {
                P.Glow(sweep, side * span, Width * (0.2f + 0.06f * Beat()), Fins.First.Alpha(0.5f));
                // The factor 1.1 - along narrows the scatter from 0.11 to 0.01 of Length as along
                // goes from 0 to 1, in keeping with the tapering wing.
                Freckles(17, Width * 0.017f, Trim.Alpha(0.85f),
                    (along, aside) => (Length * (0.16f + aside * 0.1f * (1.1f - along)), side * span * (0.5f + along * 0.3f)));
            }
        });

        var back = new Box(Length * 0.19f, 0, Length * 0.52f, Width * 0.17f);
        P.Fill(Shape.Oval(back), Body.Last.Alpha(0.55f), Width * 0.02f);
        Sheen(back.Inset(Width * 0.015f));
        foreach (int side in Sides)
            Eye((nose - Length * 0.095f, side * Width * 0.075f), Width * 0.03f);
        Badge(Length * 0.13f, 0, Width * 0.34f);
    }
}
