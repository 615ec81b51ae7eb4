/*
 * Holds the number that the panel compares to decide which page shows, and calls GetComponent only
 * after the base set-up has run.
 */
namespace Lumenfall.Fish;

/// <summary>One page of the help.</summary>
public sealed class InfoPage_Fish : UIComponent_Fish
{
    private int pageIndex;

    public int GetPageIndex() => pageIndex;

    public void SetPageIndex(int index) => pageIndex = index;

    public override void Initialize(IManager<FishContextManager> manager, IContext<FishContext>? context, IState<FishState> state)
    {
        base.Initialize(manager, context, state);
        GetComponent();
    }
}
