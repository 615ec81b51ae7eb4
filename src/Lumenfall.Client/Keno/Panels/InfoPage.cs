/*
 * Uses its own node as the part to show and hide, set before the base initialises because
 * componentRect may be taken from it.
 */
namespace Lumenfall.Keno;

/// <summary>One page of the info screen.</summary>
public class InfoPage : KenoUIComponent
{
    public int pageIndex;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        componentObject = Node;
        base.Initialize(manager, context, state);
    }

    public int GetPageIndex() => pageIndex;

    public void SetPageIndex(int index) => pageIndex = index;
}
