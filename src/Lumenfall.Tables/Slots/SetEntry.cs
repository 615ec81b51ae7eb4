namespace Lumenfall.Tables.Slots;

/// <summary>A pay-table row as it is written. <see cref="PaySet"/> is the same row with every default filled in.</summary>
public class SetEntry
{
    public required string Name { get; init; }

    /// <summary>The set's name where code compares it and it differs from the symbol's.</summary>
    public string? SetName { get; init; }

    /// <summary>The names of the (other) symbols that count for this row.</summary>
    public string[] With { get; init; } = [];

    /// <summary>
    /// Multiples of the bet a line. The last entry is for a match on every reel, unless <see cref="From"/> is given.
    /// </summary>
    public int[] Pays { get; init; } = [];

    /// <summary>Free spins awarded, aligned like the pays.</summary>
    public int[] FreeSpins { get; init; } = [];

    /// <summary>Free spins awarded during free spins; the same as outside them when omitted.</summary>
    public int[]? Retrigger { get; init; }

    /// <summary>The match count that the first entry of each list stands for.</summary>
    public int? From { get; init; }

    /// <summary>From this count on a match is shown as a win even though it pays nothing.</summary>
    public int? ShownFrom { get; init; }

    public ScatterKind Scatter { get; init; }

    /// <summary>The first and last reel on which scatters count.</summary>
    public int[]? ScatterReels { get; init; }

    /// <summary>Whether wilds stand in. They do, except for scatters.</summary>
    public bool? Wilds { get; init; }

    /// <summary>Whether the pay is multiplied by the lines played. It is for scatters.</summary>
    public bool? TimesLines { get; init; }

    /// <summary>Whether the multipliers of the winning symbols apply.</summary>
    public bool Multiplied { get; init; } = true;

    /// <summary>How a run on a line is counted, where it differs from the title's way.</summary>
    public Counting? Counting { get; init; }

    /// <summary>The reels slow down when one more symbol would make the match.</summary>
    public bool Anticipate { get; init; }

    /// <summary>The cue of a win; one of <see cref="SlotCues.SymbolWins"/> or a cue of the title's own.</summary>
    public string? Sound { get; init; }
}
