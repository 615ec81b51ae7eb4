namespace Lumenfall;

public static partial class Events
{
    /// <summary>Free spins.</summary>
    public static class FreeSpins
    {
        /// <summary>A feature awards free spins (count).</summary>
        public static readonly LFEvent<int> AwardFreeSpins = new();

        /// <summary>Free spins retriggered (added count).</summary>
        public static readonly LFEvent<int> OnAdditionalFreeSpins = new();

        /// <summary>Free spins over (accumulated win).</summary>
        public static readonly LFEvent<long> OnFreeSpinsEnd = new();

        /// <summary>Free spins begin (count).</summary>
        public static readonly LFEvent<int> OnFreeSpinsStart = new();

        /// <summary>Pending free spins resumed after login (played, maximum, win amount, multiplier).</summary>
        public static readonly LFEvent<int, int, long, int> OnFreeSpinStateResumed = new();

        public static readonly LFEvent OnFreeSpinPopupShow = new();
        public static readonly LFEvent OnResultPopupShow = new();
        public static readonly LFEvent OnAdditionalFreeSpinPopupShow = new();

        /// <summary>The lobby selected a gifted free-spin game (game title).</summary>
        public static readonly LFEvent<string> OnGiftedFreeSpinSelected = new();
    }
}
