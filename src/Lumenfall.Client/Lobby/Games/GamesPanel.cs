/*
 * Builds the lobby's grid from the server's game list. Enabling the panel runs UpdateGameStates,
 * which sets the status of the titled tiles and calls ManageGames to empty the pages and deal the
 * activated tiles out again. The result is ActivatedPages, in which a page's index is its
 * position, and the page range held by each category tab. OnPageSetupComplete then tells
 * ViewManager and LumenfallNewUIHandler to lay out and filter the new grid. Separately, LoadGame
 * starts a game by title for pending and gifted play.
 */
namespace Lumenfall;

/// <summary>Decides which tiles are playable, deals them over the pages, and starts pending and gifted games.</summary>
public class GamesPanel : Behaviour
{
    /// <summary>The jackpot panel takes the room of two tiles.</summary>
    public const int CapacityBesideJackpots = MainMenuPage.FullCapacity - 2;

    /// <summary>In the order of the carousel, so the tiles of a category must stand together.</summary>
    public List<GameIcon> allGames = [];
    public List<MainMenuPage> AllPages = [];
    public List<MainMenuPage> ActivatedPages = [];
    public List<CategoryIndicator> CategoryIndicators = [];
    public List<PageIndicator> PageIndicators = [];
    public Node? JackpotPanel;

    /// <summary>The parent of tiles that are on no page.</summary>
    public Node GameIconsParent = null!;
    public MainMenuPage? firstPage;
    public Sprite? CategoryNormal;
    public Sprite? CategorySelected;
    public Sprite? CategoryHighlighted;
    public Sprite? PageIndicatorNormal;
    public Sprite? PageIndicatorSelected;
    public Sprite? PageIndicatorHighlighted;

    public MainMenuPage? GetPage(int index) => index >= 0 && index < ActivatedPages.Count ? ActivatedPages[index] : null;

    public int GetActivePageCount() => ActivatedPages.Count;

    public CategoryIndicator? GetCategoryIndicator(GameCategory category) => CategoryIndicators.Find(tab => tab.category == category);

    /// <summary>
    /// Inactive tiles are included because deactivated games and tiles on hidden pages would
    /// otherwise be lost from the list.
    /// </summary>
    public void GetGames() => allGames = [.. Node.GetAllInChildren<GameIcon>(includeInactive: true)];

    public void UpdateGameStates()
    {
        var listed = Session.Games.games ?? [];
        var disabled = Session.Data.GetDisabledGames();
        foreach (var tile in allGames)
        {
            // A tile without a title has no server entry to match and keeps the status that it
            // has.
            if (tile.GameTitle.Length == 0)
                continue;

            var entry = listed.Find(game => game.title == tile.GameTitle);
            tile.gameId = entry._id ?? "";
            // Both sources must agree: a game that is on in the list but named among the disabled
            // ones is still hidden.
            tile.UpdateGameStatus(entry.status && !disabled.Contains(tile.GameTitle) ? GameStatus.Activated : GameStatus.Deactivated);
        }

        ManageGames(Session.LoggedIn);
    }

    /// <summary>
    /// Everything is reset before the first tile is placed, since PlaceOnPage reads the capacity,
    /// the tile counts and the length of ActivatedPages.
    /// </summary>
    public void ManageGames(bool isLoggedIn)
    {
        JackpotPanel?.Active = isLoggedIn;
        // Set before dealing, as HasRoom compares against it. When logged in the first page takes
        // 6 tiles instead of 8, and the rest go to the next page of the category.
        firstPage?.GridCapacity = isLoggedIn ? CapacityBesideJackpots : MainMenuPage.FullCapacity;
        ActivatedPages.Clear();
        foreach (var page in AllPages)
            page.Empty(GameIconsParent);

        foreach (var tab in CategoryIndicators)
            tab.Clear();

        foreach (var tile in allGames)
        {
            if (tile.gameStatus == GameStatus.Activated)
                PlaceOnPage(tile);
        }

        foreach (var tab in CategoryIndicators)
            tab.Node.Active = tab.totalPages > 0;

        // Comes last, because the listeners read the finished pages and tabs.
        Events.Menu.OnPageSetupComplete.Dispatch();
    }

