namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Halvorick: the lion tiles' picks and prizes, and the drum respin.</summary>
/// <param name="Picks">The tiles that the player uncovers.</param>
/// <param name="CoinReward">The free spins that a coin adds; the prizes 1 to 3 add as many.</param>
/// <param name="Minimum">The free spins on top of the tiles', and the whole award of diamonds in free spins.</param>
/// <param name="PrizeWeights">The weights of the prizes coin, 1, 2 and 3.</param>
/// <param name="RespinReels">The reels that must show the drum, exactly.</param>
public sealed record HalvorickTables(
    int Picks, int CoinReward, int Minimum, double[] PrizeWeights, string RespinSymbol, int RespinReels, int Respins)
{
    public int SpinsOf(int prize) => prize == 0 ? CoinReward : prize;
}
