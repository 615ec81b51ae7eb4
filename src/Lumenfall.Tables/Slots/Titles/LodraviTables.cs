namespace Lumenfall.Tables.Slots;

/// <summary>Lodravi's ladder of symbols, lowest first.</summary>
public sealed record LodraviTables(int[] Ladder);
