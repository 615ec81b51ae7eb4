namespace Lumenfall;

public static partial class Events
{
    /// <summary>A slot's wallet and the round's winnings. Amounts are cents; total win is currency.</summary>
    public static class Credits
    {
        /// <summary>Add a feature, mini-game or gamble win to the accumulated win of the round.</summary>
        public static readonly LFEvent<long> AwardMiniGameWinnings = new();

        /// <summary>Multiply the current spin's win by a factor; the accumulated win grows by the difference.</summary>
        public static readonly LFEvent<int> MultiplyRoundWinnings = new();

        /// <summary>Multiply the accumulated win of the round by a factor.</summary>
        public static readonly LFEvent<int> MultiplyWinnings = new();

        /// <summary>Gamble lost: take the stake (the win before the gamble) off the accumulated win.</summary>
        public static readonly LFEvent<long> TakeWinnings = new();

        /// <summary>Server wallet figures after a feature request (credits, total win).</summary>
        public static readonly LFEvent<long, double> UpdateUserWallet = new();

        /// <summary>Slot credit view changed (credits, pay, total win).</summary>
        public static readonly LFEvent<CreditsManager.SlotCreditData> OnUserWalletUpdated = new();

        /// <summary>A spin was refused for lack of funds (auto mode passed on).</summary>
        public static readonly LFEvent<AutoMode> OnInSufficientFunds = new();
    }
}
