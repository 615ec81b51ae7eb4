namespace Lumenfall;

/// <summary>Logs out a player who has neither touched the screen nor played for a long time.</summary>
public sealed class InactivityHandler : BaseBehaviour
{
    private const float OutOfFocusSeconds = 30;

    public int InactivityThresholdInSeconds = 900;

    /// <summary>The game time of the last activity.</summary>
    private float timeSinceLastClick;

    private GameFocusState focus;
    private float timer;

    public enum GameFocusState
    {
        None,
        InFocus,
        OutFocus,
    }

    public void ResetLastClickTime() => timeSinceLastClick = Clock.Time;

    public void OnSpinResultReceived(WebResponse response) => ResetLastClickTime();

    public void OnKenoResponse(KenoPlayResponse response) => ResetLastClickTime();

    public void OnRotationUpdated() => ResetLastClickTime();

    public void OnShootClick(AutoMode mode) => ResetLastClickTime();

    public void UpdateFocusState(bool hasFocus) => focus = hasFocus ? GameFocusState.InFocus : GameFocusState.OutFocus;

    /// <summary>For a host that logs out when it loses focus, which calls this once a fixed step. The desktop does not.</summary>
    public void OutOfFocusTimerCheck()
    {
        timer = focus == GameFocusState.OutFocus ? timer + Clock.FixedDeltaTime : 0;
        if (timer <= OutOfFocusSeconds)
            return;

        timer = 0;
        Events.Menu.OnLogoutClick.Dispatch(LogoutReason.Inactivity);
        ColorDebug.Log("Main Game Out of focus");
    }

    protected override void OnStart()
    {
        base.OnStart();
        ResetLastClickTime();
    }

    protected override void OnEnable()
    {
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Keno.API.Response.OnKenoResponse.AddListener(OnKenoResponse);
        Events.Menu.OnLoginOkClick.AddListener(OnLoginOkClick);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Keno.API.Response.OnKenoResponse.RemoveListener(OnKenoResponse);
        Events.Menu.OnLoginOkClick.RemoveListener(OnLoginOkClick);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown || Input.PointerHeld)
            ResetLastClickTime();

        if (Clock.Time - timeSinceLastClick <= InactivityThresholdInSeconds
            || SlotSingleton.Instance.DataManager.GetLoginState() != LoginState.LoggedIn)
        {
            return;
        }

        ColorDebug.Log("Logging out due to inactivity of user", ColorDebug.Color.Red);
        ResetLastClickTime();
        Events.Menu.OnLogoutClick.Dispatch(LogoutReason.Inactivity);
    }

    // A PIN can be typed without a touch, long after the last one.
    private void OnLoginOkClick(string pin) => ResetLastClickTime();
}
