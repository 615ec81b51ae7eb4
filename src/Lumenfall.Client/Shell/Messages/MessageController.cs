/*
 * Turns error events into a popup and carries out the matching recovery when OK is pressed or the
 * time runs out. OnError, OnBundleLoadError and OnSceneChanged record a cause and call Show.
 * OnOkClick then reads the recorded code, request type and bundle error to choose between logout,
 * the lobby, quitting and merely closing. A code of None means that no request error is behind the
 * popup, which leaves a bundle error or a plain notice.
 */
using static Lumenfall.BaseAPIClient;

namespace Lumenfall;

/// <summary>The popup that explains a failed request or download, and recovers from it when the player presses OK.</summary>
public sealed class MessageController : UIController
{
    private const float AutomaticOkSeconds = 30;
    private const int MostFailedFreeSpins = 3;
    private const string LoginExpiredText = "Login Expired\nLogging out";
    private const string MaintenanceText = "This game is going through maintenance.\nPlease play some other game\nThank you";
    private const string WentWrongText = "Something went wrong\nPlease try again after some time";
    private const string WalletFullText = "Cannot play Cashback Wheel.\nWallet amount exceeded the maximum requirement";
    private const string GameMissingText = "Unable to Download Game at the moment.\nPlease play some other game\nThank you";

    private const string MenuMissingText =
        "Unable to load application at the momemt.\nCheck your internet connection or contact support\nThank you";

    /// <summary>Shown when the lobby first appears, after anything else the popup has to say.</summary>
    public string? notice;

    private WebResponse.Code errorCode;
    private APIType apiType;
    private BundleManager.BundleLoadError bundleLoadError;
    private string sceneName = "";
    private Routine? automaticOk;
    /// <summary>
    /// Failed spins since the last spin result, not counting network errors or failures reported
    /// while the popup is open.
    /// </summary>
    private int spinsFailedInARow;

    private static bool IsInLobby => SlotSingleton.Instance.DataManager.GetAppState() == AppState.MainMenu;

    /// <summary>
    /// The pending automatic OK doubles as the open flag: Activate sets it and Deactivate clears
    /// it, so both must keep doing so.
    /// </summary>
    private bool IsOpen => automaticOk != null;

    private bool MenuFailed => sceneName.Contains("menu", StringComparison.OrdinalIgnoreCase);

    public void OnError(APIType request, WebResponse.Code code)
    {
        // OK must do what the open popup says.
        if (IsOpen)
            return;

        errorCode = code;
        apiType = request;
        if (request == APIType.Spin && code != WebResponse.Code.NetworkError)
            spinsFailedInARow++;

        // The arms are tried in order, so the special texts win over the general one.
        // GameNotFound_Spin reported for KenoPlay, for example, passes the second arm and gets
        // WentWrongText. A network error gets no text here, and neither does an ordinary failure
        // of a request that no game waits for.
        string? text = code switch
        {
            WebResponse.Code.UnAuthorized => LoginExpiredText,
            WebResponse.Code.GameNotFound_Spin when request == APIType.Spin => MaintenanceText,
            WebResponse.Code.WalletAmountExceeded => WalletFullText,
            not WebResponse.Code.NetworkError when IsPlay(request) => WentWrongText,
            _ => null,
        };
        if (text != null)
            Show(text);
    }

    public void OnBundleLoadError(string scene, BundleManager.BundleLoadError error)
    {
        // Recorded before the checks, so errors that show no message, and those that arrive while
        // the popup is open, are still there for RecoverFromBundleError.
        bundleLoadError = error;
        sceneName = scene;
        if (error != BundleManager.BundleLoadError.NotFound || IsOpen)
            return;

        // Sends OnOkClick to the bundle recovery instead of acting on the code of an earlier
        // request.
        errorCode = WebResponse.Code.None;
        Show(MenuFailed ? MenuMissingText : GameMissingText);
    }

    public override void Activate()
    {
        base.Activate();
        // Showing the popup again restarts the full 30 seconds. Without the cancel, the older
        // timer would press OK too early.
        this.CancelDelayedCall(automaticOk);
        automaticOk = this.DelayCall(AutomaticOkSeconds, OnOkClick);
    }

