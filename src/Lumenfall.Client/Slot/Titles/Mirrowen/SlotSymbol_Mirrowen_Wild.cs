namespace Lumenfall.Mirrowen;

/// <summary>A part of the tall queen, drawn above its neighbours while it wins in free spins.</summary>
public sealed class SlotSymbol_Mirrowen_Wild : SlotSymbol
{
    public int newSortingOrder;

    public override void SetWinOrder(int offset)
    {
        if (context == Context.FreeSpin)
            base.SetWinOrder(newSortingOrder);
    }
}
