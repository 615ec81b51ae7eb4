/*
 * Keeps a list of help pages and shows the one at currentPageIndex, wrapping at both ends.
 * GetInfoPages has to fill the list before Initialize, which passes the manager, context and state
 * on to the pages listed by then. After that the panel opens and closes with the InfoGUI context,
 * the back events close it as well, and the next and previous events move the index.
 */
namespace Lumenfall.Fish;

/// <summary>The paged pay table and help. It opens at the page that was last shown.</summary>
public class InfoGUI_Fish : UIController_Fish
{
    public readonly InfoEvents infoEvents = new();
    public List<InfoPage_Fish> infoPages = [];

    private int currentPageIndex;

    public int GetPageCount() => infoPages.Count;

    public void SetCurrentInfoPageIndex(int index) => currentPageIndex = index;

    /// <summary>Lists and numbers the pages below the panel. A scene calls it once it has built them.</summary>
    public void GetInfoPages()
    {
        infoPages = (componentObject ?? Node).GetAllInChildren<InfoPage_Fish>(includeInactive: true);
        foreach (var (index, page) in infoPages.Index())
        {
            // The number is the place in the list, and ShowPage picks a page by it, so a list that
            // is reordered has to be numbered again.
            page.SetPageIndex(index);
            page.componentObject = page.Node;
        }
    }

    public override void Initialize(IManager<FishContextManager> manager, IContext<FishContext>? context, IState<FishState> state)
    {
        base.Initialize(manager, context, state);
        infoPages.ForEach(page => page.Initialize(manager, context, state));
        ShowPage(currentPageIndex);
        // The panel starts hidden with its page already chosen. This also raises
        // OnInfoGUIDeactivated once, before the panel has ever been opened.
        Deactivate();
    }

    public override void Activate()
    {
        base.Activate();
        infoEvents.OnInfoGUIActivated.Invoke();
        ShowPage(currentPageIndex);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        infoEvents.OnInfoGUIDeactivated.Invoke();
    }

    /// <summary>
    /// Wraps at the end: with 3 pages, index 2 would give 3, which is not below the count, so page
    /// 0 is shown.
    /// </summary>
    public virtual void OnInfoNextClick() =>
        ShowPage(currentPageIndex = currentPageIndex + 1 < infoPages.Count ? currentPageIndex + 1 : 0);

    /// <summary>
    /// Wraps at the start: with 3 pages, index 0 is replaced by 3 before the subtraction, which
    /// gives page 2.
    /// </summary>
    public virtual void OnInfoPreviousClick() =>
        ShowPage(currentPageIndex = (currentPageIndex > 0 ? currentPageIndex : infoPages.Count) - 1);

    public virtual void ShowPage(int index)
    {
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
        Listen(Events_Fish.UI.Info.OnInfoNextClick, OnInfoNextClick);
        Listen(Events_Fish.UI.Info.OnInfoPreviousClick, OnInfoPreviousClick);
        Listen(Events_Fish.UI.OnBackClick, OnBackButtonClick);
        Listen(Events_Fish.UI.Info.OnBackFromInfoClick, OnBackButtonClick);
    }

    protected override void OnContextUpdated(FishContext next)
    {
        base.OnContextUpdated(next);
        if (next == FishContext.InfoGUI)
            Activate();
        else
            Deactivate();
    }

    private void OnBackButtonClick() => Deactivate();

    public sealed class InfoEvents
    {
        public readonly Signal OnInfoGUIActivated = new(), OnInfoGUIDeactivated = new();
    }
}
