namespace Lumenfall;

/// <summary>Where a symbol is: its reel, its row from the top (-1 while it scrolls) and its place in the whole grid.</summary>
public readonly record struct SymbolCoordinates(int colIndex, int rowIndex, int symbolReelIndex);
