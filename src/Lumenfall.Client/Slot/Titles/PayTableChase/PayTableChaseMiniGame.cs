namespace Lumenfall;

/// <summary>
/// A bonus played on the pay table: the win opens it, a press begins it, and each bonus spin sends a light round a ring of the
/// pay table (<see cref="LightChase"/>) until it rests where the server chose. The stop button cuts a chase short. A title
/// stages its own opening, ring and payout.
/// </summary>
public abstract class PayTableChaseMiniGame : BaseMinigameHandler
{
    public enum WheelState { Sleeping = 0, Ready = 1, Spinning = 2, Result = 3 }

    private const float BeginMessageDelay = 3;

    public int spinStartIndex;
    public int loops;
    public int initialSlowLoops;
    public int fastLoops;
    public float LoopWaitTime;
    public float FastLoopWaitTime;
    public readonly Signal MiniGameSpinStarted = new();
    public readonly Signal MiniGameSpinEnded = new();

    public WheelState wheelState;

    protected bool IsAutoOn => slotManager.GetAutoMode() == AutoMode.Enabled;

    protected static AudioPlayer? Audio => SlotSingleton.Instance.AudioPlayer;

    /// <summary>Asks the server for the bonus and tells the player it is won, and a little later, if it waits, how to begin.</summary>
    protected void RequestAndAnnounce()
    {
        SendPlayMinigameRequest();
        Events.Status.SetStatusMessage.Dispatch("BONUS FEATURE WON");
        this.DelayCall(BeginMessageDelay, () =>
        {
            if (context == Context.MiniGame && wheelState == WheelState.Sleeping)
                Events.Status.SetStatusMessage.Dispatch("PRESS A BUTTON TO BEGIN");
        });
    }

    /// <summary>The chase round <paramref name="count"/> lights to <paramref name="target"/>, with this bonus's laps and pace.</summary>
    protected IEnumerator<Wait> Chase(int count, int target, Action<int, int, LightChase.Step> light) =>
        LightChase.Run(count, spinStartIndex, loops, initialSlowLoops, fastLoops, LoopWaitTime, FastLoopWaitTime, target, light);

    protected abstract void OnSpinClick();

    protected abstract void OnAutoClick(AutoMode mode);

    protected abstract void OnStopClick();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.UI.OnAutoClick.AddListener(OnAutoClick);
        Events.UI.OnStopClick.AddListener(OnStopClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.UI.OnAutoClick.RemoveListener(OnAutoClick);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
    }
}
