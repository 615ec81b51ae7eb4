namespace Lumenfall;

public static partial class Events
{
    /// <summary>Expanding symbols.</summary>
    public static class ExpandingSymbol
    {
        /// <summary>Symbols chosen for expansion (symbol indices).</summary>
        public static readonly LFEvent<List<int>> OnExpandingSymbolSelected = new();

        /// <summary>Symbol expansion starts (per reel: expanding symbol data).</summary>
        public static readonly LFEvent<SortedDictionary<int, BaseExpandingSymbol.ExpandingSymbol>> OnExpandingSymbolStart = new();

        /// <summary>An expanded symbol was created.</summary>
        public static readonly LFEvent OnExpandingSymbolCreated = new();
    }
}
