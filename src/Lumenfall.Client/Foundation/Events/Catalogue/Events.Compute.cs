namespace Lumenfall;

public static partial class Events
{
    /// <summary>Win evaluation.</summary>
    public static class Compute
    {
        /// <summary>Client-side win evaluation of a spin finished (total win, win list).</summary>
        public static readonly LFEvent<int, List<AbstractWinData>> OnWinsComputed = new();

        /// <summary>Symbol multiplier (two ints).</summary>
        public static readonly LFEvent<int, int> SetSymbolMultiplier = new();

        /// <summary>Set the pay multiplier used by the next win evaluation.</summary>
        public static readonly LFEvent<BackendRandomMultiplier> SetWinMultiplier = new();

        /// <summary>Restrict win evaluation to the listed reels.</summary>
        public static readonly LFEvent<List<int>> SetReelsToCalculate = new();
    }
}
