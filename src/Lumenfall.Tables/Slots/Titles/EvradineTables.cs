namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Evradine: how often coins fall, and the lotus pick's picks and prize ladders.</summary>
/// <param name="CoinChance">The share of base-game spins on which coins fall.</param>
/// <param name="Picks">The picks that the first lotus may reveal, all alike likely.</param>
/// <param name="Lotuses">The lotuses of the second stage; no more picks than this.</param>
/// <param name="Ladders">For each animal, the total bets that it pays when found once, twice and so on.</param>
public sealed record EvradineTables(double CoinChance, double FreeCoinChance, int MostCoins, int[] Picks, int Lotuses, int[][] Ladders)
{
    public const int Animals = 5;

    /// <summary>What a coin makes of the symbol it lands on; the others become the golden coin.</summary>
    public static readonly (string From, string? To)[] Gildings = [("Yin Yang", "Golden Fish"), ("Fortune Cat", "Gold Cat"), ("Dragon", null)];

    public const string GoldenCoin = "Golden Coin";

    /// <summary>The prize of an animal found <paramref name="count"/> times, in total bets.</summary>
    public int Prize(int animal, int count) =>
        count <= 0 || animal >= Ladders.Length ? 0 : Ladders[animal][Math.Min(count, Ladders[animal].Length) - 1];
}
