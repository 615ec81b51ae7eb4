/*
 * Connects application-wide events to the steps that start the app and move it between scenes. The
 * first socket connection asks for the game details, and OnGetGameDetails then either stays at the
 * update screen or loads the menu. The please-wait overlay is raised at start and before loads,
 * and events such as a loaded home screen or a started game lower it. SocketConnectionListener
 * reaches this object through Existing, so its callbacks do nothing once that is null. A repeating
 * check watches the memory load while the object is enabled.
 */
using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>
/// The application object: it lives for the whole run and holds every shared service. This half starts the app and keeps the
/// lobby socket connected; SlotSingleton.Session.cs leads a player from login to logout.
/// </summary>
public sealed partial class SlotSingleton : Singleton<SlotSingleton>
{
    private const float RestoredWindowShare = 0.9f;
    private const float MemoryCheckSeconds = 1;

    public WebService WebService = null!;
    public APIManager APIManager = null!;
    public SlotSocketManager SocketManager = null!;
    public BundleManager BundleManager = null!;
    public ProductManager productManager = null!;
    public LoaderHandler? LoaderHandler;
    public PhaseHandler Phase = null!;
    public AudioPlayer AudioPlayer = null!;
    public Keno.AudioPlayer? AudioPlayerKeno;
    public DataManager DataManager = null!;
    public SlotTestHandler? slotTestHandler;
    public PlatformManager PlatformManager = null!;
    public VersionCheckHandler versionCheckHandler = null!;
    public VersionController versionController = null!;
    public AnalyticsSender analyticsSender = null!;
    public MainMenuObjectManager mainMenuObjectManager = null!;
    public Node? PleaseWaitPanel;
    public SocketUIController? SocketDcPanel;
    public SceneController SceneController = null!;
    public List<Node> Injections = [];
    public bool ShowLogs;

    /// <summary>A device with no more memory than this, in MB, runs at half the frame rate.</summary>
    public int ramLimit = 2048;

    public JsonSerializerSettings serializerSettings = AppJson.Settings;

    /// <summary>
    /// Set when the details are requested, not when they arrive, so that a reconnect does not
    /// repeat the start-up request. A failed answer is asked for again by OnGetGameDetails, which
    /// does not look at this flag.
    /// </summary>
    private bool contentBundlesUpdated;
    private Routine? memoryWatch;
    private bool memoryWasLow;

    public void GlobalSetup() => Device.TargetFrameRate = HasLowRam() ? 30 : 60;

    /// <summary>
    /// The limit itself counts as low: 2048 MB gives 30 frames a second, and 2049 MB gives 60.
    /// </summary>
    public bool HasLowRam() => Device.Facts.MemoryMegabytes <= ramLimit;

    public ProductManager GetProductManager() => productManager;

    /// <summary>
    /// LoadMenu uses the name of the returned member as the scene to load, so renaming a member
    /// changes which scene is asked for. Without a product manager the answer is the common menu.
    /// </summary>
    public SceneController.Scenes GetCurrentMenuScene() =>
        productManager?.product == Product.Brimquist ? SceneController.Scenes.Menu_Brimquist : SceneController.Scenes.Menu;

    /// <summary>
    /// The panel may not be there, in which case the call has no effect.
    /// </summary>
    public void TogglePleaseWaitPanel(bool show) => PleaseWaitPanel?.Active = show;

    public void OnFullscreenClick() => Screen.FullScreen = true;

    public void OnRestoreClick()
    {
        // Both the Keno and the common restore events arrive here, and a window that is not in
        // full screen keeps its size.
        if (Screen.FullScreen)
            Screen.ShowInWindow(RestoredWindowShare);
    }

    public void OnLowMemory() => ColorDebug.Log("Low Memory");

    public void OnDebug(string text)
    {
        if (ShowLogs)
            Log.Error("OnDebug " + text);
    }

