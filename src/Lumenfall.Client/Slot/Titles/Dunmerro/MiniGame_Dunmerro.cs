/*
 * Plays the bonus as a small state machine on wheelState: Sleeping until the ring page is opened,
 * Ready for a press, Spinning while the light runs, Result while the prize shows, then Ready again
 * or Sleeping at the end. CheckForMiniGame finds the win and OnStartMinigame asks the server for
 * the positions, which land in Indexes. Each spin plays Indexes[0], and ShowResult pays it and
 * removes it, so the bonus is over when the list is empty. The lights and multiplier come from the
 * InfoController, which also changes WinValues through UpdateWinValues.
 */
namespace Lumenfall;

/// <summary>
/// Dunmerro's bonus: a light runs round the prize ring of the pay table for each position that the server lists, and the prize
/// there, times the bet level's multiplier, goes into the round win. Landing on position 0 shows three more bonus spins.
/// </summary>
public sealed class MiniGame_Dunmerro : PayTableChaseMiniGame
{
    /// <summary>Another bet level's prizes for the first two and for the third of <see cref="indexesToUpdate"/>.</summary>
    public static readonly LFEvent<int, int> UpdateWinValues = new();

    private const float AfterLaps = 2;
    private const float AfterStop = 1.5f;
    private const float AfterResult = 2;

    public InfoController_Dunmerro? InfoController;
    public BonusPopup? BonusPopup;
    public string BonusAnimation = "won1";
    public int freeSpinsAllMatch = 5;
    public int freeSpinsRow2Match = 1;
    public int moreSpins = 3;
    public string GlowKey = "";
    public string EndGameKey = "";
    public int[] indexesToUpdate = [];
    public List<int> WinValues = [];
    public readonly Signal AutoEnabled = new();

    public DunmerroMiniGameResponse.RootObject? gameResult;
    public int currentSpin;

    /// <summary>The number of bonus spins on show; the reply's list decides how many are played.</summary>
    public int freeSpins = 1;

    public List<int> Indexes = [];

    private Routine? lights;

    /// <summary>
    /// The position being played, or -1 while the reply has not arrived or the list is used up;
    /// callers check the count before they index with it.
    /// </summary>
    private int Target => Indexes.Count > 0 ? Indexes[0] : -1;

    private List<NumberGlow> Ring => InfoController?.NumberGlows ?? [];

