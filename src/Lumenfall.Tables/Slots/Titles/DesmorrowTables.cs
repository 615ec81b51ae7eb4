namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Desmorrow: the race's awards of extra free spins, first to third place, with their weights.</summary>
public sealed record DesmorrowTables(int[] Awards, double[] Weights);
