namespace Lumenfall;

/// <summary>The win record that the calculation makes, for lines, ways and scatters alike.</summary>
public class LineWinData(int lineIndex, SymbolSet symbolSet) : AbstractWinData(lineIndex, symbolSet, 0);
