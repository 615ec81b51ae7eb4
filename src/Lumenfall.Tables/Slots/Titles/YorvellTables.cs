namespace Lumenfall.Tables.Slots;

/// <summary>
/// Yorvell's chip wheel: the prize of each light in cents at the first bet level, how often the server stops on it, and each bet
/// level's multiplier.
/// </summary>
public sealed record YorvellTables(int[] Prizes, double[] Weights, int[] Multipliers);
