/*
 * Carries a player through a session: a login reply stores the data, starts the socket clients and
 * repeats a request until the socket confirms the login. Choosing a game tells the server and
 * loads its scene, and going home reports the same title as left. Two routines run beside this,
 * the status poll and the initial request, and logout cancels both before it closes the socket.
 * The flag loginUnconfirmed is shared with the version gate in the other half of the class.
 */
namespace Lumenfall;

public sealed partial class SlotSingleton
{
    private const float FirstStatusDelay = 1;
    private const float InitialIdTimeout = 5;
    private const float ReloadDelay = 0.25f;
    private const int GameEntered = 1;
    private const int GameLeft = 0;

    public float delayBetweenStatusRequests = 3;

    private Routine? userStatusPoll;
    private Routine? initialIdRequests;
    private UserStatusRequestClient? loginStatusClient;
    private GameEnterClient? gameEnterClient;
    /// <summary>
    /// Kept from LoadGame so that HomeButton can name the game that is being left.
    /// </summary>
    private string? lastGameTitle;

    /// <summary>A PIN has been submitted, and neither a refusal nor the lobby socket's confirmation has come.</summary>
    private bool loginUnconfirmed;

    public GameIcon? currentGameClicked { get; set; }

    public void OnAPILogin(LoginResponseStatus status, LoginResponseData.LoginData loginData)
    {
        if (status == LoginResponseStatus.Success)
            OnLoggedIn(loginData);
        else
            AbandonLogin();
    }

    public void OnLoggedIn(LoginResponseData.LoginData loginData)
    {
        // The data must be stored first, because the shop type is read from it. In a shop that is
        // not Classic, polling waits until the sweepstakes rules are accepted.
        DataManager.SetLoginData(loginData);
        SocketManager.StartListenEmitClients();
        SocketManager.StartListenResponseClients();
        if (DataManager.GetShopType() == ShopType.Classic)
            StartUserStatusPolling();

        // An older routine left running would send requests for the previous login and could end
        // in logging out the new one. The handle is null at the first login.
        this.CancelDelayedCall(initialIdRequests);
        initialIdRequests = StartRoutine(RequestInitialId(loginData));
    }

    public void OnSocketLogin(SocketModels.SocketLoginData data)
    {
        loginUnconfirmed = false;
        this.CancelDelayedCall(initialIdRequests);
    }

    /// <summary>
    /// Login, accepted rules and a reconnect can all lead here, so a running poll is stopped first
    /// and there is at most one.
    /// </summary>
    public void StartUserStatusPolling()
    {
        StopUserStatusPolling();
        userStatusPoll = StartRoutine(PollUserStatus());
    }

    public void StopUserStatusPolling()
    {
        this.CancelDelayedCall(userStatusPoll);
        userStatusPoll = null;
    }

    public void OnRoomJoined() => StopUserStatusPolling();

    public void RequestUserStatus(UserStatusRequestClient? client) => client?.Request(new SocketModels.UserStatusRequestData
    {
        _id = DataManager.LoginData.GetUserID(),
        device_type = (int)PlatformManager.GetCurrentPlatform(),
    });

    /// <summary>A game that is not cached waits for the download prompt's <see cref="OnDownloadOkClick"/>.</summary>
    public void OnGameIconClicked(GameIcon tile)
    {
        currentGameClicked = tile;
        if (tile.isBundleCached)
            LoadGame(tile.sceneName, tile.GameTitle);
    }

    public void OnDownloadOkClick(GameIcon tile) => LoadGame(tile.sceneName, tile.GameTitle);

    public void LoadGame(string sceneName, string gameTitle)
    {
        // The server hears of the game and the overlay goes up before the load starts.
        lastGameTitle = gameTitle;
        OnSendClientEnterGame(GameEntered, gameTitle);
        ShowPleaseWait();
        BundleManager.LoadSceneBundle(sceneName);
    }

    public void OnSendClientEnterGame(int type, string? title)
    {
        if (DataManager.GetLoginState() != LoginState.LoggedIn)
            return;

        var user = DataManager.LoginData.data.user;
        // The client is looked up once and kept. If none was found, the next call looks again, and
        // this message is skipped.
        gameEnterClient ??= FindClient<GameEnterClient>();
        gameEnterClient?.Request(new GameEnterData { type = type, title = title, user_id = user.UserID, token = user.Token });
    }

    public void HomeButton()
    {
        OnSendClientEnterGame(GameLeft, lastGameTitle);
        // The pause lies between reporting the game as left and loading the menu.
        this.DelayCall(DataManager.GetSceneChangeTime(), LoadMenu);
    }

    public void OnLogoutClick(LogoutReason reason)
    {
        DataManager.UpdateGiftedFreeSpinState(false);
        // Clearing loginUnconfirmed here lets the next game details bring the menu back, which
        // OnGetGameDetails refuses while a login is pending.
        AbandonLogin();
        OnLoggedOut();
    }

    public void OnLoggedOut()
    {
        StopUserStatusPolling();
        // The logout may come from this very routine, which has nothing left to do by then.
        this.CancelDelayedCall(initialIdRequests);
        SocketManager.EndListeningByAllClients();
        SocketManager.Close();
    }

    public void OnReconnectClick()
    {
        StartUserStatusPolling();
        this.DelayCall(ReloadDelay, () => BundleManager.LoadSceneBundle(DataManager.GetGameIconData().sceneName));
    }

    public void OnShowTablesClick() => OnReconnectClick();

    private void OnLoginOkClick(string pin)
    {
        // Set before any reply, so that late game details cannot reload the menu in the middle of
        // this login.
        loginUnconfirmed = true;
        ShowPleaseWait();
    }

    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        if (request == BaseAPIClient.APIType.Login)
            AbandonLogin();
    }

    private void AbandonLogin()
    {
        loginUnconfirmed = false;
        HidePleaseWait();
    }

    private void OnGetShopSpecificGameDetails(GameStatusData details) => HidePleaseWait();

    /// <summary>
    /// The session cannot start without the answer, and a socket that drops loses it, so the request is repeated. A server that
    /// never answers is treated like a lost connection.
    /// </summary>
    private IEnumerator<Wait> RequestInitialId(LoginResponseData.LoginData loginData)
    {
        if (FindClient<LoginInitialIDClient>() is not { } client)
            yield break;

        // The wait is rounded up to whole timeouts: if CountdownSeconds were 12, requests would go
        // out at 0, 5 and 10 seconds and the logout at 15. OnSocketLogin normally cancels the
        // routine before that.
        for (float waited = 0; waited < SocketUIController.CountdownSeconds; waited += InitialIdTimeout)
        {
            client.Request(loginData);
            yield return Wait.Seconds(InitialIdTimeout);
        }

        Events.Menu.OnLogoutClick.Dispatch(LogoutReason.NoInternet);
    }

    private IEnumerator<Wait> PollUserStatus()
    {
        loginStatusClient ??= FindClient<UserStatusRequestClient>();
        yield return Wait.Seconds(FirstStatusDelay);
        // The loop ends only when the routine is cancelled. The delay is read on each lap, so a
        // changed value applies from the next wait.
        while (true)
        {
            DataManager.OnUserStatusRequested();
            RequestUserStatus(loginStatusClient);
            yield return Wait.Seconds(delayBetweenStatusRequests);
        }
    }

    /// <summary>
    /// Compares exact types, so a client of a derived class is not found. The result is null when
    /// there is no match.
    /// </summary>
    private T? FindClient<T>() where T : BaseSocketClient =>
        (T?)SocketManager.GetClients().Find(client => client.GetType() == typeof(T));
}
