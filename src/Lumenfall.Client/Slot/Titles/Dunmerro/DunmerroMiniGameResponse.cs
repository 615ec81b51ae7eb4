namespace Lumenfall;

/// <summary>The reply to Dunmerro's bonus request: the ring positions of its bonus spins.</summary>
public static class DunmerroMiniGameResponse
{
    public sealed class RootObject
    {
        public int status;
        public string? message;
        public Data? data;
    }

    public sealed class Data
    {
        public int win_amount;

        /// <summary>One ring position for each bonus spin, in play order.</summary>
        public List<int>? minigame_index;

        public double redeemed_amount;
        public long amount;
    }
}
