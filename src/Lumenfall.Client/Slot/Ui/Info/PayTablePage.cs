namespace Lumenfall;

/// <summary>What the pay table asks of a page, whichever product's page it is: its place among the pages and its amounts.</summary>
public abstract class PayTablePage : UIComponent
{
    public int pageIndex;

    /// <summary>The amounts on the page, for a pay table that writes them at a bet step of its own choosing.</summary>
    public abstract IEnumerable<PayoutSteps> Payouts { get; }

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        componentObject = Node;
        base.Initialize(manager, context, state);
    }

    public int GetPageIndex() => pageIndex;

    public void SetPageIndex(int index) => pageIndex = index;
}
