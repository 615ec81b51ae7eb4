namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Galdorin: the matrices of its mini slot, the ships' multipliers and the cap of a series.</summary>
/// <param name="Matrices">In the order of the mini slot's symbols.</param>
/// <param name="ShipMultipliers">What a ship may carry, in total bets.</param>
/// <param name="Cap">The most that a series of free spins pays, and the jackpot, in total bets.</param>
public sealed record GaldorinTables(GaldorinTables.Matrix[] Matrices, int[] ShipMultipliers, int Cap)
{
    /// <param name="Weight">How often the mini slot lands this symbol on a reel.</param>
    public sealed record Matrix(string Name, int Multiplier, double Weight, bool Jackpot = false, bool GameOver = false);
}
