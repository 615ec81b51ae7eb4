namespace Lumenfall;

/// <summary>The animation states that every symbol of the common scene has, and the nodes that they move.</summary>
public static class SymbolClips
{
    /// <summary>The child that holds the symbol's picture.</summary>
    public const string Art = "Art";

    /// <summary>The picture's child that adds light to it.</summary>
    public const string Shine = "Shine";

    /// <summary>A bounce and a flash, for a symbol that matters as it lands.</summary>
    public const string Land = "land";

    /// <summary>Grows out of a flash, for a symbol that takes another's place.</summary>
    public const string Reveal = "reveal";

    public const float WinSeconds = 0.8f;

    private const string ShinePath = Art + "/" + Shine;

    public static IReadOnlyList<SurroundingSymbolExpander.Direction> Directions { get; } =
        [.. Enum.GetValues<SurroundingSymbolExpander.Direction>().Where(direction => direction >= 0)];

    /// <summary>The state in which a symbol slides into its cell from a neighbouring one.</summary>
    public static string Slide(SurroundingSymbolExpander.Direction direction) => $"slide-{direction}";

    /// <param name="cell">In world units.</param>
    public static AnimationSet Standard(Vector2 cell) => new(
    [
        new Clip(SymbolData.Idle, 0),
        new Clip(SymbolData.Won, WinSeconds) { Loop = true }
            .Scale(Art, (0, 1), (0.24f, 1.13f), (0.5f, 0.98f), (WinSeconds, 1))
            .Angle(Art, (0, 0), (0.16f, 2.5f), (0.36f, -2), (0.56f, 0), (WinSeconds, 0))
            .Alpha(ShinePath, (0, 0), (0.24f, 0.42f), (0.55f, 0), (WinSeconds, 0)),
        Flash(Land, 0.6f).Scale(Art, (0, 1), (0.18f, 1.2f), (0.4f, 0.96f), (0.6f, 1)),
        Flash(Reveal, 0.4f).Scale(Art, (0, 0.3f), (0.24f, 1.15f), (0.4f, 1)),
        SlideFrom(SurroundingSymbolExpander.Direction.Left, cell with { Y = 0 }),
        SlideFrom(SurroundingSymbolExpander.Direction.Right, -cell with { Y = 0 }),
        SlideFrom(SurroundingSymbolExpander.Direction.Up, cell with { X = 0 }),
        SlideFrom(SurroundingSymbolExpander.Direction.Down, -cell with { X = 0 }),
    ]);

    private static Clip Flash(string name, float seconds) =>
        new Clip(name, seconds) { Next = SymbolData.Idle }.Alpha(ShinePath, (0, 0.2f), (seconds * 0.3f, 0.7f), (seconds, 0));

    private static Clip SlideFrom(SurroundingSymbolExpander.Direction direction, Vector2 neighbour) => Flash(Slide(direction), 0.35f)
        .X(Art, (0, neighbour.X / 2), (0.2f, 0), (0.35f, 0))
        .Y(Art, (0, neighbour.Y / 2), (0.2f, 0), (0.35f, 0))
        .Scale(Art, (0, 0.4f), (0.22f, 1.1f), (0.35f, 1));
}
