namespace Lumenfall;

/// <summary>
/// What the client knows about the session: who is logged in, the funds, the game lists, the jackpots and where the app is.
/// It must subscribe before everything that reads it while handling the same event.
/// </summary>
public class DataManager : BaseBehaviour
{
    private const int JackpotCount = 4;

    /// <summary>Statuses are asked for every few seconds; one awaited longer than a few of those periods is taken as lost.</summary>
    private const int MaxStatusesAwaited = 4;

    public ShopType shopType;
    public LoginState loginState = LoginState.LoggedOut;
    public LoginResponseData.LoginData LoginData;
    public PlayerFunds PlayerFunds;
    public GameStatusData gamesStatus;
    public GameStatusData gamesStatusShopSpecific;

    /// <summary>Seconds for which a game fades before the lobby loads.</summary>
    public float sceneChangeFadeTime = 0.2f;

    public int CurrentPageIndex = -1;
    public GameCategory CurrentGameCategory;
    public JackpotShopState jackpotShopState = JackpotShopState.Activated;
    public AppState appState;
    public BonusWheelController.BonusType bonusType;
    public BonusWheelController.WheelState wheelState;
    public DailyEntryLocalData dailyEntryData = new();
    public string currentGameTitle = "";

    /// <summary>Titles that the server reported missing during this run.</summary>
    public List<string> disabledGameTitle = [];

    public GameIcon.GameIconData currentGameIconData = new();

    /// <summary>The user statuses asked for and not yet answered, oldest first, each with the count of funds heard when it was asked.</summary>
    private readonly Queue<int> statusesAwaited = new();

    /// <summary>How many funds other than a user status have arrived: a status asked for before the latest is out of date.</summary>
    private int fundsHeard;

    public bool IsPreReveal { get; set; }

    /// <summary>
    /// Whether a play's reply or other funds arrived after the latest user status was asked for, so that its funds are from before
    /// them: the status travels on the socket, and a reply can pass it on the way. Read it while handling that status.
    /// </summary>
    public bool IsLastStatusOvertaken { get; private set; }

    public List<SocketModels.Jackpot> jackpots { get; set; } = [];

    public bool GiftedFreeSpinShown { get; set; }

    public ShopType GetShopType() => shopType;

    public LoginState GetLoginState() => loginState;

    public AppState GetAppState() => appState;

    public JackpotShopState GetJackpotShopState() => jackpotShopState;

    public LoginResponseData.LoginData GetLoginData() => LoginData;

    public PlayerFunds GetPlayerFunds() => PlayerFunds;

    public GameStatusData GetGameDetails() => gamesStatus;

    public GameStatusData GetGameDetailsShopSpecific() => gamesStatusShopSpecific;

    public float GetSceneChangeTime() => sceneChangeFadeTime;

    public GameIcon.GameIconData GetGameIconData() => currentGameIconData;

    public List<string> GetDisabledGames() => [.. disabledGameTitle];

    public bool IsPendingGameToPlay() => GetPendingGameType() != LoginResponseData.GameStateData.PendingGameType.None;

    public LoginResponseData.GameStateData.PendingGameType GetPendingGameType() => LoginData.data.gameStateData.pendingGameToPlay;

    public void SetLoginData(LoginResponseData.LoginData loginData) => LoginData = loginData;

    public void UpdateGiftedFreeSpinState(bool shown) => GiftedFreeSpinShown = shown;

    /// <summary>The socket answers in order, so each status that arrives answers the oldest request still awaited.</summary>
    public void OnUserStatusRequested()
    {
        // Requests lost on the way would otherwise leave the queue behind the answers for good.
        if (statusesAwaited.Count == MaxStatusesAwaited)
            statusesAwaited.Dequeue();
        statusesAwaited.Enqueue(fundsHeard);
    }

    public void PrintUserID() => Log.Info($"User ID - \n{LoginData.GetUserID()}");

    public void PrintToken() => Log.Info($"Token - \n{Starred(LoginData.data.user.Token)}");

    public void PrintPasskey() => Log.Info($"Passkey - \n{Starred(LoginData.data.user.Passkey)}");

    protected override void OnStart()
    {
        base.OnStart();
        ResetJackpotList();
    }

