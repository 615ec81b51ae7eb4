/*
 * Runs one wheel panel through the states Hidden, Transitioning and Visible, and announces each
 * change on the event bus. Activate starts SlideIn, which enables the spin button at its end; a
 * click starts the WheelController and announces the spin. When the static spinStopped signal
 * arrives, OnWheelSpinDone reports the prize and CloseWheel fades the panel, ending in
 * DeactivateWheel. Logout, the back click and request errors take the short way to DeactivateWheel
 * from any state. Subclasses decide when to call Activate.
 */
namespace Lumenfall;

/// <summary>The panel of one prize wheel: slides the wheel in, starts its spin, reports the prize and fades out.</summary>
public abstract class BonusWheelController : UIController
{
    private const float SlideSeconds = 2;
    private const float FadeSeconds = 1;

    public WheelController? spinWheelController;
    public Node BottomBorder = null!;
    public Image? TitleImage;
    public Button WheelSpinButton = null!;
    public Node WheelParticleSystem = null!;
    public Node? Wheel;

    /// <summary>Fades the whole panel.</summary>
    public Node WheelCanavsGroup = null!;
    public Vector2 WheelInitialPosition;
    public Vector2 WheelFinalPosition;

    /// <summary>Seconds before the wheel slides in.</summary>
    public float titleAnimationTime = 1;
    public BonusType bonusType;

    /// <summary>Seconds between the stop report and the fade.</summary>
    public float DeactivationTime = 1;
    public string ReadySound = "Ready";

    /// <summary>
    /// Stays Visible from the end of the slide through the spin and the fade, until DeactivateWheel
    /// resets it.
    /// </summary>
    protected WheelState wheelState = WheelState.Hidden;

    public enum BonusType
    {
        Cashback,
        DailyEntry,
    }

    public enum WheelState
    {
        Visible,
        Transitioning,
        Hidden,
    }

    public override void Activate()
    {
        if (wheelState != WheelState.Hidden)
            return;

        // Leaving Hidden first makes a second Activate during the slide return at once.
        UpdateWheelState(WheelState.Transitioning);
        BottomBorder.Active = true;
        // The previous closing left the group faded to 0.
        WheelCanavsGroup.Alpha = 1;
        WheelCanavsGroup.ReceivesInput = true;
        WheelSpinButton.Interactable = false;
        StartRoutine(SlideIn());
        Session.Audio?.Play(ReadySound);
        base.Activate();
    }

    /// <summary>
    /// Hides the parts without touching wheelState or announcing anything. To close a wheel that is
    /// in use, call DeactivateWheel.
    /// </summary>
    public override void Deactivate()
    {
        WheelParticleSystem.Active = false;
        Wheel?.Active = false;
        WheelSpinButton.Interactable = false;
        base.Deactivate();
    }

    public virtual void DeactivateWheel()
    {
        // A slide or closing that is still under way must end here, or it would later enable the
        // button or fade a panel that has been opened again.
        StopAllRoutines();
        Wheel?.KillTweens();
        WheelCanavsGroup.KillTweens();
        if (wheelState != WheelState.Hidden)
            StopReadySound();

        // The parts are hidden before Hidden is announced, because listeners such as the
        // daily-entry button reappear on that event.
        Deactivate();
        UpdateWheelState(WheelState.Hidden);
    }

    protected override void OnCreate() => Deactivate();

    protected override void OnEnable()
    {
        WheelSpinButton.OnClick.Add(OnWheelClick);
        WheelController.spinStopped.Add(OnWheelSpinDone);
        WheelController.startSpin.Add(StopReadySound);
        Events.Application.OnLogout.AddListener(DeactivateWheel);
        Events.Bonus.OnBonusWheelBackClick.AddListener(OnBonusWheelBackClick);
        Events.Game.OnError.AddListener(OnError);
    }

    protected override void OnDisable()
    {
        WheelSpinButton.OnClick.Remove(OnWheelClick);
        WheelController.spinStopped.Remove(OnWheelSpinDone);
        WheelController.startSpin.Remove(StopReadySound);
        Events.Application.OnLogout.RemoveListener(DeactivateWheel);
        Events.Bonus.OnBonusWheelBackClick.RemoveListener(OnBonusWheelBackClick);
        Events.Game.OnError.RemoveListener(OnError);
    }

    protected virtual void OnWheelClick()
    {
        if (spinWheelController == null)
            return;

        WheelSpinButton.Interactable = false;
        // StartSpin clears the last result, so it has to run before the click is announced. In the
        // other order, a reply that came during the dispatch would be wiped out.
        spinWheelController.StartSpin();
        Events.Bonus.OnWheelSpinClick.Dispatch(bonusType);
    }

    protected virtual void OnWheelSpinDone(int prize)
    {
        // The notice also reaches the panel of the wheel that did not spin.
        if (wheelState != WheelState.Visible)
            return;

        Events.Bonus.OnBonusWheelStopped.Dispatch(bonusType, prize);
        StartRoutine(CloseWheel());
    }

    private void StopReadySound() => Session.Audio?.Stop(ReadySound);

    private void OnBonusWheelBackClick(BonusType type) => DeactivateWheel();

    /// <summary>
    /// The request is not compared with bonusType: a failure of either wheel's request closes this
    /// panel too.
    /// </summary>
    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        // A network error is resent, so the wheel keeps turning.
        if (request is BaseAPIClient.APIType.Cashback or BaseAPIClient.APIType.DailyWheel && code != WebResponse.Code.NetworkError)
            DeactivateWheel();
    }

    private void UpdateWheelState(WheelState state)
    {
        wheelState = state;
        Events.Bonus.OnBonusWheelStateChanged.Dispatch(bonusType, state);
    }

    private IEnumerator<Wait> SlideIn()
    {
        // With the default title time the button becomes usable after 1 + 2 = 3 seconds. Without a
        // Wheel node the slide is skipped and the button follows the title directly.
        yield return Wait.Seconds(titleAnimationTime);
        if (Wheel != null)
        {
            Wheel.Position = WheelInitialPosition;
            Wheel.Active = true;
            yield return Wait.For(Wheel.MoveYTo(WheelFinalPosition.Y, SlideSeconds));
        }

        WheelSpinButton.Interactable = true;
        WheelParticleSystem.Active = true;
        UpdateWheelState(WheelState.Visible);
    }

    private IEnumerator<Wait> CloseWheel()
    {
        yield return Wait.Seconds(DeactivationTime);
        WheelCanavsGroup.FadeTo(0, FadeSeconds).OnComplete(DeactivateWheel);
    }
}
