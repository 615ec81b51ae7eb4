namespace Lumenfall;

/// <summary>Whether a symbol is cut off at the edge of its reel.</summary>
public enum SymbolMask { None, VisibleInsideMask }
