/*
 * Runs the optional sixth reel and the saucer art that goes with it. A click on the toggle only
 * asks for another line step; the state changes when OnLinesUpdated reports the step, and
 * Toggle6thReel then sets the flag, the buttons and the bet multiplier together. The flag is what
 * the spin start and the spin request read. Two routines drive the one animator, a single flicker
 * after each toggle and a random idle flicker while the reel is off, so each is stopped before it
 * is started again.
 */
namespace Lumenfall.Elvquist;

/// <summary>
/// The sixth reel, which the saucer beams in on the last line step: it doubles the bet and spins with the others. The green
/// saucer flickers now and then while it waits, and its beams glow while the reels spin.
/// </summary>
public sealed class UiHandler_Elvquist : ManagerComponent
{
    public const string Flicker = "Flicker";
    public const int SixthReel = 5;
    /// <summary>
    /// The line step asked for when the sixth reel is switched off, one below SixthReel.
    /// </summary>
    private const int FifthReelStep = 4;
    private const int DoubleBet = 2;
    private const float ShortestIdle = 2.5f;
    private const float LongestIdle = 5;

    public Image greenUfo = null!;
    public Color greenUfoActivatedAlpha = Color.White;
    public Color greenUfoDeactivatedAlpha = Color.White.WithAlpha(0.45f);
    public Node Sixth_Reel_Instruction = null!;
    public Node redButton = null!;
    public Node greenButton = null!;
    public List<Image> spaceShipBeams = [];
    public Color spaceShipBeamSpinning = Color.White;
    public Color spaceShipBeamInitial = Color.White;
    public bool infoTableOpen;

    private Animator? ufoAnimator;
    private float flickerSeconds;
    private Routine? idleFlicker;
    private Routine? toggleFlicker;

    public bool IsSixthReelActivated { get; private set; }

    public void OnLinesUpdated(int linesPlayed, int lineIndex) => Toggle6thReel(lineIndex == SixthReel);

    /// <summary>
    /// Switching off disables the reel at once, but switching on leaves it disabled here, and
    /// OnReelStartSpinning enables it.
    /// </summary>
    public void Toggle6thReel(bool on)
    {
        // Without this, quick toggles would leave several flickers running, each of them
        // recolouring the saucer at its end.
        StopRoutine(toggleFlicker);
        toggleFlicker = StartRoutine(ToggleFlicker());
        IsSixthReelActivated = on;
        Sixth_Reel_Instruction.Active = redButton.Active = !on;
        greenButton.Active = on;
        Events.Bets.SetBetMultiplier.Dispatch(on ? DoubleBet : 1);
        if (!on)
            Events.Reel.ChangeReelStatus.Dispatch(SixthReel, ReelHandler.ReelStatus.Disabled);
    }

    public void OnSixtReelToggleClicked()
    {
        // A spinning reel must not vanish, nor the bet change under a spin.
        if (context != Context.Main || slotState != SlotState.ReadyToSpin || infoTableOpen)
            return;
        Events.Paylines.SetCurrentLinesPlayedIndex.Dispatch(IsSixthReelActivated ? FifthReelStep : SixthReel);
    }

    public void OnInfoTableOpen(bool open) => infoTableOpen = open;

    public void OnReelStartSpinning()
    {
        if (IsSixthReelActivated)
            Events.Reel.ChangeReelStatus.Dispatch(SixthReel, ReelHandler.ReelStatus.Enabled);
        // Taken afresh at each start and from the first beam only, so on stopping all beams return
        // to that one colour.
        if (spaceShipBeams.Count > 0)
            spaceShipBeamInitial = spaceShipBeams[0].Color;
        spaceShipBeams.ForEach(beam => beam.Color = spaceShipBeamSpinning);
    }

    public void OnReelStopSpinning() => spaceShipBeams.ForEach(beam => beam.Color = spaceShipBeamInitial);

    protected override void OnStart()
    {
        base.OnStart();
        ufoAnimator = greenUfo.Node.Get<Animator>();
        // Stays 0 without an animator or clips, and the flicker waits then take no time.
        flickerSeconds = ufoAnimator?.Set?.Clips.FirstOrDefault()?.Length ?? 0;
        IsSixthReelActivated = false;
        RestartIdleFlicker();
        Events.Reel.ChangeReelStatus.Dispatch(SixthReel, ReelHandler.ReelStatus.Disabled);
    }

    private IEnumerator<Wait> ToggleFlicker()
    {
        ufoAnimator?.Enabled = true;
        ufoAnimator?.Play(Flicker);
        yield return Wait.Seconds(flickerSeconds);
        ufoAnimator?.Enabled = false;
        // The flag is read after the wait, so the tint follows the state at the flicker's end.
        greenUfo.Color = IsSixthReelActivated ? greenUfoActivatedAlpha : greenUfoDeactivatedAlpha;
        if (IsSixthReelActivated)
            StopRoutine(idleFlicker);
        else
            RestartIdleFlicker();
    }

    private void RestartIdleFlicker()
    {
        StopRoutine(idleFlicker);
        idleFlicker = StartRoutine(IdleFlicker());
    }

    private IEnumerator<Wait> IdleFlicker()
    {
        ufoAnimator?.Enabled = true;
        while (true)
        {
            // A draw of 0.5 waits 2.5 + 0.5 * 2.5 = 3.75 seconds.
            yield return Wait.Seconds(ShortestIdle + (float)Rng.Value * (LongestIdle - ShortestIdle));
            ufoAnimator?.Play(Flicker);
            yield return Wait.Seconds(flickerSeconds);
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Paylines.OnLinesUpdated.AddListener(OnLinesUpdated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Paylines.OnLinesUpdated.RemoveListener(OnLinesUpdated);
    }
}
