namespace Lumenfall.Tables.Slots;

/// <summary>Where a title departs from the usual place and size of its reels, in canvas pixels.</summary>
public sealed record ReelLayout
{
    public float? CellWidth { get; init; }

    public float? CellHeight { get; init; }

    /// <summary>Space between neighbouring reels.</summary>
    public float Gap { get; init; }

    public float X { get; init; }

    public float Y { get; init; }

    /// <summary>Reels of unequal height stand on one base line; otherwise they are centred.</summary>
    public bool AlignBottom { get; init; }

    /// <summary>The x and y of each reel's centre, for reels that are not in one row.</summary>
    public float[][]? Centres { get; init; }
}
