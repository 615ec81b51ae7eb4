namespace Lumenfall.Zalbrecht;

/// <summary>The server's result of the board game.</summary>
public sealed class ZalbrechtMiniGameResponse
{
    public int code;
    public Result? data;

    public sealed class Result
    {
        public int win_amount;

        /// <summary>The total multiplier; below 2 there is no game.</summary>
        public int minigame_index;
        public double redeemed_amount;
        public double amount;
    }
}
