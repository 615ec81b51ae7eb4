/*
 * Shows short connection texts and removes them by timer. Socket and logout events set the text,
 * and both go through Schedule, which holds one shared timer, so a newer text cancels the step
 * still due for an older one.
 */
using static Lumenfall.SlotWebSocketManager;

namespace Lumenfall;

/// <summary>The status line at the foot of the screen, shown while the app connects and when the player logs out.</summary>
public sealed class BottomPanelMessageController : UIController
{
    private const float HideSeconds = 1;
    private const float LogoutSeconds = 5;

    private Routine? timer;

    public void OnSocketStateChanged(SocketState state)
    {
        SetValue(state == SocketState.Connected ? "CONNECTED TO SERVER" : "LOGGED OFF");
        Schedule(HideSeconds, Deactivate);
    }

    public void OnLogoutClick(LogoutReason reason)
    {
        ColorDebug.Log("Logging Out - " + reason);
        Activate();
        SetValue("LOGGING OUT");
        // Stands in for a socket event that does not come: after 5 seconds the text turns to
        // LOGGED OFF, and 1 second later the line hides. A real socket event before then replaces
        // this timer.
        Schedule(LogoutSeconds, () => OnSocketStateChanged(SocketState.Disconnected));
    }

    public override void Deactivate()
    {
        // A timer left running could close the line after it had been opened again.
        this.CancelDelayedCall(timer);
        base.Deactivate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetValue("CONNECTING TO SERVER");
    }

    protected override void OnEnable()
    {
        Events.Socket.OnSocketStateChanged.AddListener(OnSocketStateChanged);
        Events.Menu.OnLogoutClick.AddListener(OnLogoutClick);
    }

    protected override void OnDisable()
    {
        Events.Socket.OnSocketStateChanged.RemoveListener(OnSocketStateChanged);
        Events.Menu.OnLogoutClick.RemoveListener(OnLogoutClick);
    }

    private void Schedule(float seconds, Action action)
    {
        this.CancelDelayedCall(timer);
        timer = this.DelayCall(seconds, action);
    }
}
