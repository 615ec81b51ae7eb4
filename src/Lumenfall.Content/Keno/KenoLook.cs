namespace Lumenfall.Content.Keno;

/// <summary>The colours and shapes from which a keno title's furniture is painted.</summary>
public sealed record KenoLook
{
    /// <summary>Behind the cells, the pay table and the popups.</summary>
    public required Ramp Board { get; init; }

    public required Weave Weave { get; init; }

    public Ramp Metal { get; init; } = Ramp.Gold;

    /// <summary>Ribbons and the logo's rim.</summary>
    public required Ramp Accent { get; init; }

    public required Ramp Cell { get; init; }

    public required Ramp Picked { get; init; }

    /// <summary>Pale, since a drawn cell's number turns dark.</summary>
    public required Ramp Drawn { get; init; }

    /// <summary>The ring round a drawn number that was a pick.</summary>
    public Ramp Highlight { get; init; } = "ffe23a";

    public required Func<Box, Shape> CellShape { get; init; }

    public required string Logo { get; init; }

    public required Face Face { get; init; }

    public Ramp Letters { get; init; } = Ramp.Gold;

    /// <summary>The pictures on either side of the logo.</summary>
    public required (string Left, string Right) Emblems { get; init; }

    public required MusicTheme.Moods Mood { get; init; }
}
