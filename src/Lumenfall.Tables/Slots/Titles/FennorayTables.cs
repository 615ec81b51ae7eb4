namespace Lumenfall.Tables.Slots;

/// <summary>Fennoray's free-spin multipliers, one drawn for each free spin by its weight.</summary>
public sealed record FennorayTables(int[] Multipliers, double[] Weights);
