namespace Lumenfall;

/// <summary>A wild spreads over its reel, each new wild growing into its cell.</summary>
public sealed class ExpandingSymbol_Tessaquin2 : BaseExpandingSymbol
{
    private const float GrowSeconds = 1;

    protected override void OnCreateSymbol(SlotSymbol symbol)
    {
        base.OnCreateSymbol(symbol);
        symbol.Node.Scale = Vector2.Zero;
        symbol.Node.ScaleTo(1, GrowSeconds);
        symbol.PlayAnimation(symbol.Data.winAnimation, 0, false);
    }
}