    /// <summary>The version gate, passed at start-up and again after every logout.</summary>
    public void OnGetGameDetails(bool success, GameStatusData details)
    {
        if (!success)
        {
            // A failed answer leads to a new request, and its details are not read.
            RequestGameDetails();
            return;
        }

        if (versionCheckHandler.CheckForVersion(details.data.versionData.value))
        {
            // True means that the app must not go on. The overlay is taken away so that the update
            // screen can be seen, and no menu is loaded.
            HidePleaseWait();
            return;
        }

        // The answer to a logout can be so late that the next session has begun, which a reload would break into.
        if (!loginUnconfirmed && DataManager.GetLoginState() == LoginState.LoggedOut)
            LoadMenu();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without this the object, its services and its event listeners would go away with the
        // scene that created it.
        Stage.Persist(Node);
        GlobalSetup();
        SocketManager.ISocketConnectionListener = new SocketConnectionListener();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The overlay stays up until one of several events lowers it: the Loader scene, the home
        // screen, a started game, shop details, a failed login or a version that is out of date.
        ShowPleaseWait();
    }

    /// <summary>
    /// Each listener added here has its counterpart in OnDisable. One that is missing there would
    /// still be called while the object is disabled, and could be called twice after it is enabled
    /// again.
    /// </summary>
    protected override void OnEnable()
    {
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
        Events.API.Response.OnGetGameDetails.AddListener(OnGetGameDetails);
        Events.API.Response.OnGetShopSpecificGameDetails.AddListener(OnGetShopSpecificGameDetails);
        Events.Game.OnError.AddListener(OnError);
        Events.Game.OnGameSceneDownloaded.AddListener(ShowPleaseWait);
        Events.Game.OnGameStart.AddListener(HidePleaseWait);
        Events.Keno.UI.OnRestoreClick.AddListener(OnRestoreClick);
        Events.UI.OnRestoreClick.AddListener(OnRestoreClick);
        Events.UI.OnFullscreenClick.AddListener(OnFullscreenClick);
        // A game tile can lead to a load in two ways: at once through OnGameIconClicked if it is
        // cached, or through this event after the download prompt.
        Events.Menu.OnDownloadOkClick.AddListener(OnDownloadOkClick);
        Events.Menu.OnGameIconClicked.AddListener(OnGameIconClicked);
        Events.Menu.OnHomeScreenLoaded.AddListener(HidePleaseWait);
        Events.Menu.OnLoginButtonClick.AddListener(OnLoginButtonClick);
        Events.Menu.OnLoginOkClick.AddListener(OnLoginOkClick);
        Events.Menu.OnLogoutClick.AddListener(OnLogoutClick);
        Events.Menu.OnOkSweepstakeClick.AddListener(StartUserStatusPolling);
        Events.Socket.Response.OnSocketLogin.AddListener(OnSocketLogin);
        Events.UI.OnChangeGameClick.AddListener(HomeButton);
        Stage.SceneLoaded.Add(OnSceneLoaded);
        memoryWatch = this.DelayCall(MemoryCheckSeconds, WatchMemory, repeat: true);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
        Events.API.Response.OnGetGameDetails.RemoveListener(OnGetGameDetails);
        Events.API.Response.OnGetShopSpecificGameDetails.RemoveListener(OnGetShopSpecificGameDetails);
        Events.Game.OnError.RemoveListener(OnError);
        Events.Game.OnGameSceneDownloaded.RemoveListener(ShowPleaseWait);
        Events.Game.OnGameStart.RemoveListener(HidePleaseWait);
        Events.Keno.UI.OnRestoreClick.RemoveListener(OnRestoreClick);
        Events.UI.OnRestoreClick.RemoveListener(OnRestoreClick);
        Events.UI.OnFullscreenClick.RemoveListener(OnFullscreenClick);
        Events.Menu.OnDownloadOkClick.RemoveListener(OnDownloadOkClick);
        Events.Menu.OnGameIconClicked.RemoveListener(OnGameIconClicked);
        Events.Menu.OnHomeScreenLoaded.RemoveListener(HidePleaseWait);
        Events.Menu.OnLoginButtonClick.RemoveListener(OnLoginButtonClick);
        Events.Menu.OnLoginOkClick.RemoveListener(OnLoginOkClick);
        Events.Menu.OnLogoutClick.RemoveListener(OnLogoutClick);
        Events.Menu.OnOkSweepstakeClick.RemoveListener(StartUserStatusPolling);
        Events.Socket.Response.OnSocketLogin.RemoveListener(OnSocketLogin);
        Events.UI.OnChangeGameClick.RemoveListener(HomeButton);
        Stage.SceneLoaded.Remove(OnSceneLoaded);
        this.CancelDelayedCall(memoryWatch);
    }

