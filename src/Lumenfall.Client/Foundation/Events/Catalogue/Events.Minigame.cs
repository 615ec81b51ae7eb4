namespace Lumenfall;

public static partial class Events
{
    /// <summary>Bonus games.</summary>
    public static class Minigame
    {
        /// <summary>Minigame ended (minigame symbol index).</summary>
        public static readonly LFEvent<int> OnMinigameEnd = new();

        /// <summary>Minigame started (minigame symbol index).</summary>
        public static readonly LFEvent<int> OnMinigameStart = new();
    }
}
