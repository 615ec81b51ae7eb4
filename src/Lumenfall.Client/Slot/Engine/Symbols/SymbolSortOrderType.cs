namespace Lumenfall;

/// <summary>Whether a symbol is drawn over the same symbol on the reel to its left.</summary>
public enum SymbolSortOrderType { Normal, ReelNumber }
