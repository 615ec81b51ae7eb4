namespace Lumenfall;

public static partial class Events
{
    /// <summary>The reels.</summary>
    public static class Reel
    {
        public static readonly LFEvent OnReelsStartSpinning = new();

        /// <summary>Reverse the reel spin direction (title feature).</summary>
        public static readonly LFEvent ReverseReels = new();

        public static readonly LFEvent OnMoveReelRequest = new();

        /// <summary>Hold a reel for some spins (block data).</summary>
        public static readonly LFEvent<ReelBlockData> BlockReel = new();

        /// <summary>Enable or disable a reel (reel index; Enabled, Disabled).</summary>
        public static readonly LFEvent<int, ReelHandler.ReelStatus> ChangeReelStatus = new();

        public static readonly LFEvent OnLastReelDoneSpinning = new();

        /// <summary>A reel is about to stop.</summary>
        public static readonly LFEvent<ReelHandler> OnPreReelStop = new();

        /// <summary>A reel finished a nudge move.</summary>
        public static readonly LFEvent<ReelHandler> OnReelMoved = new();

        /// <summary>A reel started.</summary>
        public static readonly LFEvent<ReelHandler> OnReelStart = new();

        /// <summary>A reel changed state.</summary>
        public static readonly LFEvent<ReelHandler> OnReelStateChanged = new();

        /// <summary>A reel stopped.</summary>
        public static readonly LFEvent<ReelHandler> OnReelStop = new();

        /// <summary>Scatter symbols landed on a reel (reel, symbols).</summary>
        public static readonly LFEvent<ReelHandler, List<SlotSymbol>> OnScatterHit = new();

        /// <summary>A reel created a symbol (reel, symbol).</summary>
        public static readonly LFEvent<ReelHandler, SlotSymbol> OnSymbolCreated = new();
    }
}
