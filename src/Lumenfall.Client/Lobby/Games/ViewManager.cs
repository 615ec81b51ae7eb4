/*
 * Turns pages of GamesPanel.ActivatedPages as an endless ring. Arrow buttons and swipes end in
 * Turn, which announces the move and lets ScrollPages slide three pages at once; when the slide
 * completes, SetUpView makes the target the current page. Tabs, dots and a rebuilt grid call
 * SetUpView directly, without a slide. SetUpView computes the neighbours, activates those pages,
 * puts them in their slots and updates tabs and dots, then OnPageShown lets the arrows work again.
 */
namespace Lumenfall;

/// <summary>
/// The page carousel: keeps the current page between its neighbours and slides them on arrows and swipes. It shares the
/// grid's node and must be added before the grid, whose first build it has to hear.
/// </summary>
public class ViewManager : Behaviour
{
    /// <summary>The largest vertical share of a swipe's direction that still turns the page.</summary>
    private const float MaxSwipeSlope = 0.5f;

    public float PageSlideTime = 0.5f;
    public float pageWidth = 1230;
    public int CurrentPageIndex = -1;
    public int PreviousPageIndex;
    public int NextPageIndex;
    public CategoryIndicator? CurrentCategory;
    public Button? ButtonPrevious;
    public Button? ButtonNext;
    public Node MainPageRect = null!;
    public Node PreviousPageRect = null!;
    public Node NextPageRect = null!;
    public Curve? scrollCurve;
    public float minSwipeLength = 100;
    public float CoolDownTime = 0.5f;

    private GamesPanel gamesPanel = null!;
    /// <summary>
    /// Where the last press began; null until there is one, and again after the grid is disabled.
    /// </summary>
    private Vector2? m_FirstPressPos;
    private bool coolDown;
    private Tween? slide;

    private MainMenuPage? CurrentPage => gamesPanel.GetPage(CurrentPageIndex);

    private MainMenuPage? PreviousPage => Neighbour(PreviousPageIndex);

    private MainMenuPage? NextPage => Neighbour(NextPageIndex);

    public void OnNextClick() => Turn(Direction.Left);

    public void OnPreviousClick() => Turn(Direction.Right);

    public void SetUpView(int index)
    {
        // Drops a running slide without completing it, so that its own target cannot replace the
        // page chosen here.
        slide?.Kill();
        CurrentPageIndex = index;
        // Kept in the session so that OnPageSetupComplete can return to this page after a rebuild.
        Session.Data.CurrentPageIndex = index;
        SetIndexes();
        foreach (var page in gamesPanel.ActivatedPages)
            page.Node.Active = page == CurrentPage || page == PreviousPage || page == NextPage;

        ShowPages();
    }

    protected override void OnCreate() => gamesPanel = Node.Get<GamesPanel>()!;

    protected override void OnEnable()
    {
        ButtonNext?.OnClick.Add(OnNextClick);
        ButtonPrevious?.OnClick.Add(OnPreviousClick);
        Events.Menu.OnPageSetupComplete.AddListener(OnPageSetupComplete);
        Events.Menu.OnPageIndicatorClicked.AddListener(OnPageIndicatorClicked);
        Events.Menu.OnCategoryClicked.AddListener(OnCategoryClicked);
    }

    protected override void OnDisable()
    {
        ButtonNext?.OnClick.Remove(OnNextClick);
        ButtonPrevious?.OnClick.Remove(OnPreviousClick);
        Events.Menu.OnPageSetupComplete.RemoveListener(OnPageSetupComplete);
        Events.Menu.OnPageIndicatorClicked.RemoveListener(OnPageIndicatorClicked);
        Events.Menu.OnCategoryClicked.RemoveListener(OnCategoryClicked);
        slide?.Kill();
        // Without this the grid could come back refusing swipes, or measuring one from an old
        // press.
        coolDown = false;
        m_FirstPressPos = null;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
            m_FirstPressPos = Input.Pointer;

        // Checked while the pointer is still held, so a page turns as soon as the swipe is long
        // enough, not on release.
        if (m_FirstPressPos is { } first && (Input.PointerHeld || Input.PointerUp))
            EvaluateSwipe(Input.Pointer - first);
    }

    private void EvaluateSwipe(Vector2 swipe)
    {
        float length = swipe.Length();
        // The vertical share is measured against the swipe's length: 100 across and 50 down gives
        // about 0.45 and turns the page, 100 and 60 gives about 0.51 and does not.
        if (coolDown || length < minSwipeLength || MathF.Abs(swipe.Y / length) >= MaxSwipeSlope)
            return;

        // The same held swipe would pass the test again on the next update, so further turns wait
        // for CoolDownTime.
        coolDown = true;
        this.DelayCall(CoolDownTime, () => coolDown = false);
        Turn(swipe.X < 0 ? Direction.Left : Direction.Right);
    }

