namespace Lumenfall.Tables.Slots;

/// <summary>Zalbrecht's board and the prizes of its two bonuses, in total bets.</summary>
/// <param name="Ring">The cells' values. A 1 in every six makes every total reachable.</param>
public sealed record ZalbrechtTables(int[] Ring, int[] ChasePrizes, int[] SafePrizes);
