namespace Lumenfall;

/// <summary>Symbols that count as one for wins, and their pays.</summary>
public class SymbolSet;
