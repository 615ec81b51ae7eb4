namespace Lumenfall;

public static partial class Events
{
    /// <summary>Notices with no sender or receiver at present.</summary>
    public static class Messages
    {
        /// <summary>Mini-game start message (number).</summary>
        public static readonly LFEvent<int> OnMinigameStart = new();
    }
}
