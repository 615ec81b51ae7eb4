namespace Lumenfall;

public static partial class LoginResponseData
{
    /// <summary>The feature that the player left unfinished, to be resumed.</summary>
    public struct GameStateData
    {
        public enum PendingGameType { None, FreeSpin, TakeAndDouble, MiniGame }

        public PendingGameType pendingGameToPlay;

        /// <summary>Free spins still to play.</summary>
        public int freeSpinCount;

        /// <summary>Cents won so far.</summary>
        public int pendingAmount;

        public int minigame_count;
        public string? title;

        /// <summary>Free spins awarded in all.</summary>
        public int totalSpins;

        public int symbol;
        public int multiplier;

        /// <summary>The last grid, reel by reel.</summary>
        public List<int>? spinResult;

        public List<int>? previousSpinResult;
        public float betPerLines;
        public int numberOfLines;
        public int free_spins_awarded_by_shop;
        public bool enableFeature;
        public int pendingRespinCount;
        public TakeAndDoubleState takeAndDouble;
    }

    /// <summary>An unfinished gamble.</summary>
    public struct TakeAndDoubleState
    {
        public string? _id;
        public string? create_user_id;
        public DateTime created_at;
        public float current_bet;
        public string? game_title;
        public int play_count;
        public DateTime updated_at;
        public string? user_id;

        /// <summary>In cents.</summary>
        public long winning_amount;
    }
}
