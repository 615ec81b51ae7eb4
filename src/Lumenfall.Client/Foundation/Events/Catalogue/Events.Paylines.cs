namespace Lumenfall;

public static partial class Events
{
    /// <summary>Paylines.</summary>
    public static class Paylines
    {
        /// <summary>Lines played changed (lines, index in the line-count list).</summary>
        public static readonly LFEvent<int, int> OnLinesUpdated = new();

        /// <summary>A payline was shown.</summary>
        public static readonly LFEvent<PayLine> OnPaylineActivated = new();

        /// <summary>A payline was hidden.</summary>
        public static readonly LFEvent<PayLine> OnPaylineDeactivated = new();

        /// <summary>A title sets the lines played.</summary>
        public static readonly LFEvent<int> SetCurrentLinesPlayed = new();

        /// <summary>A title sets the index in the line-count list.</summary>
        public static readonly LFEvent<int> SetCurrentLinesPlayedIndex = new();

        /// <summary>A title replaces the payline data.</summary>
        public static readonly LFEvent<List<PaylineData>> SetPaylineData = new();
    }
}
