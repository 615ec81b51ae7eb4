namespace Lumenfall;

/// <summary>Whether a replaced symbol comes back when the next spin starts.</summary>
public enum SymbolReplaceType { Permanent, Temporary }