    protected override void OnEnable()
    {
        Events.API.Response.OnAPILogin.AddListener(OnLogin);
        Events.API.Response.OnBuyTimeResponse.AddListener(OnBuyTimeResponse);
        Events.API.Response.OnGetGameDetails.AddListener(OnGetGameDetails);
        Events.API.Response.OnGetShopSpecificGameDetails.AddListener(OnGetShopSpecificGameDetails);
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Bonus.OnBonusWheelStateChanged.AddListener(OnBonusWheelStateChanged);
        Events.Credits.UpdateUserWallet.AddListener(UpdateFunds);
        Events.Game.OnError.AddListener(OnError);
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.Menu.OnGameIconClicked.AddListener(OnGameIconClicked);
        Events.Menu.OnHomeScreenLoaded.AddListener(OnHomeScreenLoaded);
        Events.Menu.OnLogoutClick.AddListener(OnLogoutClick);
        Events.Menu.OnPreRevealClick.AddListener(OnPreRevealClick);
        Events.Socket.Response.OnJackpotResponse.AddListener(OnJackpotResponse);
        Events.Socket.Response.OnSocketLogin.AddListener(OnSocketLogin);
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatusResponse);
        Events.UI.OnChangeGameClick.AddListener(OnChangeGameClick);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnAPILogin.RemoveListener(OnLogin);
        Events.API.Response.OnBuyTimeResponse.RemoveListener(OnBuyTimeResponse);
        Events.API.Response.OnGetGameDetails.RemoveListener(OnGetGameDetails);
        Events.API.Response.OnGetShopSpecificGameDetails.RemoveListener(OnGetShopSpecificGameDetails);
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Bonus.OnBonusWheelStateChanged.RemoveListener(OnBonusWheelStateChanged);
        Events.Credits.UpdateUserWallet.RemoveListener(UpdateFunds);
        Events.Game.OnError.RemoveListener(OnError);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.Menu.OnGameIconClicked.RemoveListener(OnGameIconClicked);
        Events.Menu.OnHomeScreenLoaded.RemoveListener(OnHomeScreenLoaded);
        Events.Menu.OnLogoutClick.RemoveListener(OnLogoutClick);
        Events.Menu.OnPreRevealClick.RemoveListener(OnPreRevealClick);
        Events.Socket.Response.OnJackpotResponse.RemoveListener(OnJackpotResponse);
        Events.Socket.Response.OnSocketLogin.RemoveListener(OnSocketLogin);
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatusResponse);
        Events.UI.OnChangeGameClick.RemoveListener(OnChangeGameClick);
    }

    protected virtual void OnSpinResultReceived(WebResponse response)
    {
        if (response.success && PlainJson.TryRead<SpinResponse>(response.result, out var spin))
            UpdateFunds(spin.data.credit, spin.data.total_win);
    }

    private static string Starred(string? secret) => new('*', secret?.Length ?? 0);

    private static JackpotShopState ShopStateOf(bool jackpotsOn) =>
        jackpotsOn ? JackpotShopState.Activated : JackpotShopState.Deactivated;

    private void OnLogin(LoginResponseStatus status, LoginResponseData.LoginData loginData)
    {
        LoginData = loginData;
        if (status != LoginResponseStatus.Success)
        {
            ResetData();
            return;
        }

        var user = loginData.data.user;
        Log.Info($"Funds - {PlainJson.Write(user.UserWallet)}");
        loginState = LoginState.LoggedIn;
        jackpotShopState = ShopStateOf(user.IsJackpotEnabled);
        shopType = user.UserWallet.GetShopType();
        UpdateFunds(user.UserWallet.credit, user.UserWallet.total_win);
    }

    private void OnLogoutClick(LogoutReason reason)
    {
        ResetData();

        var app = SlotSingleton.Instance;
        var menu = app.GetCurrentMenuScene().ToString();
        if (!IsActiveScene(menu) && !IsActiveScene(nameof(SceneController.Scenes.Loader)))
            app.BundleManager.LoadSceneBundle(menu);

        Events.Application.OnLogout.Dispatch();

        static bool IsActiveScene(string name) => string.Equals(Stage.SceneName, name, StringComparison.OrdinalIgnoreCase);
    }

    private void OnBuyTimeResponse(WebResponse response)
    {
        if (response.success && PlainJson.TryRead<BuyTimeResponseData>(response.result, out var purchase))
            UpdateFunds(purchase.data.amount, purchase.data.redeemed_amount);
    }

    private void OnGetGameDetails(bool success, GameStatusData status) => gamesStatus = status;

    private void OnGetShopSpecificGameDetails(GameStatusData status) => gamesStatusShopSpecific = status;

    private void OnBonusWheelStateChanged(BonusWheelController.BonusType type, BonusWheelController.WheelState state) =>
        (bonusType, wheelState) = (type, state);

    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        var titleIsMissing = request == BaseAPIClient.APIType.Spin && code == WebResponse.Code.GameNotFound_Spin;
        if (titleIsMissing && !disabledGameTitle.Contains(currentGameTitle))
            disabledGameTitle.Add(currentGameTitle);
    }

    private void OnGameStart() => UpdateAppState(AppState.Game);

    private void OnHomeScreenLoaded() => UpdateAppState(AppState.MainMenu);

    private void OnPreRevealClick(bool isOn) => IsPreReveal = isOn;

    private void OnGameIconClicked(GameIcon icon)
    {
        UpdateAppState(AppState.Loader);
        CurrentGameCategory = icon.gameCategory;
        currentGameTitle = icon.GameTitle;
        currentGameIconData = icon.gameIconData;
    }

    private void OnChangeGameClick()
    {
        LoginData.data.gameStateData = default;
        UpdateAppState(AppState.Loader);
    }

    private void OnJackpotResponse(SocketModels.JackpotResponse push)
    {
        UpdateJackpotValues(push.Jackpot);
        if (push.Credit > 0 || push.TotalWin > 0)
            UpdateFunds(push.Credit, push.TotalWin);
    }

    private void OnSocketLogin(SocketModels.SocketLoginData login)
    {
        // A new connection: what the old one was asked is never answered.
        statusesAwaited.Clear();
        UpdateJackpotValues(login.Details.Jackpot);
    }

    private void OnUserStatusResponse(SocketModels.UserStatus.UserStatusResponseData status)
    {
        bool wasAsked = statusesAwaited.TryDequeue(out int heardWhenAsked);
        IsLastStatusOvertaken = wasAsked && heardWhenAsked != fundsHeard;
        if (!IsLastStatusOvertaken)
            SetFunds(status.credits, status.total_win);

        jackpotShopState = ShopStateOf(status.is_jackpot_enabled);
        Events.Jackpot.OnJackpotShopStateUpdated.Dispatch(jackpotShopState);
    }

    private void UpdateFunds(long credits, double totalWin)
    {
        fundsHeard++;
        SetFunds(credits, totalWin);
    }

    private void SetFunds(long credits, double totalWin)
    {
        // Built aside: the listeners that the constructor calls still find the previous funds in the field.
        var funds = new PlayerFunds(credits, totalWin, shopType);
        PlayerFunds = funds;
    }

    private void UpdateAppState(AppState state)
    {
        appState = state;
        Events.Application.OnAppStateChanged.Dispatch(state);
    }

    private void UpdateJackpotValues(List<SocketModels.Jackpot>? received)
    {
        if (received == null)
        {
            ColorDebug.LogError("A jackpot update came without its list");
            return;
        }

        jackpots.Clear();
        foreach (var jackpot in received)
            jackpots.Add(jackpot.IsWinning ? jackpot with { WinningAmount = 0, MinBetAmount = 0 } : jackpot);

        Events.Jackpot.OnJackpotValuesUpdated.Dispatch(jackpots);
    }

    private void ResetData()
    {
        ResetJackpotList();
        Events.Jackpot.OnJackpotValuesUpdated.Dispatch(jackpots);
        jackpotShopState = JackpotShopState.Activated;
        loginState = LoginState.LoggedOut;
        LoginData = default;
        PlayerFunds = default;
        statusesAwaited.Clear();
        shopType = ShopType.Classic;
    }

    private void ResetJackpotList() => jackpots = [.. new SocketModels.Jackpot[JackpotCount]];
}
