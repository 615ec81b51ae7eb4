namespace Lumenfall.Desmorrow;

/// <summary>The reply to the rat race: the extra free spins that the chosen rat's place wins.</summary>
public sealed class SpinData_Desmorrow
{
    public int status;
    public string? message;
    public Body? data;

    public sealed class Body
    {
        public int win_amount;
        public List<int>? minigame_index;
        public Award? miniGameData;
        public double redeemed_amount;
        public double amount;
    }

    public sealed class Award
    {
        /// <summary>7, 4 or 0.</summary>
        public int freeSpins;
    }
}
