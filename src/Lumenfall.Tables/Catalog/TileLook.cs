namespace Lumenfall.Tables;

/// <summary>What a game's lobby tile is painted from. docs/content.md explains how pictures, ramps and fonts are written.</summary>
public sealed record TileLook
{
    public required string Hero { get; init; }

    public required string Side { get; init; }

    /// <summary>A different picture for the hero's right.</summary>
    public string? Side2 { get; init; }

    public required string Sky { get; init; }

    public string Font { get; init; } = "display";

    public string Letters { get; init; } = "gold";

    public string Frame { get; init; } = "gold";

    /// <summary>The pattern behind the hero. Left out, it follows from the game's name.</summary>
    public string? Pattern { get; init; }

    /// <summary>A short word on a badge in the corner, such as "KENO".</summary>
    public string? Badge { get; init; }
}
