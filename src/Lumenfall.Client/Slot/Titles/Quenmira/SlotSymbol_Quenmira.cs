namespace Lumenfall.Quenmira;

/// <summary>A symbol on a picture of its own, which keeps its place in the drawing order when the symbol rises for a win.</summary>
public sealed class SlotSymbol_Quenmira : SlotSymbol
{
    public Image Background = null!;

    public void SetBackgroundSortOrder(int order) => Background.Node.Order = order;
}
