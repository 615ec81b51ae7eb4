namespace Lumenfall.Zeffrina;

/// <summary>The star atlas of the reveal. Its page-turning clip calls <see cref="TurnPage"/> once a page.</summary>
public sealed class ZeffrinaBook : UIComponent
{
    /// <summary>The symbols that the atlas leafs through, in page order.</summary>
    public List<int> pages = [];

    public Image page = null!;
    public Func<int, Sprite?> pictureOf = _ => null;
    public readonly Signal OnPageTurn = new();
    public readonly Signal<int> OnCheck = new();

    private int current;

    /// <summary>Opens the atlas at a page of its own choosing.</summary>
    public void Open(int firstPage)
    {
        current = pages.Count == 0 ? 0 : ((firstPage % pages.Count) + pages.Count) % pages.Count;
        ShowPage();
    }

    /// <summary>The clip's event: the next page comes into view.</summary>
    public void TurnPage()
    {
        if (pages.Count == 0)
            return;
        current = (current + 1) % pages.Count;
        ShowPage();
        check(pages[current]);
    }

    public void check(int index)
    {
        OnPageTurn.Invoke();
        OnCheck.Invoke(index);
    }

    private void ShowPage()
    {
        if (pages.Count > 0 && pictureOf(pages[current]) is { } picture)
            page.Sprite = picture;
    }
}
