/*
 * Records where a category's pages lie in the carousel: GamesPanel clears the tab and calls
 * AddPage in rising page order, and ViewManager reads the result.
 */
namespace Lumenfall;

/// <summary>The tab that jumps to a category's first page.</summary>
public class CategoryIndicator : GridIndicator
{
    private const int NoPage = -1;

    public GameCategory category;
    public int firstPageIndex = NoPage;
    public int totalPages;

    public override void OnClick() => Events.Menu.OnCategoryClicked.Dispatch(category);

    public GameCategory GetCategory() => category;

    public void SelectCategory() => SetImageSprite(SelectedSprite);

    public void UnselectCategory() => SetImageSprite(NormalSprite);

    /// <summary>
    /// The first call fixes the start: adding pages 2 and 3 gives firstPageIndex 2 and totalPages
    /// 2.
    /// </summary>
    public void AddPage(int pageIndex)
    {
        totalPages++;
        if (firstPageIndex == NoPage)
            firstPageIndex = pageIndex;
    }

    public void Clear()
    {
        firstPageIndex = NoPage;
        totalPages = 0;
    }

    public override void Reset()
    {
        Clear();
        base.Reset();
    }
}
