namespace Lumenfall.Orlavesk;

/// <summary>A win frame that makes its symbol bounce as it appears.</summary>
public sealed class BouncingWinbox : Winbox
{
    public override void Activate(Vector2 position, SlotSymbol symbol)
    {
        base.Activate(position, symbol);
        symbol.PlayAnimation(SymbolClips.Land, 0, false);
    }
}
