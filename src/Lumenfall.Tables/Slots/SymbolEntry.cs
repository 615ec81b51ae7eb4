namespace Lumenfall.Tables.Slots;

/// <summary>One symbol: its picture, how often it lands, and its own row of the pay table.</summary>
public sealed class SymbolEntry : SetEntry
{
    /// <summary>What the painter draws; docs/adding-a-title.md lists the words.</summary>
    public string Look { get; init; } = "blank";

    public bool Wild { get; init; }

    /// <summary>The multiplier that the symbol always carries.</summary>
    public int Times { get; init; } = 1;

    /// <summary>The first such multiplier on a line is the last one that counts.</summary>
    public bool TimesOnce { get; init; }

    /// <summary>How often the symbol lands, relative to the others. A linked chain has the weight of its last member.</summary>
    public PerReel Weight { get; init; } = new(4);

    /// <summary>The weight during free spins, where it differs.</summary>
    public PerReel? FreeWeight { get; init; }

    /// <summary>The symbol comes in runs of this length.</summary>
    public int Stack { get; init; } = 1;

    /// <summary>At most one lands on a reel. So it is with scatters and mini-game triggers.</summary>
    public bool? OnePerReel { get; init; }
}
