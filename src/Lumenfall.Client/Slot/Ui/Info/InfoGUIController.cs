/*
 * Shows one pay-table page at a time and remembers which. SetupController binds the pages to the
 * slot manager and leaves the table closed; from then on the context opens and closes it, the next
 * and previous events turn the pages, and either back event closes it. ShowPage goes by each
 * page's own pageIndex, which GetInfoPages sets to its place in the list. SetUpPayoutsUsingOld
 * rebuilds that list and deals the payout texts out to the pages.
 */
namespace Lumenfall;

/// <summary>The pay table: pages that the player leafs through while the context is <see cref="Context.InfoGUI"/>.</summary>
public class InfoGUIController : UIController
{
    /// <summary>
    /// Counts from 0 and is kept on closing, so the table reopens at the page last shown.
    /// </summary>
    public int currentPageIndex;
    public readonly InfoEvents infoEvents = new();
    public List<PayTablePage> infoPages = [];
    public InfoGUI? oldInfoGUI;
    public InfoGUI_Float? oldInfoGUIFloat;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.Info.OnInfoNextClick.AddListener(OnInfoNextClick);
        Events.UI.Info.OnInfoPreviousClick.AddListener(OnInfoPreviousClick);
        Events.UI.OnBackClick.AddListener(OnBackButtonClick);
        Events.UI.Info.OnBackFromInfoClick.AddListener(OnBackButtonClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.Info.OnInfoNextClick.RemoveListener(OnInfoNextClick);
        Events.UI.Info.OnInfoPreviousClick.RemoveListener(OnInfoPreviousClick);
        Events.UI.OnBackClick.RemoveListener(OnBackButtonClick);
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(OnBackButtonClick);
    }

    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        // Binding comes before ShowPage because activating a page can read pays, bet and lines
        // from the slot manager.
        foreach (var page in infoPages)
            page.BindTo(slotManager);

        ShowPage(currentPageIndex);
        // This also invokes OnInfoGUIDeactivated, so a scene's callback runs once during setup,
        // before the table was ever opened.
        Deactivate();
    }

    public override void Activate()
    {
        base.Activate();
        infoEvents.OnInfoGUIActivated.Invoke();
        // Activating the page again on each opening lets it write its amounts for the current bet
        // and lines.
        ShowPage(currentPageIndex);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        infoEvents.OnInfoGUIDeactivated.Invoke();
    }

    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        if (context == Context.InfoGUI)
            Activate();
        else
            Deactivate();
    }

    public int GetPageCount() => infoPages.Count;

    public void SetCurrentInfoPageIndex(int index) => currentPageIndex = index;

    public virtual void OnInfoNextClick()
    {
        // Wraps at the end: with 3 pages, index 1 goes to 2, and 2 goes to 0.
        currentPageIndex = currentPageIndex + 1 < GetPageCount() ? currentPageIndex + 1 : 0;
        ShowPage(currentPageIndex);
    }

    public virtual void OnInfoPreviousClick()
    {
        // Wraps at the start: with 3 pages, index 0 goes to 2. With no pages the index becomes -1,
        // and ShowPage then has nothing to loop over.
        currentPageIndex = currentPageIndex > 0 ? currentPageIndex - 1 : GetPageCount() - 1;
        ShowPage(currentPageIndex);
    }

    public virtual void ShowPage(int index)
    {
        // An index past the end leaves the pages as they are.
        if (index >= GetPageCount())
            return;

        foreach (var page in infoPages)
        {
            if (page.pageIndex == index)
                page.Activate();
            else
                page.Deactivate();
        }
    }

    /// <summary>Lists and numbers the pages below the controller, in tree order.</summary>
    public void GetInfoPages()
    {
        infoPages = [.. Node.GetAllInChildren<PayTablePage>(true)];
        for (int i = 0; i < infoPages.Count; i++)
        {
            infoPages[i].pageIndex = i;
            infoPages[i].componentObject = infoPages[i].Node;
        }
    }

    /// <summary>Fills the pages from a scene's flat payout list.</summary>
    public void SetUpPayoutsUsingOld()
    {
        oldInfoGUI = Stage.Find<InfoGUI>();
        // The list with fractions is searched for only when the whole-number list is missing, so
        // the latter wins if a scene has both.
        oldInfoGUIFloat = oldInfoGUI == null ? Stage.Find<InfoGUI_Float>() : null;
        var texts = oldInfoGUI?.payoutInfos.ConvertAll(entry => entry.ToPayoutText())
            ?? oldInfoGUIFloat?.payoutInfos.ConvertAll(entry => entry.ToPayoutText());
        // Returning here leaves the present pages and their texts untouched.
        if (texts == null)
        {
            ColorDebug.LogError("InfoGUI script not found!");
            return;
        }

        GetInfoPages();
        foreach (var page in infoPages.OfType<InfoPage>())
        {
            var labels = page.Node.GetAllInChildren<Label>(true).ToHashSet();
            // A page takes the texts whose label lies below it in the tree, replacing its earlier
            // ones. An entry with no label, or with a label under none of these pages, is shown
            // nowhere.
            page.payoutTexts = texts.FindAll(text => text.payText != null && labels.Contains(text.payText));
        }
    }

    private void OnBackButtonClick() => Deactivate();

    /// <summary>The callbacks that a scene binds to the pay table.</summary>
    public sealed class InfoEvents
    {
        public readonly Signal OnInfoGUIActivated = new();
        public readonly Signal OnInfoGUIDeactivated = new();
    }
}
