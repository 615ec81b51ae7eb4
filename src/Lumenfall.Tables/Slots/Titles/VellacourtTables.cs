namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Vellacourt: what a robot and a battery may hold.</summary>
/// <param name="Spins">The free spins that a robot may reveal, all alike likely.</param>
/// <param name="Multipliers">The multipliers that a battery may reveal, with their weights.</param>
public sealed record VellacourtTables(int[] Spins, int[] Multipliers, double[] MultiplierWeights);
