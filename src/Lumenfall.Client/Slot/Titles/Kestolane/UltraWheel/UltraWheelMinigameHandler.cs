/*
 * Drives the bonus as a state machine: CurrentUltraWheelState decides what a click on the spin or
 * stop button does and whether a wheel's report counts. Two replies feed it. The mini-game reply
 * sets up the mini slot, while the wheel reply is only stored until WhenWheelsAreKnown picks it
 * up. A stage without usable results is skipped. Unless Abort cuts the round short, the paths meet
 * in ShowWinPopup, which raises OnUltraWheelsEnded, and the state then stays at Transition until
 * OnUltraWinPopupShown is called.
 */
namespace Lumenfall.Kestolane;

/// <summary>
/// Plays the ultra wheel in three stages, each begun with the spin button: a mini slot that picks the wheels, the wheels, and a
/// strip of multipliers.
/// </summary>
public sealed partial class UltraWheelMinigameHandler : WheelBonus
{
    public enum MiniGameState
    {
        none, Slot, Slot_Started, Slot_Stopped, Transition, Wheels, Wheels_Spinning, Wheels_Stopped, Multiplier,
        Multiplier_Spinning, Multiplier_Stopped,
    }

    public const string WaterCue = "UltraWheelWon";
    public const string MusicCue = "UltraWheelBg";

    private const string PromptCue = "UltraWheelStart";
    private const string ResultCue = "UltraWheelResult";
    private const float WaterCoversSeconds = 1;
    private const float BannerSeconds = 2;
    private const float SlideInDelay = 0.5f;
    private const float MultiplierShakeSeconds = 2;
    private const float MultipliersShownSeconds = 2;

    /// <summary>The wheel whose slide times the others'.</summary>
    private const int LeadingWheel = 1;

    public BasePopup pressButtonPopup = null!;
    public Node miniGameSlotObject = null!;
    public UltraWheelSlotHandler ultraWheelSlotHandler = null!;
    public Node? ultraWheelsObject;
    public WheelHandler[] ultraWheels = [];
    public Node? multiplierObject;
    public MultiplierSpinHandler multiplierSpinHandler = null!;

    /// <summary>Seconds that a finished stage stays before it slides out.</summary>
    public float tweenTimeDealy = 2;

    public readonly Signal OnUltraWheelsEnded = new();

    private int[] wheelArrayResult = [];
    private int[] ultraWheelMultiplierResult = [];
    private SlotMiniGameResponse? SlotMiniGameData;
    private SlotUltraWheelGameResponse? SlotUltraWheelGameData;

    public MiniGameState CurrentUltraWheelState { get; private set; }

    private static AudioPlayer Audio => SlotSingleton.Instance.AudioPlayer;

    /// <summary>
    /// Looks up a result for each wheel, so wheelArrayResult must be at least as long as
    /// ultraWheels. With results 5, 0 and 8, the first and third wheels are in play.
    /// </summary>
    private IEnumerable<WheelHandler> WheelsInPlay => ultraWheels.Where((_, index) => wheelArrayResult[index] != 0);

    public void StartBonusRound()
    {
        // Forgets the last round's reply, or WhenWheelsAreKnown would go on at once with old
        // results.
        SlotUltraWheelGameData = null;
        StartUltraWheelBonus();
        Events.Status.SetStatusMessage.Dispatch(FeatureWon);
    }

    public void StartUltraWheelBonus()
    {
        ToggleSpinButton(false);
        CurrentUltraWheelState = MiniGameState.Transition;
    }

    public void OnResponseReceivedSlotMiniGame(SlotMiniGameResponse reply)
    {
        SlotMiniGameData = reply;
        Events.Wins.StopPlayingWins.Dispatch();
        // Missing data counts as an empty list. If the mini slot cannot stop on the values, all
        // three stages are skipped, but the result still waits for the wheel reply.
        if (!ultraWheelSlotHandler.CanStopOn(reply.data?.spinResultValue ?? []))
        {
            WhenWheelsAreKnown(ShowWinPopup);
            return;
        }

        PourWater();
        ShowBanner();
        this.DelayCall(WaterCoversSeconds, SetupMiniSlot);
    }

    public void OnResponseReceivedUltraWheel(SlotUltraWheelGameResponse reply) => SlotUltraWheelGameData = reply;

    public void OnUltraWinPopupShown()
    {
        CurrentUltraWheelState = MiniGameState.none;
        DrainWater();
        Audio.Stop(MusicCue);
    }

