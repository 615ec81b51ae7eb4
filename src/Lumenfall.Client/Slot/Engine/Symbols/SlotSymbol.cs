namespace Lumenfall;

/// <summary>A symbol on a reel.</summary>
public partial class SlotSymbol : UIComponent
{
    public SymbolData symbolData = null!;
}
