/*
 * Shows one InfoPage at a time and opens or closes the whole screen as the context enters or
 * leaves InfoGUI. The next and previous events go through TurnPages, which moves currentPageIndex
 * and calls ShowPage. Pages are matched by their pageIndex, so those numbers must run from 0
 * without gaps, as GetInfoPages assigns them.
 */
namespace Lumenfall.Keno;

/// <summary>The info screen. It opens on the page that was shown last.</summary>
public class InfoUIController : KenoUIController
{
    public int currentPageIndex;
    public List<InfoPage> infoPages = [];

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        // Must precede ShowPage, since a page gets its componentObject here and cannot be shown or
        // hidden without one.
        InitializeAll(infoPages);
        ShowPage(currentPageIndex);
        Deactivate();
    }

    public override void Activate()
    {
        base.Activate();
        ShowPage(currentPageIndex);
    }

    /// <summary>For a scene's builder: lists and numbers the pages below this node.</summary>
    public void GetInfoPages()
    {
        infoPages = Node.GetAllInChildren<InfoPage>(includeInactive: true);
        foreach (var (index, page) in infoPages.Index())
            (page.pageIndex, page.componentObject) = (index, page.Node);
    }

    public int GetPageCount() => infoPages.Count;

    protected virtual void OnInfoNextClick() => TurnPages(1);

    protected virtual void OnInfoPreviousClick() => TurnPages(-1);

    protected virtual void ShowPage(int index)
    {
        // Checked before the loop, so an index past the end leaves the pages as they are instead
        // of hiding them all.
        if (index >= infoPages.Count)
            return;

        foreach (var page in infoPages)
        {
            if (page.GetPageIndex() == index)
                page.Activate();
            else
                page.Deactivate();
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.Info.OnInfoNextClick, OnInfoNextClick);
        Listen(Events.Keno.UI.Info.OnInfoPreviousClick, OnInfoPreviousClick);
    }

    protected override void OnContextUpdated(KenoContext context)
    {
        base.OnContextUpdated(context);
        if (context == KenoContext.InfoGUI)
            Activate();
        else
            Deactivate();
    }

    private void TurnPages(int pages)
    {
        // Wraps round: with 3 pages, back from 0 gives (0 - 1 + 3) % 3 = 2. The count is tested
        // first because a remainder by zero would throw.
        if (infoPages.Count > 0)
            ShowPage(currentPageIndex = (currentPageIndex + pages + infoPages.Count) % infoPages.Count);
    }
}
