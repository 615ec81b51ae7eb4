namespace Lumenfall.Tables.Slots;

/// <summary>
/// Gasparde's bonus: the speakers and the wild that fill the leading reels, and its prizes in total bets for four and for five
/// filled reels.
/// </summary>
public sealed record GaspardeTables(string[] BonusSymbols, string Wild, int[] Prizes)
{
    /// <summary>Fewer filled reels pay no bonus.</summary>
    public const int FewestReels = 4;

    /// <summary>The row that must show a bonus symbol on the last filled reel.</summary>
    public const int CheckedRow = 2;
}
