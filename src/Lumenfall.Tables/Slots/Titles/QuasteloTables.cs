namespace Lumenfall.Tables.Slots;

/// <summary>Quastelo's free-spin multipliers by weight, and the sizes that the multiplier panel turns through.</summary>
public sealed record QuasteloTables(int[] Multipliers, double[] Weights, int[] ShownRanges);
