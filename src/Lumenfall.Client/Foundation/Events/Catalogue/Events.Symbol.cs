namespace Lumenfall;

public static partial class Events
{
    /// <summary>Symbols on the reels.</summary>
    public static class Symbol
    {
        /// <summary>A reel symbol was activated.</summary>
        public static readonly LFEvent<SlotSymbol> OnSymbolActivated = new();

        /// <summary>A reel symbol was deactivated.</summary>
        public static readonly LFEvent<SlotSymbol> OnSymbolDeactivated = new();
    }
}
