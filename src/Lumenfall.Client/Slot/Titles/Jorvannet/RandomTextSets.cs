namespace Lumenfall.Jorvannet;

/// <summary>A count of free spins that the mystery may turn out to be, and the words shown with it.</summary>
public sealed record RandomTextSets(string FreeSpinCount, string RandomMultiplier);
