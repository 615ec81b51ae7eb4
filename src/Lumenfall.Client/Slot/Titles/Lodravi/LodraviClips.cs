namespace Lumenfall.Lodravi;

/// <summary>How the genies move: on the reels, beside them and in the gamble.</summary>
internal static class LodraviClips
{
    public const string Lamp = "Lamp";
    public const string Column = "Column";
    public const string Figure = "Figure";

    private const float Withdrawn = 0.68f;

    /// <summary>The first state shows the lamp alone, as it glides down its reel.</summary>
    public static AnimationSet ReelGenie() => new(
        new Clip("glide", 0),
        new Clip(GenieSymbol.Come, 0.45f)
            .Alpha(Column, (0, 0.3f), (0.2f, 1))
            .ScaleY(Column, (0, 0.3f), (0.3f, 1.04f), (0.45f, 1))
            .Alpha(Lamp, (0, 1), (0.2f, 0)),
        new Clip(GenieSymbol.Go, 0.8f)
            .Alpha(Column, (0, 1), (0.5f, 1), (0.8f, 0))
            .ScaleY(Column, (0, 1), (0.2f, 1.04f), (0.8f, 0.3f)),
        new Clip(GenieSymbol.End, 2.2f)
            .Angle(Lamp, (0, 0), (0.2f, 8), (0.4f, -8), (0.6f, 8), (0.8f, -8), (1, 0))
            .Alpha(Lamp, (0, 1), (1, 1), (1.8f, 0)),
        new Clip(GenieSymbol.Empty, 0).Alpha(Lamp, (0, 0)));

    public static AnimationSet Host(bool startsForward)
    {
        var come = new Clip(GenieSymbol.Come, 0.6f).Scale(Figure, (0, Withdrawn), (0.4f, 1.1f), (0.6f, 1));
        var go = new Clip(GenieSymbol.Go, 0.7f).Scale(Figure, (0, 1), (0.2f, 1.08f), (0.7f, Withdrawn));
        return startsForward ? new(come, go) : new(go, come);
    }

    /// <summary>Leans from red to black and back, ever faster, and swells as the card appears.</summary>
    public static Clip Justice(string state, float seconds) => new Clip(state, seconds + 0.4f)
        .Angle(Figure, (0, 0), (0.6f, 14), (1.4f, -14), (2.1f, 14), (2.6f, -14), (3, 12), (3.3f, -10), (3.6f, 0))
        .Scale(Figure, (0, 1), (seconds - 0.4f, 0.9f), (seconds, 1.25f), (seconds + 0.4f, 1));
}