    private void RequestGameDetails()
    {
        // Raised before the call, so that a second connection arriving before the answer does not
        // ask again.
        contentBundlesUpdated = true;
        APIManager.getInstance<GetGameDetailsAPI>()?.GetGameDetails();
    }

    private void LoadMenu() => BundleManager.LoadSceneBundle(GetCurrentMenuScene().ToString());

    private void ShowPleaseWait() => TogglePleaseWaitPanel(true);

    private void HidePleaseWait() => TogglePleaseWaitPanel(false);

    private void OnSceneLoaded(string sceneName)
    {
        // Other scenes are left to the events that report them ready, so the overlay does not lift
        // from a scene that is still being set up.
        if (sceneName == nameof(SceneController.Scenes.Loader))
            HidePleaseWait();
    }

    /// <summary>
    /// A desktop gives no warning of low memory, so the collector's own mark of a high memory load stands in for one. It is
    /// reported once each time the load reaches the mark.
    /// </summary>
    private void WatchMemory()
    {
        var memory = GC.GetGCMemoryInfo();
        // Both figures are zero as long as no collection has supplied them, and without the first
        // test zero against zero would count as low memory.
        bool isLow = memory.HighMemoryLoadThresholdBytes > 0 && memory.MemoryLoadBytes >= memory.HighMemoryLoadThresholdBytes;
        // Only the step from normal to low is reported. With a mark of 14000 MB, loads of 13900,
        // 14100, 14200, 13800 and 14050 give two reports, at the second and the fifth.
        if (isLow && !memoryWasLow)
            OnLowMemory();

        memoryWasLow = isLow;
    }

    private void OnLoginButtonClick()
    {
        // A socket that is connected or still connecting is left alone, so repeated clicks do not
        // start further connections.
        if (SocketManager.GetSocketState() == SlotWebSocketManager.SocketState.Disconnected)
            SocketManager.Connect();
    }

    /// <summary>Announces the lobby socket's state and reconnects it whenever it drops.</summary>
    public sealed class SocketConnectionListener : ISocketConnectionListener
    {
        public void onSocketConnected(string json)
        {
            ColorDebug.Log("onSocketConnected");
            // Existing is null once the singleton is withheld, as on quitting, and there is
            // nothing left to update then.
            if (Existing is not { } app)
                return;

            // The no-connection banner goes before the new state is announced, so listeners to the
            // event find it already dismissed.
            app.SocketDcPanel?.Deactivate();
            Events.Socket.OnSocketStateChanged.Dispatch(app.SocketManager.GetSocketState());
            // True for the first connection, which starts the version gate. Later connections skip
            // it.
            if (!app.contentBundlesUpdated)
                CheckForContentBundleUpdates();
        }

        public void onSocketDisconnected()
        {
            ColorDebug.Log("onSocketDisconnected");
            // The state is announced before the new attempt begins, so listeners learn of the drop
            // first. The value is given outright instead of being read from the manager.
            Events.Socket.OnSocketStateChanged.Dispatch(SlotWebSocketManager.SocketState.Disconnected);
            Existing?.SocketManager.Connect();
        }

        public void CheckForContentBundleUpdates() => Existing?.RequestGameDetails();
    }
}