    public MiniGame_Dunmerro() => spinStartIndex = 1;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // Objects that the scene has already set are kept; the stage is searched only for missing
        // ones.
        InfoController ??= Stage.Find<InfoController_Dunmerro>();
        BonusPopup ??= Stage.Find<BonusPopup>();
        BonusPopup?.Initialize(manager, context, state);
        BonusPopup?.Deactivate();
        wheelState = WheelState.Sleeping;
    }

    protected override void CheckForMiniGame()
    {
        int reels = slotManager.GetReelCount();
        foreach (var trigger in miniGameSymbols)
        {
            if (trigger.symbolIndex < 0)
                continue;

            // The full screen is checked before the middle row, because a full screen also fills
            // the middle row and would otherwise win the smaller award.
            var all = Enumerable.Range(0, reels).SelectMany(slotManager.GetVisibleSymbols).ToList();
            if (all.Count > 0 && all.TrueForAll(symbol => symbol.SymbolIndex == trigger.symbolIndex))
            {
                all.ForEach(symbol => symbol.PlayAnimation(BonusAnimation, 0, false));
                // The symbol count tells OnStartMinigame which win it was: three reels of three
                // rows give 9, while the middle row alone gives 3.
                StartMiniGame(trigger.symbolIndex, reels * slotManager.GetVisibleSymbols(0).Count);
                return;
            }

            // Index 1 is the middle of three visible symbols. A reel without one gives null, which
            // matches no trigger.
            var middle = Enumerable.Range(0, reels).Select(reel => slotManager.GetVisibleSymbols(reel).ElementAtOrDefault(1)).ToList();
            if (reels > 0 && middle.TrueForAll(symbol => symbol?.SymbolIndex == trigger.symbolIndex))
            {
                middle.ForEach(symbol => symbol!.PlayAnimation(BonusAnimation, 0, false));
                StartMiniGame(trigger.symbolIndex, reels);
                return;
            }
        }

        EndProcess();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        gameResult = null;
        // The old positions must go before the request, since RunLights takes a non-empty list as
        // the sign that the reply is here.
        Indexes.Clear();
        currentSpin = 0;
        freeSpins = symbolCount == 9 ? freeSpinsAllMatch : freeSpinsRow2Match;
        ShowPanel("BONUS SPIN won");
        RequestAndAnnounce();
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        gameResult = SlotReply.Read<DunmerroMiniGameResponse.RootObject>(response);

        // Positions that the ring does not have are left out; a reply with none left cannot be played.
        int positions = Math.Min(Ring.Count, WinValues.Count);
        var valid = gameResult?.data?.minigame_index?.FindAll(position => position >= 0 && position < positions);
        if (valid is not [_, ..])
        {
            AbortMiniGame();
            return;
        }

        Indexes = valid;
    }

    protected override void CloseMiniGame()
    {
        lights = null;
        foreach (var light in Ring)
            light.Deactivate();
        BonusPopup?.Deactivate();
        InfoController?.Deactivate();
        Indexes.Clear();
        // While asleep no bonus spin is under way, so there is no end to announce.
        if (wheelState != WheelState.Sleeping)
            MiniGameSpinEnded.Invoke();
        wheelState = WheelState.Sleeping;
    }

    protected override void OnSpinClick()
    {
        if (context != Context.MiniGame)
            return;

        // The first press only opens the ring page and makes the wheel ready; a second one starts
        // the light. In auto mode the same call goes on to do both.
        if (wheelState == WheelState.Sleeping)
        {
            BonusPopup?.Deactivate();
            InfoController?.SetCurrentInfoPageIndex(0);
            InfoController?.Activate();
            wheelState = WheelState.Ready;
            Events.Status.SetStatusMessage.Dispatch("FREE GAME");
            if (!IsAutoOn)
                return;
        }

        // One bonus spin at a time: a press while the light runs or the result shows does nothing.
        if (wheelState != WheelState.Ready)
            return;

        currentSpin++;
        Events.Status.SetStatusMessage.Dispatch($"FREE GAME {currentSpin} OF {freeSpins}");
        Spin();
    }

    protected override void OnAutoClick(AutoMode mode)
    {
        // Auto mode does not open the ring page by itself: while the wheel sleeps, the first spin
        // press has to do that.
        if (mode != AutoMode.Enabled || context != Context.MiniGame || wheelState == WheelState.Sleeping)
            return;

        AutoEnabled.Invoke();
        if (wheelState == WheelState.Ready)
            OnSpinClick();
    }

    protected override void OnStopClick()
    {
        if (context != Context.MiniGame || Indexes.Count == 0 || wheelState != WheelState.Spinning)
            return;

        StopRoutine(lights);
        lights = null;
        foreach (var light in Ring)
            light.Deactivate();
        Ring[Target].Activate();
        // The state stays Spinning during this delay. A second press in that time queues another
        // ShowResult, which finds the state at Result and returns: the result shows for 2 seconds,
        // longer than the 1.5 of the delay.
        this.DelayCall(AfterStop, ShowResult);
    }

    private void Spin()
    {
        wheelState = WheelState.Spinning;
        MiniGameSpinStarted.Invoke();
        foreach (var light in Ring)
            light.Deactivate();
        lights = StartRoutine(RunLights());
    }

    private IEnumerator<Wait> RunLights()
    {
        // The spin may start before the server has answered, so the light waits here, one frame at
        // a time.
        while (Indexes.Count == 0)
            yield return Wait.NextFrame;

        var chase = Chase(Ring.Count, Target, (previous, lit, _) =>
        {
            Audio?.Play(GlowKey);
            Ring[previous].Deactivate();
            Ring[lit].Activate();
        });
        // The chase is stepped by hand so that its waits become this routine's own, and stopping
        // lights also stops the chase.
        while (chase.MoveNext())
            yield return chase.Current;

        yield return Wait.Seconds(AfterLaps);
        lights = null;
        ShowResult();
    }

    private void ShowResult()
    {
        // Both the finished chase and the stop button lead here; the state check lets one spin pay
        // only once.
        if (wheelState != WheelState.Spinning || Indexes.Count == 0)
            return;

        int target = Target;
        wheelState = WheelState.Result;
        Ring[target].Deactivate();
        foreach (var light in Ring)
            light.Activate();
        // The cast makes the product a long. A prize of 450 at multiplier 10 awards 4500; without
        // a pay table the multiplier is 1.
        Events.Credits.AwardMiniGameWinnings.Dispatch((long)WinValues[target] * (InfoController?.GetMultiplier() ?? 1));
        Audio?.Play(EndGameKey);
        if (target == 0)
        {
            freeSpins += moreSpins;
            Events.Status.SetStatusMessage.Dispatch($"FREE GAME {currentSpin} OF {freeSpins}");
        }

        // The position is removed only after its prize is paid, and Stop then reads the count to
        // see whether spins are left.
        Indexes.RemoveAt(0);
        this.DelayCall(AfterResult, Stop);
    }

    private void Stop()
    {
        if (Indexes.Count > 0)
        {
            wheelState = WheelState.Ready;
            // In auto mode the next spin follows at once, and the end signal is held back until
            // the last one.
            if (IsAutoOn)
                OnSpinClick();
            else
                MiniGameSpinEnded.Invoke();
            return;
        }

        ShowPanel("FEATURE WIN\n" + slotManager.GetAccumulativeWin());
        InfoController?.Deactivate();
        // The wallet is updated from the reply only now, after the last spin, so the balance does
        // not give the total away early.
        if (gameResult?.data is { } data)
            Events.Credits.UpdateUserWallet.Dispatch(data.amount, data.redeemed_amount);
        wheelState = WheelState.Sleeping;
        MiniGameSpinEnded.Invoke();
        EndMiniGame(0);
    }

    private void ShowPanel(string message)
    {
        BonusPopup?.SetText(message);
        BonusPopup?.Activate();
    }

    private void UpdateList(int first, int second)
    {
        // The first prize goes to the first two indexes and the second to the third. With indexes
        // 4, 9 and 15, a dispatch of 450 and 700 sets positions 4 and 9 to 450 and 15 to 700.
        if (indexesToUpdate is not [var a, var b, var c, ..])
            return;

        foreach (int index in (int[])[a, b])
        {
            if (index >= 0 && index < WinValues.Count)
                WinValues[index] = first;
        }

        if (c >= 0 && c < WinValues.Count)
            WinValues[c] = second;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        UpdateWinValues.AddListener(UpdateList);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        // The event is static and outlives this object, so a listener left behind would keep it
        // alive and still be called.
        UpdateWinValues.RemoveListener(UpdateList);
    }
}
