namespace Lumenfall;

/// <summary>Whether a symbol stands in for others.</summary>
public enum SymbolType { Normal, Wild }
