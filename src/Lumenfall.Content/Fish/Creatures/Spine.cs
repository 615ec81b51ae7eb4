namespace Lumenfall.Content.Fish;

/// <summary>A body's middle line, bent by a wave that runs from the head to the tail and grows on its way.</summary>
/// <param name="Head">The x of the nose; the tail's is less.</param>
/// <param name="Swing">How far the tail moves to either side.</param>
/// <param name="Waves">How many waves fit on the body.</param>
/// <param name="Phase">The share of a stroke that has passed.</param>
/// <param name="HeadShare">The head's swing, as a share of the tail's.</param>
internal readonly record struct Spine(float Head, float Tail, float Swing, float Waves, float Phase, float HeadShare = 0.14f)
{
    private const int Samples = 30;
    private const float Step = 0.01f;

    /// <param name="along">0 at the nose, 1 at the tail; it may go beyond.</param>
    /// <param name="aside">Pixels to the left of the middle line.</param>
    public (float X, float Y) At(float along, float aside = 0) =>
        Shape.Polar(float.Lerp(Head, Tail, along), Sway(along), aside, Heading(along) + 90);

    /// <summary>Degrees towards the head.</summary>
    public float Heading(float along) =>
        float.RadiansToDegrees(MathF.Atan2(Sway(along - Step) - Sway(along + Step), (Head - Tail) * 2 * Step));

    /// <summary>The outline of a stretch of the body, from its half width at each point.</summary>
    public Shape Outline(Func<float, float> half, float from = 0, float to = 1)
    {
        var spine = this;

        // Closer together at the ends, where a nose curves most.
        float[] stations =
            [.. Enumerable.Range(0, Samples + 1).Select(i => float.Lerp(from, to, (1 - float.CosPi((float)i / Samples)) / 2))];
        return Shape.Polygon([.. stations.Select(u => spine.At(u, half(u))),
            .. Enumerable.Reverse(stations).Select(u => spine.At(u, -half(u)))]);
    }

    /// <summary>A line along the body.</summary>
    public Shape Line(float from, float to, Func<float, float>? aside = null)
    {
        var spine = this;
        return Shape.Line([.. Enumerable.Range(0, Samples + 1).Select(i => float.Lerp(from, to, (float)i / Samples))
            .Select(u => spine.At(u, aside?.Invoke(u) ?? 0))]);
    }

    /// <summary>Until the scope ends, paints about a point of the body with x towards the head.</summary>
    public Painter.Scope Enter(Painter p, float along, float aside = 0)
    {
        var (x, y) = At(along, aside);
        return p.Moved(x, y, angle: Heading(along));
    }

    private float Sway(float along) =>
        Swing * float.Lerp(HeadShare, 1, along * Math.Abs(along)) * float.SinPi(2 * (Waves * along - Phase));
}
