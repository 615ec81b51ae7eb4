namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Testbed, the unlisted title that exercises respins and mini games.</summary>
/// <param name="RespinReel">Held for the respins when it is full of the symbol.</param>
/// <param name="Prizes">Of the mini game, in total bets.</param>
public sealed record TestbedTables(int RespinSymbol, int RespinReel, int Respins, int[] Prizes);