    /// <summary>
    /// A rebuild may leave fewer pages: a stored index of 5 becomes 2 when 3 pages remain, and 0
    /// when there are none.
    /// </summary>
    private void OnPageSetupComplete() =>
        SetUpView(Math.Max(0, Math.Min(Session.Data.CurrentPageIndex, gamesPanel.GetActivePageCount() - 1)));

    private void OnCategoryClicked(GameCategory category)
    {
        if (gamesPanel.GetCategoryIndicator(category) is { } tab)
            SetUpView(tab.firstPageIndex);
    }

    private void OnPageIndicatorClicked(int index)
    {
        Log.Info($"Clicked - {index}");
        if (CurrentCategory == null)
            return;

        Log.Info($"Page index - {CurrentCategory.firstPageIndex + index}");
        // Dots count from the category's start: with a first page of 3, dot 1 opens page 4.
        SetUpView(CurrentCategory.firstPageIndex + index);
    }

    /// <summary>
    /// With a single page both neighbour indexes point at the current page; null keeps it from
    /// being moved into a side slot.
    /// </summary>
    private MainMenuPage? Neighbour(int index) => index == CurrentPageIndex ? null : gamesPanel.GetPage(index);

    private void SetIndexes()
    {
        int last = gamesPanel.GetActivePageCount() - 1;
        // The ends join: of 4 pages, page 0 has 3 before it and page 3 has 0 after it.
        PreviousPageIndex = CurrentPageIndex == 0 ? last : CurrentPageIndex - 1;
        NextPageIndex = CurrentPageIndex == last ? 0 : CurrentPageIndex + 1;
    }

    private void ShowPages()
    {
        CurrentPage?.SetPagePosition(MainPageRect);
        PreviousPage?.SetPagePosition(PreviousPageRect);
        NextPage?.SetPagePosition(NextPageRect);
        foreach (var tab in gamesPanel.CategoryIndicators)
        {
            tab.UnselectCategory();
            if (tab.category != CurrentPage?.category)
                continue;

            tab.SelectCategory();
            CurrentCategory = tab;
        }

        foreach (var dot in gamesPanel.PageIndicators)
        {
            // Without a current category both comparisons are false, so the dots are hidden and
            // unselected.
            dot.Node.Active = dot.index < CurrentCategory?.totalPages;
            if (CurrentCategory?.firstPageIndex + dot.index == CurrentPageIndex)
                dot.SelectPageIndicator();
            else
                dot.UnselectPageIndicator();
        }

        Events.Menu.OnPageShown.Dispatch();
    }

    /// <param name="direction">The way the pages move: left brings in the next one.</param>
    private void Turn(Direction direction)
    {
        // A lone page has nowhere to slide.
        if (gamesPanel.GetActivePageCount() < 2)
            return;

        // Completing the old slide runs its SetUpView, so this turn counts from the page that
        // slide was heading for. It must come before OnArrowClicked, because the OnPageShown it
        // causes would wake the arrow that is about to rest.
        slide?.Kill(complete: true);
        Events.Menu.OnArrowClicked.Dispatch(direction);
        ScrollPages(direction);
        Session.Audio?.Play(SoundController.Sounds.GamesPanelChangeSound);
    }

    private void ScrollPages(Direction direction)
    {
        // Fixed before the slide begins, since the completion callback needs the same page.
        int target = direction == Direction.Left ? NextPageIndex : PreviousPageIndex;
        var incoming = gamesPanel.GetPage(target);
        var outgoing = direction == Direction.Left ? PreviousPage : NextPage;
        // Signed by the direction: a left turn at width 1230 gives -1230. The current page then
        // runs from 0 to -1230, the incoming one from 1230 to 0, and the outgoing one from -1230
        // to -2460.
        float distance = (int)direction * pageWidth;
        slide = this.TweenValue(0f, distance, PageSlideTime, x =>
        {
            // Of two pages the other is both neighbours, and the incoming side must win.
            CurrentPage?.UpdatePosition(x);
            outgoing?.UpdatePosition(x + distance);
            incoming?.UpdatePosition(x - distance);
        });
        slide = scrollCurve == null ? slide.Eased(Ease.OutBack) : slide.Eased(scrollCurve);
        // The slide moves positions only; SetUpView changes the indexes and puts the pages exactly
        // into their slots.
        slide.OnComplete(() => SetUpView(target));
    }
}
