namespace Lumenfall.Evradine;

/// <summary>One coin of a fall: the cell it lands on, the view there, and the symbol that replaces it, if any.</summary>
public sealed class GoldCoinData
{
    public (int x, int y) symbolCoordinates;
    public SlotSymbol targetSymbol = null!;
    public SlotSymbol? replacementSymbol;
}
