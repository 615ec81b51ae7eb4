namespace Lumenfall.Tables.Slots;

/// <summary>Zindralle's near miss and the prizes of its two picks, in total bets.</summary>
/// <param name="TriggerReels">The reels that make a near miss and are held for its respin.</param>
/// <param name="Tiles">The board's tiles; 0 collects.</param>
public sealed record ZindralleTables(int BonusSymbol, int[] TriggerReels, int[] Tiles, int[] SentryPrizes);
