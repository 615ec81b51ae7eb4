namespace Lumenfall.Tables.Slots;

/// <summary>The rules of a series of free spins. The awards are on the symbols.</summary>
public sealed record FreeSpinOptions
{
    public int Multiplier { get; init; } = 1;

    /// <summary>No award once the series is this long; -1 for no limit.</summary>
    public int MaxSpins { get; init; } = -1;

    /// <summary>The series ends once it has won this many total bets; -1 for no limit.</summary>
    public int MaxPay { get; init; } = -1;

    /// <summary>The lines played during the series; 0 keeps the player's.</summary>
    public int Lines { get; init; }

    /// <summary>The spins play by themselves.</summary>
    public bool Auto { get; init; } = true;
}

/// <summary>Symbols that take over other cells.</summary>
public sealed record ExpandingOptions
{
    public ExpansionKind Kind { get; init; }

    /// <summary>The symbols that always expand. A chosen symbol comes on top of these.</summary>
    public string[] Symbols { get; init; } = [];

    /// <summary>What the neighbours turn into.</summary>
    public string? Into { get; init; }

    /// <summary>The expansion comes before the wins are counted. Otherwise the landed grid is paid first.</summary>
    public bool BeforePay { get; init; }
}

/// <summary>A symbol that reveals a multiplier when it is part of a win.</summary>
public sealed record MultiplierOptions(string Symbol, int[] Values, double[] Weights, SpinScope When = SpinScope.Always);

/// <summary>Symbols that stay where they land until the free spins are over.</summary>
public sealed record StickyOptions(string[] Symbols);

/// <summary>This many of a symbol, anywhere on the reels, start a mini game.</summary>
public sealed record MiniGameTrigger(string Symbol, int Count = 3);

/// <summary>The matches that the reels build suspense for, and the first and last reel that the symbol lands on.</summary>
public sealed record AnticipationRange(int MinMatchCount, int StartReel, int EndReel);

/// <summary>A paragraph of the pay-table pages, with the name of the symbol that illustrates it.</summary>
public sealed record FeatureText(string Heading, string Text, string? Symbol = null);

/// <summary>Factors on the written weights, set by <c>./dev tune</c>.</summary>
/// <param name="Wins">On the wilds, or on the best symbols of a title without wilds.</param>
/// <param name="Features">On the symbols that start free spins and mini games.</param>
public sealed record Tuning(double Wins = 1, double Features = 1);
