using Lumenfall.Quenmira;

namespace Lumenfall;

/// <summary>
/// A sun temple with a chosen expanding symbol. Its symbols are set in stone tablets, and each reel overlaps the last.
/// </summary>
public sealed class QuenmiraScene() : SlotScene("Quenmira")
{
    /// <summary>Above the symbols of the last reel.</summary>
    private const int LineOrder = 11;

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Quenmira();

    protected override ReelHandler NewReel(int index) => new ReelHandler_Quenmira();

    protected override SlotSymbol NewSymbol(int index) => new SlotSymbol_Quenmira();

    protected override void DressSymbol(SlotSymbol view)
    {
        var tablet = view.Node.Picture(Dress.Sprite("tablet")).Named("Tablet");
        tablet.Node.SiblingIndex = 0;
        ((SlotSymbol_Quenmira)view).Background = tablet;

        // The chosen symbol's glow has to show between the tablet and the picture.
        view.backgroundOrderOffset = 0;
    }

    protected override void AddTitleParts()
    {
        ((PaylineManager)Lines).sortOrder = LineOrder;
        foreach (var symbol in Symbols.symbols)
        {
            symbol.symbolData.symbolSortOrderType = SymbolSortOrderType.ReelNumber;
            symbol.symbolData.winOrder = LineOrder + 1;
        }
    }
}

public sealed class ComponentManager_Quenmira : BaseComponentManager;
