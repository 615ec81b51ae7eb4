namespace Lumenfall.Halvorick.Data;

/// <summary>The reply to the lion tiles: the prize of each pick, and the free spins they add to the minimum.</summary>
public sealed class MiniGameResponse
{
    public Body? data;

    public sealed class Body
    {
        /// <summary>In pick order: 0 a coin, 1 to 3 so many free spins.</summary>
        public List<int>? minigame_index;

        public Result? miniGameData;
        public int win_amount;
        public double redeemed_amount;
        public double amount;
    }

    public sealed class Result
    {
        /// <summary>Without the minimum.</summary>
        public int freeGameCount;
    }
}
