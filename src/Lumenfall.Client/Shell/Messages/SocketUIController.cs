/*
 * Shows a countdown while the connection is in doubt, and at its end logs out a player who is
 * logged in. A network error opens it, as does a press on login without a socket, or a socket lost
 * after a NoInternet logout. A successful web reply closes it, and so does a user status from the
 * socket, unless a resent request is still unanswered. Activate and Deactivate start and stop the
 * countdown, whose routine also tells whether one is running.
 */
using static Lumenfall.BaseAPIClient;
using static Lumenfall.SlotWebSocketManager;

namespace Lumenfall;

/// <summary>The no-connection popup, which counts down to a logout unless the server is heard from again.</summary>
public sealed class SocketUIController : UIController
{
    public const int CountdownSeconds = 30;

    /// <summary>Keeps a logged-in player from playing on. Logged out, the lobby stays usable behind the popup.</summary>
    public Node? shade;

    private Routine? countdown;
    private SocketState socketState = SocketState.Connected;
    /// <summary>
    /// The reason for the latest logout. Only after NoInternet does a disconnect open the popup, so
    /// a logout by choice can drop the socket quietly.
    /// </summary>
    private LogoutReason logoutReason = LogoutReason.Inactivity;

    /// <summary>A failed request is being resent, so only its reply, not the socket, can show that requests get through.</summary>
    private bool awaitingResend;

    private static bool LoggedIn => SlotSingleton.Instance.DataManager.GetLoginState() == LoginState.LoggedIn;

    public override void Activate()
    {
        base.Activate();
        shade?.Active = LoggedIn;
        // A running countdown is kept, so repeated errors do not give the player a fresh 30
        // seconds each time.
        countdown ??= StartRoutine(CountDown());
    }

    public override void Deactivate()
    {
        this.CancelDelayedCall(countdown);
        countdown = null;
        awaitingResend = false;
        base.Deactivate();
    }

    public void OnError(APIType request, WebResponse.Code code)
    {
        if (code != WebResponse.Code.NetworkError)
            return;

        // Once set, the flag stays until Deactivate. A later failure of a request that is not
        // resent must not clear it while the first one is still unanswered.
        awaitingResend |= IsResent(request);
        Activate();
    }

    public void OnSocketStateChanged(SocketState state)
    {
        socketState = state;
        if (state == SocketState.Disconnected && logoutReason == LogoutReason.NoInternet)
            Activate();
    }

    public void OnLogoutClick(LogoutReason reason)
    {
        logoutReason = reason;
        shade?.Active = false;
    }

    public void OnLoginButtonClick()
    {
        if (socketState == SocketState.Disconnected)
            Activate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Deactivate();
    }

    protected override void OnEnable()
    {
        SlotSingleton.Instance.WebService.ReplySucceeded += Deactivate;
        Events.Game.OnError.AddListener(OnError);
        Events.Socket.OnSocketStateChanged.AddListener(OnSocketStateChanged);
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatusResponse);
        Events.Menu.OnLogoutClick.AddListener(OnLogoutClick);
        Events.Menu.OnLoginButtonClick.AddListener(OnLoginButtonClick);
    }

    protected override void OnDisable()
    {
        // Existing may be null here, and then there is no service left to unsubscribe from.
        SlotSingleton.Existing?.WebService.ReplySucceeded -= Deactivate;
        Events.Game.OnError.RemoveListener(OnError);
        Events.Socket.OnSocketStateChanged.RemoveListener(OnSocketStateChanged);
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatusResponse);
        Events.Menu.OnLogoutClick.RemoveListener(OnLogoutClick);
        Events.Menu.OnLoginButtonClick.RemoveListener(OnLoginButtonClick);
    }

    /// <summary>
    /// After a failure of one of the listed kinds no repeat is awaited, so the next user status is
    /// enough to close the popup.
    /// </summary>
    private static bool IsResent(APIType request) =>
        request is not (APIType.None or APIType.Login or APIType.Spin or APIType.BannerToggle or APIType.GiftedFreeSpin);

    private void OnUserStatusResponse(SocketModels.UserStatus.UserStatusResponseData status)
    {
        if (countdown != null && !awaitingResend)
            Deactivate();
    }

    private IEnumerator<Wait> CountDown()
    {
        // Shows 30 down to 1, a second each, so the logout comes after 30 seconds and zero is
        // never displayed.
        for (int secondsLeft = CountdownSeconds; secondsLeft > 0; secondsLeft--)
        {
            SetValue(secondsLeft);
            yield return Wait.Seconds(1);
        }

        // The login state is read at the end, not at the start, since it may have changed during
        // the countdown. A player who is logged out just sees the popup close.
        if (LoggedIn)
            Events.Menu.OnLogoutClick.Dispatch(LogoutReason.NoInternet);
        Deactivate();
    }
}
