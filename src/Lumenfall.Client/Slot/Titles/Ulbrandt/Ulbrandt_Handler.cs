/*
 * Turns the board between its base and free-spin faces and doubles the lines for high rollers. The
 * free-spin events only record in scaleSlotsState what is due; the turn runs when Begin is next
 * called, and the process ends once the tweens are done. TurnBoard swaps the paylines and animates
 * reels and frame, while StartFreeGameInstant jumps to the same free-spin face when a game starts
 * in a free round. Both dispatch ReverseReels once, so turns must alternate for the reel order to
 * match the face.
 */
namespace Lumenfall.Ulbrandt;

/// <summary>The high-roller switch, and the step that turns the board round as free spins begin and end.</summary>
public sealed class Ulbrandt_Handler : ProcessComponent
{
    public enum ScaleSlotsState { Disabled, FreeSpinsStart, FreeSpinsResumeState, FreeSpinResult }

    private const int BetMultiplierStep = 20;
    /// <summary>
    /// paylineData holds two layouts end to end: entries 0 to 191 for the base game and 192 to 383
    /// for the free spins. GetRange throws if the list is too short for the half asked for.
    /// </summary>
    private const int LinesInALayout = 192;
    private const float FadeSeconds = 0.5f;
    private const float ScaleSeconds = 2;
    private const float SquashedSeconds = 1;
    private static readonly Vector2 Squashed = new(0, 0.3f);

    public Node? centerText;
    public Toggle? highRollerToggle;
    public Node? highRollerOnText;
    public Node? highRollerOffText;
    public Label? linesText;
    public Node linesObject = null!;
    public Node? uiGroup;
    public Node slotGameElements = null!;
    public Node bonusGameElements = null!;
    public Node blueFire = null!;
    public Node redFire = null!;
    public List<Image> bonusGamebgs = [];
    public Node slotReel = null!;
    public Node slotReelFrame = null!;
    public Node slotReelBonus = null!;
    public int startingLines = 96;
    public readonly Signal OnSlotScaleStart = new();

    private ScaleSlotsState scaleSlotsState;
    private List<PaylineData> paylineData = [];

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        paylineData = slotManager.GetPaylineData();
    }

    public override void Begin(ProcessGroup processGroup)
    {
        if (scaleSlotsState == ScaleSlotsState.Disabled)
            EndProcess();
        else
            TurnBoard(bonus: scaleSlotsState == ScaleSlotsState.FreeSpinsStart);
    }

    public void OnHighRollerToggleValue(bool isOn)
    {
        UpdateLinesPlayed(isOn ? startingLines * 2 : startingLines);
        highRollerOnText?.Active = isOn;
        highRollerOffText?.Active = !isOn;
    }

    /// <summary>For a scene that drives the board itself. Bound beside the step, it would turn the board twice.</summary>
    public void OnStartFreeSpin(int freeSpinState)
    {
        if (freeSpinState == 0)
            TurnBoard(bonus: true);
        else
            StartFreeGameInstant();
    }

    /// <inheritdoc cref="OnStartFreeSpin"/>
    public void OnEndFreeSpin() => TurnBoard(bonus: false);

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        highRollerToggle?.Interactable = context == Context.Main && slotState == SlotState.ReadyToSpin;
    }

    private void UpdateLinesPlayed(int lines)
    {
        linesText?.Text = $"{lines}";
        // The division is whole-number: 96 lines give 96 / 96 * 20 = 20 and 192 give 40. A count
        // between them would drop to 20, and startingLines must not be zero.
        Events.Bets.SetBetMultiplier.Dispatch(lines / startingLines * BetMultiplierStep);
        Events.Paylines.SetCurrentLinesPlayed.Dispatch(lines);
    }

    private void TurnBoard(bool bonus)
    {
        ScaleSlots(bonus, bonus ? -1 : 1);
        ToggleBonusPaylines(bonus);
    }

    private void ToggleBonusPaylines(bool bonus) =>
        Events.Paylines.SetPaylineData.Dispatch(paylineData.GetRange(bonus ? LinesInALayout : 0, LinesInALayout));

    private void ScaleSlots(bool bonus, float finalScale)
    {
        centerText?.Active = false;
        OnSlotScaleStart.Invoke();
        Events.Wins.StopPlayingWins.Dispatch();
        // Input goes off at the start of either turn and OnScaleComplete brings it back only for
        // the base game, so it stays off through the free spins.
        slotGameElements.ReceivesInput = false;
        (bonus ? slotGameElements : bonusGameElements).FadeTo(0, FadeSeconds);
        // The reels shrink to zero width, change order while they can't be seen, and open again: 2
        // s, 1 s squashed, 2 s. They return to a scale of one because ReverseReels does their
        // mirroring; the frame gets a negative width instead.
        slotReel.ScaleTo(Squashed, ScaleSeconds).OnComplete(() =>
        {
            Events.Reel.ReverseReels.Dispatch();
            slotReel.ScaleTo(Vector2.One, ScaleSeconds).After(SquashedSeconds).OnComplete(() => OnScaleComplete(bonus));
        });
        // Runs beside the reel tween with the same times, so that the fires and the mirrored lines
        // change while the frame has no width.
        slotReelFrame.ScaleTo(Squashed, ScaleSeconds).OnComplete(() =>
        {
            DressBoard(bonus);
            bonusGamebgs.ForEach(picture => picture.FadeTo(bonus ? 1 : 0, FadeSeconds));
            slotReelFrame.ScaleTo(new Vector2(finalScale, 1), ScaleSeconds).After(SquashedSeconds);
        });
    }

    private void OnScaleComplete(bool bonus)
    {
        slotGameElements.ReceivesInput = !bonus;
        (bonus ? bonusGameElements : slotGameElements).FadeTo(1, FadeSeconds);
        // Cleared before the step ends, so that the next Begin passes straight through unless
        // another free-spin event has come.
        scaleSlotsState = ScaleSlotsState.Disabled;
        // The process is held until the new elements have faded in, about 5.5 s after the turn
        // began.
        this.DelayCall(FadeSeconds, EndProcess);
    }

    private void StartFreeGameInstant()
    {
        ToggleBonusPaylines(true);
        (slotGameElements.ReceivesInput, slotGameElements.Alpha, bonusGameElements.Alpha) = (false, 0, 1);
        bonusGamebgs.ForEach(picture => picture.Alpha = 1);
        DressBoard(bonus: true);
        slotReelFrame.Scale = slotReelFrame.Scale with { X = -1 };
        Events.Reel.ReverseReels.Dispatch();
    }

    private void DressBoard(bool bonus)
    {
        linesObject.Scale = linesObject.Scale with { X = bonus ? -1 : 1 };
        (blueFire.Active, redFire.Active, slotReelBonus.Active) = (bonus, !bonus, bonus);
    }

    private void OnGameStart()
    {
        if (!context.IsFreeRound())
            return;
        var pending = slotManager.GetPendingGame();
        // A pending series on more than startingLines was played with the high-roller switch on,
        // so the switch is put back.
        if (pending.pendingGameToPlay == LoginResponseData.GameStateData.PendingGameType.FreeSpin && pending.numberOfLines > startingLines)
            highRollerToggle?.IsOn = true;
        StartFreeGameInstant();
    }

    private void OnFreeSpinsStart(int count) => scaleSlotsState = ScaleSlotsState.FreeSpinsStart;

    private void OnFreeSpinsEnd(long win) => scaleSlotsState = ScaleSlotsState.FreeSpinResult;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }
}
