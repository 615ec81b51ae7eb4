/*
 * Keeps one page active and its dot selected. Pages and dots are matched by position, so each page
 * needs a dot at the same index.
 */
namespace Lumenfall.Fish;

/// <summary>Shows the page of cards whose dot was pressed, or the next one along.</summary>
public sealed class LobbyPager : HubListener
{
    public List<LobbyPage_Fish> pages = [];
    public List<PageIndicatorButton> dots = [];

    private int shown;

    /// <summary>
    /// Adding the count keeps a step back from going negative: with 3 pages, page 0 and a step of
    /// -1 give page 2.
    /// </summary>
    public void Turn(int by) => Show((shown + by + pages.Count) % pages.Count);

    protected override void OnEnable()
    {
        Listen(Events_Fish.UI.Lobby.OnPageIndicatorClicked, Show);
        Show(shown);
    }

    private void Show(int page)
    {
        shown = page;
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].Node.Active = i == page;
            if (i == page)
                dots[i].SelectPageIndicator();
            else
                dots[i].UnselectPageIndicator();
        }
    }
}
