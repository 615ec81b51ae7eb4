namespace Lumenfall;

public static partial class Events
{
    /// <summary>The slow-down before a feature may trigger.</summary>
    public static class Anticipation
    {
        /// <summary>Reel anticipation begins on a reel (reel index, the symbol set that nears its trigger).</summary>
        public static readonly LFEvent<int, SymbolSet> OnAnticipationStart = new();

        /// <summary>Reel anticipation ended (reel stopped or stop pressed).</summary>
        public static readonly LFEvent OnAnticipationStop = new();
    }
}
