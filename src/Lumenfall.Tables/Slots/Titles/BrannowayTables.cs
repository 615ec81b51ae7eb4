namespace Lumenfall.Tables.Slots;

/// <summary>The multipliers of Brannoway's bottles, in shelf order, and how often the server picks each.</summary>
public sealed record BrannowayTables(int[] Bottles, double[] Weights);