    /// <summary>Shows the tiles that pass the filter bar's choice, and the featured strip under every choice.</summary>
    public void UpdateNewUI(GameCategoryNewLumen category, SpecialCategory special)
    {
        foreach (var tile in allGames)
        {
            // All lets every tile pass, whatever the special choice. Otherwise Top looks at the
            // tile's special category alone, and any other choice compares newUIcategory.
            bool passes = category == GameCategoryNewLumen.All
                || (special == SpecialCategory.Top ? tile.specialCategory == SpecialCategory.Top : tile.newUIcategory == category);
            tile.Node.Active = tile.gameStatus == GameStatus.Activated && (passes || tile.specialCategory == SpecialCategory.Featured);
        }
    }

    public void LoadGame(string? title)
    {
        // Takes the first tile with this title and starts it if it is activated; an unknown title
        // or another status does nothing.
        if (allGames.Find(tile => tile.GameTitle == title) is { gameStatus: GameStatus.Activated } found)
            found.StartAtOnce();
    }

    protected override void OnCreate()
    {
        foreach (var tab in CategoryIndicators)
            tab.Initialize(CategorySelected, CategoryNormal, CategoryHighlighted);

        foreach (var dot in PageIndicators)
            dot.Initialize(PageIndicatorSelected, PageIndicatorNormal, PageIndicatorHighlighted);

        // Kept until destruction: the grid is hidden while the player logs in.
        Events.Socket.Response.OnSocketLogin.AddListener(OnSocketLogin);
        Events.Menu.OnOkSweepstakeClick.AddListener(LoadPendingGame);
        Events.API.Response.OnGiftedFreeSpinCallBack.AddListener(OnGiftedFreeSpinCallBack);
    }

    protected override void OnEnable() => UpdateGameStates();

    protected override void OnDestroy()
    {
        Events.Socket.Response.OnSocketLogin.RemoveListener(OnSocketLogin);
        Events.Menu.OnOkSweepstakeClick.RemoveListener(LoadPendingGame);
        Events.API.Response.OnGiftedFreeSpinCallBack.RemoveListener(OnGiftedFreeSpinCallBack);
        // Takes the click handlers off the buttons again that Initialize added in OnCreate.
        foreach (var tab in CategoryIndicators)
            tab.Reset();

        foreach (var dot in PageIndicators)
            dot.Reset();
    }

    private void PlaceOnPage(GameIcon tile)
    {
        // Pages fill in the order of AllPages. When no page of the category has room, the tile is
        // left off the pages.
        var page = AllPages.Find(candidate => candidate.category == tile.gameCategory && candidate.HasRoom);
        if (page == null)
            return;

        page.AddGame(tile);
        // The first tile opens the page; later ones find it already in ActivatedPages.
        if (page.GetGameCount() > 1)
            return;

        // Read before the page is added, so the index equals its position: with 3 pages open the
        // new one gets 3, and GetPage(3) returns it.
        page.SetPageIndex(ActivatedPages.Count);
        ActivatedPages.Add(page);
        GetCategoryIndicator(page.category)?.AddPage(page.GetIndex());
    }

    private void OnSocketLogin(SocketModels.SocketLoginData login)
    {
        // In classic mode the pending game starts at login; otherwise it waits for
        // OnOkSweepstakeClick.
        if (Session.IsClassic)
            LoadPendingGame();
    }

    private void LoadPendingGame()
    {
        if (Session.Data.IsPendingGameToPlay())
            LoadGame(Session.Data.LoginData.data.gameStateData.title);
    }

    private void OnGiftedFreeSpinCallBack(bool success, string title)
    {
        if (success)
            LoadGame(title);
    }
}
