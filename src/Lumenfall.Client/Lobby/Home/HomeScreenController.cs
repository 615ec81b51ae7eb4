/*
 * Connects lobby events to three things on the home screen: the games grid, the jackpot labels and
 * the popular and hot tiles. Login, help, the sweepstakes rules and the bonus wheel hide the grid,
 * and their closing events show it again, all through ToggleGamesPanel. Jackpot values and the two
 * highlighted games are read from the session at start and refreshed when new data arrives. The
 * highlights copy from tiles in the grid, so they depend on what gamesPanel holds.
 */
namespace Lumenfall;

/// <summary>Fills the lobby's jackpot labels and highlighted tiles, and hides the grid while a panel has the screen.</summary>
public class HomeScreenController : MainMenuUIController
{
    public GamesPanel gamesPanel = null!;
    public DownloadGamePrompt DownloadGamePrompt = null!;
    public Node? Borders;

    /// <summary>Parallel lists: entry i of both shows the same jackpot.</summary>
    public List<JackpotText> jackpotTexts = [];
    public List<JackpotText> jackpotTextsTopSlider = [];
    public GameIcon? popularGameIcon;
    public GameIcon? hotGameIcon;
    public string iosListingAddress = "";

    /// <summary>The store's details page, to which the product's name is added as the id.</summary>
    public string androidListingAddress = "";

    /// <summary>
    /// The member names are data: UpdateJackpot compares them with the jackpot titles it receives,
    /// so renaming one stops its labels from updating.
    /// </summary>
    public enum JackpotTextType
    {
        Red,
        Gold,
        Silver,
        Diamond,
    }

    public GameStatusData.Data.Game popularGameData { get; private set; }

    public GameStatusData.Data.Game hotGameData { get; private set; }

    public void OnHelpClick() => HideGrid();

    public void OnIosListingClick() => Device.OpenUrl(iosListingAddress);

    /// <summary>
    /// The address must not carry a query of its own, since "?id=" is appended to it.
    /// </summary>
    public void OnAndroidListingClick() =>
        Device.OpenUrl($"{androidListingAddress}?id={App.Settings.Product}");

    public void ToggleGamesPanel(bool shown)
    {
        gamesPanel.Node.Active = shown;
        // ManageGames runs on each showing, so the grid is brought in line with the current login
        // state; hiding needs no such work.
        if (shown)
            gamesPanel.ManageGames(Session.LoggedIn);
    }

    protected override void OnStart()
    {
        Borders?.Active = true;
        DownloadGamePrompt.Deactivate();
        Events.Menu.OnHomeScreenLoaded.Dispatch();
        UpdateJackpot(Session.Data.jackpots);
        UpdatePopularGame();
        UpdateHotGame();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Bonus.OnBonusWheelStateChanged.AddListener(OnBonusWheelStateChanged);
        Events.Bonus.OnBonusWheelBackClick.AddListener(OnBonusWheelBackClick);
        Events.Menu.OnLoginButtonClick.AddListener(HideGrid);
        Events.Socket.Response.OnSocketLogin.AddListener(OnSocketLogin);
        Events.API.Response.OnGetShopSpecificGameDetails.AddListener(OnGetShopSpecificGameDetails);
        Events.Application.OnLogout.AddListener(ShowGrid);
        Events.Menu.OnLoginBackClick.AddListener(ShowGrid);
        Events.Jackpot.OnJackpotValuesUpdated.AddListener(UpdateJackpot);
        Events.Menu.OnOkSweepstakeClick.AddListener(ShowGrid);
        Events.Menu.OnHelpBackClick.AddListener(ShowGrid);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Bonus.OnBonusWheelStateChanged.RemoveListener(OnBonusWheelStateChanged);
        Events.Bonus.OnBonusWheelBackClick.RemoveListener(OnBonusWheelBackClick);
        Events.Menu.OnLoginButtonClick.RemoveListener(HideGrid);
        Events.Socket.Response.OnSocketLogin.RemoveListener(OnSocketLogin);
        Events.API.Response.OnGetShopSpecificGameDetails.RemoveListener(OnGetShopSpecificGameDetails);
        Events.Application.OnLogout.RemoveListener(ShowGrid);
        Events.Menu.OnLoginBackClick.RemoveListener(ShowGrid);
        Events.Jackpot.OnJackpotValuesUpdated.RemoveListener(UpdateJackpot);
        Events.Menu.OnOkSweepstakeClick.RemoveListener(ShowGrid);
        Events.Menu.OnHelpBackClick.RemoveListener(ShowGrid);
    }

