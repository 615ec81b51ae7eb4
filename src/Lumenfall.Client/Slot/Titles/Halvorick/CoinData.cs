namespace Lumenfall.Halvorick;

/// <summary>One pick of the lion tiles, and what a coin found there adds to the free spins shown.</summary>
public sealed class CoinData
{
    public int FreeSpinReward;
}
