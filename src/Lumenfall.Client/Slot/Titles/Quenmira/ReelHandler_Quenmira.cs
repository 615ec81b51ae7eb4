using Lumenfall.Quenmira;

namespace Lumenfall;

/// <summary>Draws its symbols over those of the reels to its left.</summary>
public sealed class ReelHandler_Quenmira : ReelHandler
{
    public int GetSortOrder() => reelIndex * 3 - 1;

    protected override void OnSymbolCreated(SlotSymbol symbol, int indexOnReel, Vector2 position)
    {
        base.OnSymbolCreated(symbol, indexOnReel, position);
        int order = reelIndex * 2 + 2;
        symbol.SetSortOrder(order);
        (symbol as SlotSymbol_Quenmira)?.Background.Node.Order = order;
    }
}