    /// <summary>
    /// ShowGrid and HideGrid are named methods so that OnDisable can remove the same listeners that
    /// OnEnable added; separate lambdas would not match.
    /// </summary>
    private void ShowGrid() => ToggleGamesPanel(true);

    private void HideGrid() => ToggleGamesPanel(false);

    private void OnBonusWheelStateChanged(BonusWheelController.BonusType type, BonusWheelController.WheelState state) =>
        ToggleGamesPanel(state == BonusWheelController.WheelState.Hidden);

    private void OnBonusWheelBackClick(BonusWheelController.BonusType type) => ShowGrid();

    private void OnSocketLogin(SocketModels.SocketLoginData login)
    {
        // The rules come first in a sweepstakes shop; OnOkSweepstakeClick shows the grid again.
        if (Session.IsSweepstakes)
            HideGrid();
    }

    private void OnGetShopSpecificGameDetails(GameStatusData games)
    {
        // A grid that is on screen already was built before the list arrived.
        if (gamesPanel.Node.Active)
            gamesPanel.UpdateGameStates();
        else if (Session.IsClassic)
            ShowGrid();

        // Comes after the grid's update because Highlight reads gameStatus from its tiles. A
        // sweepstakes grid that is hidden stays so, but the highlights are still refreshed.
        UpdateHotGame();
        UpdatePopularGame();
    }

    private void UpdateJackpot(List<SocketModels.Jackpot> jackpots)
    {
        foreach (var jackpot in jackpots)
        {
            for (int i = 0; i < jackpotTexts.Count; i++)
            {
                // The match is exact and case-sensitive: "Gold" fills the Gold labels, "gold"
                // none. The search goes on after a hit, so several labels of one type are all
                // filled.
                if (Enum.GetName(jackpotTexts[i].GetJackPotType()) != jackpot.Title)
                    continue;

                string amount = LobbyText.Money(jackpot.WinningAmount);
                jackpotTexts[i].SetText(amount);
                // The same index is used in both lists, so the slider list needs at least as many
                // entries as jackpotTexts.
                jackpotTextsTopSlider[i].SetText(amount);
            }
        }
    }

    private void UpdatePopularGame()
    {
        popularGameData = Session.Games.popularGame;
        Highlight(popularGameIcon, popularGameData);
    }

    private void UpdateHotGame()
    {
        hotGameData = Session.Games.hotGame;
        Highlight(hotGameIcon, hotGameData);
    }

    /// <summary>
    /// An empty title hides the highlighted tile, while an entry whose status is false leaves it as
    /// it was. Otherwise the tile is set up from the grid tile with the same title; if there is
    /// none, or it is Deactivated, nothing changes.
    /// </summary>
    private void Highlight(GameIcon? highlighted, GameStatusData.Data.Game entry)
    {
        if (highlighted == null)
            return;

        if (string.IsNullOrEmpty(entry.title))
        {
            highlighted.Node.Active = false;
            return;
        }

        if (!entry.status)
            return;

        foreach (var tile in gamesPanel.allGames)
        {
            if (tile.GameTitle == entry.title && tile.gameStatus != GameStatus.Deactivated)
                highlighted.SetupPopularGameIcon(tile);
        }
    }
}
