namespace Lumenfall;

/// <summary>The reply to Yorvell's chip-wheel request.</summary>
public static class YorvellMiniGameResponse
{
    public sealed class RootObject
    {
        public int status;
        public string? message;
        public MiniGameData? data;
    }

    public sealed class MiniGameData
    {
        /// <summary>The bonus win in cents.</summary>
        public int win_amount;

        /// <summary>Element 0 is the light, counted from 0, where the chase stops.</summary>
        public List<int>? minigame_index;

        public double redeemed_amount;
        public long amount;
    }
}