    /// <summary>Brings the main slot back at once. Only a failed request leads here, so the wheels have not come yet.</summary>
    public void Abort()
    {
        // Ends a pending wait for the wheel reply first, so that it cannot carry on into a stage
        // after the main slot is back.
        StopAllRoutines();
        // Kills the slide out as well, since its completion would begin that wait anew.
        miniGameSlotObject.KillTweens();
        miniGameSlotObject.Active = false;
        ultraWheelMessage.Node.Active = false;
        pressButtonPopup.DeactivatePopup();
        DoCameraShake(false);
        ShowMainSlot();
        ShowDisabledSpinButton();
        OnUltraWinPopupShown();
    }

    public void ToggleUltraWheelsObject(bool show) => ultraWheelsObject?.Active = show;

    public void ToggleMultiplierObject(bool show) => multiplierObject?.Active = show;

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(UltraWheelSlotHandler.onSpinDone, OnUltraWheelSpinDone);
        subscriptions.Add(MultiplierSpinHandler.onSpinDone, OnMultiplierSpinDone);
        subscriptions.Add(Events.UI.OnSpinClick, OnRevealButtonClick);
    }

    protected override void OnStopButtonClick()
    {
        if (CurrentUltraWheelState == MiniGameState.Slot_Started)
        {
            ToggleStopButton(false);
            ultraWheelSlotHandler.Stop();
        }
        else if (CurrentUltraWheelState == MiniGameState.Wheels_Spinning)
        {
            ToggleStopButton(false);
            foreach (var wheel in WheelsInPlay)
                wheel.Stop();
        }
    }

    protected override void OnWheelRotated(int wheelIndex)
    {
        // Reports outside the spinning state are not counted, because || skips the increment. With
        // two wheels in play, the first report returns here and the second goes on.
        if (CurrentUltraWheelState != MiniGameState.Wheels_Spinning || ++ultraWheelsDoneCount < WheelsInPlay.Count())
            return;

        ShowDisabledSpinButton();
        CurrentUltraWheelState = MiniGameState.Wheels_Stopped;
        SlideWheels(tweenMinY, tweenTimeDealy).OnStart(() => DoCameraShake(true)).OnComplete(OnUltraWheelMovedOut);
    }

    /// <summary>
    /// Only the three waiting states react, and each moves to a spinning state on the click, so a
    /// second click does nothing.
    /// </summary>
    private void OnRevealButtonClick()
    {
        switch (CurrentUltraWheelState)
        {
            case MiniGameState.Slot:
                StartMiniSlot();
                break;

            case MiniGameState.Wheels:
                // Set before the wheels start, as OnWheelRotated ignores reports in any other
                // state.
                CurrentUltraWheelState = MiniGameState.Wheels_Spinning;
                foreach (var wheel in WheelsInPlay)
                    wheel.StartWheel();
                ShowStopButton(enabled: true);
                break;

            case MiniGameState.Multiplier:
                CurrentUltraWheelState = MiniGameState.Multiplier_Spinning;
                ToggleSpinButton(false);
                multiplierSpinHandler.StartMultiplier(ultraWheelMultiplierResult);
                CameraShake(MultiplierShakeSeconds);
                break;
        }
    }

    private void SetupMiniSlot()
    {
        ToggleReelIcons(false);
        slotObject.Active = false;
        miniGameSlotObject.WorldPosition = Vector2.Zero;
        miniGameSlotObject.Active = true;
        ultraWheelSlotHandler.SetupSymbols(SlotMiniGameData!.data!.spinResultValue);
        this.DelayCall(BannerSeconds, ShowButtonPressPopup);
    }

    private void ShowButtonPressPopup()
    {
        CurrentUltraWheelState = MiniGameState.Slot;
        ToggleSpinButton(true);
        ultraWheelMessage.Node.Active = false;
        DrainWater();
        Audio.Play(PromptCue);
        pressButtonPopup.ActivatePopup();
    }

    private void StartMiniSlot()
    {
        CurrentUltraWheelState = MiniGameState.Slot_Started;
        ultraWheelSlotHandler.StartReel();
        pressButtonPopup.DeactivatePopup();
        ShowStopButton(enabled: true);
        Audio.SoundManager.PlayBGMusic(null);
        Audio.Play(MusicCue);
        Events.Status.SetStatusMessage.Dispatch("");
    }

    private void OnUltraWheelSpinDone()
    {
        CurrentUltraWheelState = MiniGameState.Slot_Stopped;
        ShowDisabledSpinButton();
        // The slide begins after tweenTimeDealy, and the next stage needs both its end and the
        // wheel reply, whichever comes later.
        miniGameSlotObject.MoveYToWorld(tweenMinY, tweenTime).After(tweenTimeDealy)
            .OnStart(() => DoCameraShake(true))
            .OnComplete(() => WhenWheelsAreKnown(OnUltraWheelSpinMoved));
    }

    /// <summary>
    /// Calls next once the wheel reply has been stored, without a pause if it is there already.
    /// Both result fields are filled before next runs, so next may rely on them. The wait has no
    /// time limit; Abort ends it.
    /// </summary>
    private void WhenWheelsAreKnown(Action next)
    {
        IEnumerator<Wait> WaitForReply()
        {
            if (SlotUltraWheelGameData == null)
                yield return Wait.Until(() => SlotUltraWheelGameData != null);
            // A reply without data gives empty lists, which lead the later steps past both the
            // wheels and the strip.
            var wheels = SlotUltraWheelGameData!.data?.miniGameData ?? new();
            wheelArrayResult = wheels.wheelArrayResult;
            ultraWheelMultiplierResult = wheels.ultraWheelMultiplier;
            next();
        }

        StartRoutine(WaitForReply());
    }

    private void OnUltraWheelSpinMoved()
    {
        CurrentUltraWheelState = MiniGameState.Transition;
        miniGameSlotObject.Active = false;
        // A short list has to be caught before WheelsInPlay reads it. Without a wheel in play the
        // strip is skipped too, and the main slot returns.
        if (wheelArrayResult.Length < ultraWheels.Length || !WheelsInPlay.Any())
        {
            SlideMainSlotIn();
            return;
        }

        ToggleUltraWheelsObject(true);
        foreach (var (wheel, value) in ultraWheels.Zip(wheelArrayResult))
        {
            wheel.Node.WorldPosition = OffScreen;
            if (value != 0)
                wheel.SetupWheel(value);
            else
                wheel.DisableWheel();
        }

        SlideWheels(0, SlideInDelay).OnComplete(OnUltraWheelMovedIn);
    }

    /// <returns>The leading wheel's slide.</returns>
    private Tween SlideWheels(float height, float delay)
    {
        // Building the array makes the lazy Select start a slide for every wheel, those out of
        // play included. There must be at least two wheels, as the leading one has index 1.
        Tween[] slides = [.. ultraWheels.Select(wheel => wheel.Node.MoveYToWorld(height, wheel.moveTweenTime).After(delay))];
        return slides[LeadingWheel];
    }

    private void OnUltraWheelMovedIn() => AwaitSpinClick(MiniGameState.Wheels);

    private void OnMultiplierSpinMovedIn() => AwaitSpinClick(MiniGameState.Multiplier);

    private void AwaitSpinClick(MiniGameState stage)
    {
        CurrentUltraWheelState = stage;
        DoCameraShake(false);
        ToggleSpinButton(true);
    }

    private void OnUltraWheelMovedOut()
    {
        CurrentUltraWheelState = MiniGameState.Transition;
        ToggleUltraWheelsObject(false);
        // The strip needs one result for each of its marks, each among multiplierValues, and at
        // least one other than 1. For three marks, 1, 5, 1 plays and 1, 1, 1 does not.
        bool hasStrip = multiplierSpinHandler.CanLandOn(ultraWheelMultiplierResult)
            && ultraWheelMultiplierResult.Any(multiplier => multiplier != 1);
        ToggleMultiplierObject(hasStrip);
        if (!hasStrip || multiplierObject == null)
        {
            SlideMainSlotIn();
            return;
        }

        SlideIn(multiplierObject).OnComplete(OnMultiplierSpinMovedIn);
        multiplierSpinHandler.ShowMultiplier();
    }

    private void SlideMainSlotIn()
    {
        ShowMainSlot();
        SlideIn(slotObject);
        SlideIn(slotReelsObject).OnComplete(() => DoCameraShake(false));
        // Half of tweenTime is 0.5 seconds by default, the same as SlideInDelay, so the result is
        // announced as the slide begins and not when it ends.
        this.DelayCall(tweenTime / 2, ShowWinPopup);
    }

    private void OnMultiplierSpinDone()
    {
        CurrentUltraWheelState = MiniGameState.Multiplier_Stopped;
        this.DelayCall(MultipliersShownSeconds, ShowWaterFall);
    }

    private void ShowWaterFall()
    {
        PourWater();
        Audio.Play(ResultCue);
        // On this path the main slot does not slide in. It is put in place while slotObject is
        // inactive, and ShowWinPopup activates it a second later.
        slotReelsObject.WorldPosition = Vector2.Zero;
        slotObject.WorldPosition = Vector2.Zero;
        this.DelayCall(WaterCoversSeconds, ShowWinPopup);
    }

    /// <summary>
    /// The common end of the round. It is reached after the strip or from any skipped stage, so
    /// some of what it hides or shows may already be so.
    /// </summary>
    private void ShowWinPopup()
    {
        CurrentUltraWheelState = MiniGameState.Transition;
        ToggleMultiplierObject(false);
        ShowMainSlot();
        OnUltraWheelsEnded.Invoke();
    }
}