    public override void Deactivate()
    {
        this.CancelDelayedCall(automaticOk);
        automaticOk = null;
        base.Deactivate();
    }

    public void OnOkClick()
    {
        // The code is taken and cleared, and the popup closed, before anything is dispatched. An
        // error raised by a listener then finds the popup free and its code is not wiped
        // afterwards.
        var code = errorCode;
        errorCode = WebResponse.Code.None;
        Deactivate();
        // The order of the cases matters, as the free-spin logout must be tested before the way to
        // the lobby. When spins in a slot's feature fail with HttpError, the first two OKs match
        // no case and only close the popup, and the third logs out.
        switch (code)
        {
            case WebResponse.Code.UnAuthorized:
                Events.Menu.OnLogoutClick.Dispatch(LogoutReason.Unauthorized);
                break;
            // A slot cannot be left in free spins, and only a login tells how many the server still owes.
            case not WebResponse.Code.None when apiType == APIType.Spin && spinsFailedInARow >= MostFailedFreeSpins && IsInSlotFeature:
                // Starts the count afresh, so that one failed spin after the next login does not
                // log the player out again.
                spinsFailedInARow = 0;
                Events.Menu.OnLogoutClick.Dispatch(LogoutReason.UserStatusChanged);
                break;
            case WebResponse.Code.GameNotFound_Spin when apiType == APIType.Spin:
            case WebResponse.Code.HttpError when !IsInLobby && !IsInSlotFeature:
                Events.UI.OnChangeGameClick.Dispatch();
                break;
            case WebResponse.Code.None:
                RecoverFromBundleError();
                break;
        }
    }

    /// <summary>Does nothing: no message can be declined.</summary>
    public void OnCancelClick() { }

    public void SetErrorCode(WebResponse.Code code) => errorCode = code;

    public void OnBundleError(BundleManager.BundleLoadError error) => bundleLoadError = error;

    protected override void OnEnable()
    {
        Events.Game.OnError.AddListener(OnError);
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Application.OnBundleLoadError.AddListener(OnBundleLoadError);
        Events.Scene.OnSceneChanged.AddListener(OnSceneChanged);
    }

    protected override void OnDisable()
    {
        Events.Game.OnError.RemoveListener(OnError);
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Application.OnBundleLoadError.RemoveListener(OnBundleLoadError);
        Events.Scene.OnSceneChanged.RemoveListener(OnSceneChanged);
    }

    private void OnSceneChanged(string scene)
    {
        // If the popup is busy, the notice is kept and tried again at the next change to a scene
        // whose name starts with Menu. Once shown it is set to null and does not return.
        if (notice == null || IsOpen || !scene.StartsWith(nameof(SceneController.Scenes.Menu), StringComparison.Ordinal))
            return;

        Log.Warning(notice);
        errorCode = WebResponse.Code.None;
        Show(notice);
        notice = null;
    }

    /// <summary>Only a login resumes a slot's feature, so leaving it for the lobby would put client and server out of step.</summary>
    private bool IsInSlotFeature => apiType == APIType.Minigame || Stage.Find<SlotManager>() is { context: not Context.Main };

    /// <summary>A request that a game is waiting for. Plinko has no kind of its own and reports as None.</summary>
    private static bool IsPlay(APIType request) =>
        request is APIType.Spin or APIType.KenoPlay or APIType.Minigame or APIType.TakeAndDouble or APIType.None;

    private void OnSpinResultReceived(WebResponse reply) => spinsFailedInARow = 0;

    private void Show(string text)
    {
        SetValue(text);
        Activate();
    }

    private void RecoverFromBundleError()
    {
        var error = bundleLoadError;
        ColorDebug.Log("Bundle error  - " + error);
        if (error == BundleManager.BundleLoadError.None)
            return;

        bundleLoadError = BundleManager.BundleLoadError.None;
        // When the menu itself failed to load there is no lobby to go back to, so the app quits,
        // as it does after a memory error. Other errors lead back to the lobby.
        if (MenuFailed || error == BundleManager.BundleLoadError.Memory)
            Device.Quit();
        else
            Events.UI.OnChangeGameClick.Dispatch();
    }
}
