using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Everything besides the grid that decides what it pays. A title's rules may change any of it before an evaluation.
/// </summary>
public sealed class PayTerms(SlotTitle title)
{
    private readonly ulong usualWilds = Bits.Of([.. Enumerable.Range(0, title.Symbols.Length).Where(i => title.Symbols[i].Wild)]);

    public PaySet[] Sets { get; set; } = title.Sets;

    /// <summary>Cents a line.</summary>
    public float Bet { get; set; }

    public int Lines { get; set; }

    /// <summary>The payline that the played ones start from.</summary>
    public int FirstLine { get; set; }

    public bool InFreeSpins { get; set; }

    /// <summary>Multiplies every win.</summary>
    public int Multiplier { get; set; }

    public ulong Wilds { get; set; }

    /// <summary>The reels that lines and scatters are counted on; the others are stepped over.</summary>
    public ulong Reels { get; set; }

    /// <summary>The cells that can be part of a win.</summary>
    public ulong Cells { get; set; }

    /// <summary>A multiplier for each cell, in place of its symbol's own where it is above 0.</summary>
    public int[] CellMultipliers { get; } = new int[title.ReelHeights.Sum()];

    public void Reset(float bet, int lines, bool inFreeSpins, int multiplier)
    {
        Sets = title.Sets;
        Bet = bet;
        Lines = lines;
        FirstLine = 0;
        InFreeSpins = inFreeSpins;
        Multiplier = multiplier;
        Wilds = usualWilds;
        Reels = Bits.All;
        Cells = Bits.All;
        Array.Clear(CellMultipliers);
    }
}
