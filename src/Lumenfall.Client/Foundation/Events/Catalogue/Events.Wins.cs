namespace Lumenfall;

public static partial class Events
{
    /// <summary>Win presentation.</summary>
    public static class Wins
    {
        /// <summary>Combined-wins count-up finished.</summary>
        public static readonly LFEvent OnCombinedWinsAnimationEnd = new();

        /// <summary>Win presentation starts with all wins combined.</summary>
        public static readonly LFEvent OnCombinedWinsAnimationStart = new();

        /// <summary>First loop over all wins finished.</summary>
        public static readonly LFEvent OnFirstLoopOver = new();

        /// <summary>A single win stops showing (win).</summary>
        public static readonly LFEvent<AbstractWinData> OnLineWinHide = new();

        /// <summary>A single win is shown (win, first loop over).</summary>
        public static readonly LFEvent<AbstractWinData, bool> OnLineWinShow = new();

        /// <summary>A symbol starts its win animation.</summary>
        public static readonly LFEvent<SlotSymbol> OnSymbolWinStart = new();

        /// <summary>A symbol stops its win animation.</summary>
        public static readonly LFEvent<SlotSymbol> OnSymbolWinStop = new();

        /// <summary>Balance take count-up finished.</summary>
        public static readonly LFEvent OnUpdateUserBalanceFinished = new();

        /// <summary>Balance take count-up started (amount, tween time in s).</summary>
        public static readonly LFEvent<long, double> OnUpdateUserBalanceStarted = new();

        /// <summary>Win presentation completed.</summary>
        public static readonly LFEvent OnWinsCompleted = new();

        /// <summary>Win presentation started.</summary>
        public static readonly LFEvent OnWinsStarted = new();

        /// <summary>Win text count-up completed.</summary>
        public static readonly LFEvent OnWinTextTweenCompleted = new();

        /// <summary>Win text starts moving the win to the balance.</summary>
        public static readonly LFEvent OnWinTextBalanceTake = new();

        /// <summary>Stop the win presentation.</summary>
        public static readonly LFEvent StopPlayingWins = new();

        /// <summary>Pause the win presentation.</summary>
        public static readonly LFEvent PauseWins = new();

        /// <summary>Resume the win presentation.</summary>
        public static readonly LFEvent ResumeWins = new();
    }
}
