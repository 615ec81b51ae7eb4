namespace Lumenfall;

public static partial class Events
{
    /// <summary>Win presentation.</summary>
    public static class Wins
    {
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

        public static readonly LFEvent OnUpdateUserBalanceFinished = new();

        /// <summary>Balance take count-up started (amount, tween time in s).</summary>
        public static readonly LFEvent<long, double> OnUpdateUserBalanceStarted = new();

        public static readonly LFEvent OnWinsCompleted = new();
        public static readonly LFEvent OnWinsStarted = new();
        public static readonly LFEvent OnWinTextTweenCompleted = new();

        /// <summary>Win text starts moving the win to the balance.</summary>
        public static readonly LFEvent OnWinTextBalanceTake = new();

        public static readonly LFEvent StopPlayingWins = new();
        public static readonly LFEvent PauseWins = new();
        public static readonly LFEvent ResumeWins = new();
    }
}
