/*
 * Runs the chip bonus as a small state machine held in wheelState. CheckForMiniGame finds the
 * trigger, and OnStartMinigame shows the announcement and asks the server for the result. The
 * first spin press takes the wheel from Sleeping to Ready, and the second to Spinning, where the
 * StartSpinning routine waits for the reply and chases the lights. The end of the chase or a stop
 * press leads to AwardWins and the Result state, and after a delay Stop shows the total and
 * returns to Sleeping. CloseMiniGame clears the display from whatever state it finds.
 */
namespace Lumenfall;

/// <summary>
/// The chip wheel: a full middle row of one chip opens it, and a ring of lights chases round until it stops where the server
/// chose. The server's win is paid, and a panel shows the round's win.
/// </summary>
public sealed class MiniGame_Yorvell : PayTableChaseMiniGame
{
    private const float AfterAward = 2;

    public InfoController_Yorvell? InfoController;
    public FeatureWinPopup? featureWinPopup;
    public Node? ChipBonusGame;
    public Node? ChipBonusMiniGame;
    public Node? Highlight;
    public Animator? yellowAnim;
    public Animator? redAnim;
    public int yellowChipIndex;
    public int redChipIndex;
    public List<Glow> glows = [];
    public float WaitTimeAfterResult;
    public string NormalGlowKey = "";
    public string FastGlowKey = "";
    public string ChipBonusWonKey = "";
    public string ChipBonusInitialKey = "";
    public string ChipBonusEndKey = "";
    public string GunKey = "";
    public string ResultKey = "";

    public YorvellMiniGameResponse.RootObject? gameResult;
    public int winSymbolIndex;

    private Routine? chase;

    /// <summary>
    /// The light to stop at, or -1 while there is no reply or its list is empty. Code that indexes
    /// glows with it outside the chase checks the range first.
    /// </summary>
    private int Target => gameResult?.data?.minigame_index is [var first, ..] ? first : -1;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // References the scene has already assigned are kept; the stage is searched only for those
        // still null.
        InfoController ??= Stage.Find<InfoController_Yorvell>();
        featureWinPopup ??= Stage.Find<FeatureWinPopup>();
        ChipBonusGame?.Active = false;
        featureWinPopup?.Initialize(manager, context, state);
        featureWinPopup?.Deactivate();
        wheelState = WheelState.Sleeping;
    }

    protected override void CheckForMiniGame()
    {
        int reels = slotManager.GetReelCount();
        // The first trigger that fills row 1 of each reel wins, and the rest are not looked at. A
        // reel showing fewer than two symbols yields null and so fails the match. The test for
        // reels above zero is needed because All is true of an empty range.
        foreach (var trigger in miniGameSymbols)
        {
            bool full = reels > 0 && Enumerable.Range(0, reels)
                .All(reel => slotManager.GetVisibleSymbols(reel).ElementAtOrDefault(1)?.SymbolIndex == trigger.symbolIndex);
            if (trigger.symbolIndex < 0 || !full)
                continue;

            StartMiniGame(trigger.symbolIndex, reels);
            return;
        }

        EndProcess();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        // StartSpinning waits for this to become non-null, so a reply left from an earlier round
        // would send the chase to the old light.
        gameResult = null;
        winSymbolIndex = symbolIndex;
        Audio?.Play(ChipBonusWonKey);
        ChipBonusGame?.Active = true;
        RequestAndAnnounce();
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        var reply = SlotReply.Read<YorvellMiniGameResponse.RootObject>(response);
        // A reply with no list or an empty one ends the game here, so gameResult is only ever set
        // to a reply that names a light.
        if (reply?.data?.minigame_index is not [_, ..])
        {
            AbortMiniGame();
            return;
        }

        gameResult = reply;
    }

    protected override void CloseMiniGame()
    {
        chase = null;
        foreach (var light in glows)
            light.Deactivate();
        ChipBonusGame?.Active = false;
        ChipBonusMiniGame?.Active = false;
        Highlight?.Active = false;
        Audio?.Stop(ChipBonusInitialKey);
        Audio?.Stop(ChipBonusEndKey);
        InfoController?.Deactivate();
        // In these two states MiniGameSpinStarted has been raised and its matching end has not, so
        // listeners still need it. In Sleeping or Ready there is nothing to end.
        if (wheelState is WheelState.Spinning or WheelState.Result)
            MiniGameSpinEnded.Invoke();
        wheelState = WheelState.Sleeping;
    }

    protected override void OnSpinClick()
    {
        if (context != Context.MiniGame)
            return;

        // The first press only swaps the announcement for the wheel and its prompt.
        if (wheelState == WheelState.Sleeping)
        {
            ChipBonusGame?.Active = false;
            ChipBonusMiniGame?.Active = true;
            InfoController?.Activate();
            wheelState = WheelState.Ready;
            Audio?.Play(ChipBonusInitialKey);
            Events.Status.SetStatusMessage.Dispatch("FREE GAME 1 OF 1");
            if (winSymbolIndex == yellowChipIndex)
                yellowAnim?.Play("yellowCoin");
            else if (winSymbolIndex == redChipIndex)
                redAnim?.Play("redCoin");
            // Auto play makes the second press itself. The state is already Ready, so this call
            // falls through to the chase and goes no deeper.
            if (IsAutoOn)
                OnSpinClick();
            return;
        }

        // One chase at a time: a press while the lights run or the result shows does nothing.
        if (wheelState != WheelState.Ready)
            return;

        ChipBonusMiniGame?.Active = false;
        Audio?.Stop(ChipBonusInitialKey);
        Events.Status.SetStatusMessage.Dispatch("SPINNING...");
        yellowAnim?.Play("idle");
        redAnim?.Play("idle");
        wheelState = WheelState.Spinning;
        MiniGameSpinStarted.Invoke();
        chase = StartRoutine(StartSpinning());
    }

    protected override void OnAutoClick(AutoMode mode)
    {
        // Turning auto on counts as a press only while the wheel waits in Ready; it does not open
        // a wheel that is still Sleeping.
        if (mode == AutoMode.Enabled && context == Context.MiniGame && wheelState == WheelState.Ready)
            OnSpinClick();
    }

    protected override void OnStopClick()
    {
        // Before the reply arrives there is no light to jump to, so an early stop press is ignored
        // and the chase goes on.
        if (context != Context.MiniGame || gameResult?.data == null || wheelState != WheelState.Spinning)
            return;

        // The routine would call AwardWins itself after its closing pause, so it is stopped before
        // the win is awarded from here.
        StopRoutine(chase);
        chase = null;
        foreach (var light in glows)
            light.Deactivate();
        if (Target >= 0 && Target < glows.Count)
            glows[Target].Activate();
        AwardWins();
    }

    private IEnumerator<Wait> StartSpinning()
    {
        // The player may start the chase before the server answers; the lights stay still until
        // then.
        while (gameResult == null)
            yield return Wait.NextFrame;

        // The previous light goes out before the next comes on, so if both are the same light it
        // ends up lit.
        var run = Chase(glows.Count, Target, (previous, lit, step) =>
        {
            glows[previous].Deactivate();
            glows[lit].Activate();
            if (step == LightChase.Step.Fast)
                Audio?.Play(FastGlowKey);
            else if (step == LightChase.Step.Stop)
                ShowHighlight(lit);
            else
                Audio?.Play(NormalGlowKey);
        });
        // Stepping the chase by hand keeps the wait, the chase and the closing pause in one
        // routine, so stopping that routine ends all three.
        while (run.MoveNext())
            yield return run.Current;

        Audio?.Play(ChipBonusEndKey);
        yield return Wait.Seconds(WaitTimeAfterResult);
        chase = null;
        AwardWins();
    }

    private void ShowHighlight(int light)
    {
        if (Highlight == null)
            return;

        Highlight.WorldPosition = glows[light].Node.WorldPosition;
        Highlight.Active = true;
    }

    private void AwardWins()
    {
        // Result means the win has already been dispatched. The state is set before the
        // dispatches, so a repeated call cannot award twice.
        if (wheelState == WheelState.Result)
            return;

        wheelState = WheelState.Result;
        Events.Status.SetStatusMessage.Dispatch("CHIP WIN");
        Events.Credits.AwardMiniGameWinnings.Dispatch(gameResult?.data?.win_amount ?? 0);
        Audio?.Stop(ChipBonusEndKey);
        Audio?.Play(GunKey);
        // Until Stop runs the state stays Result, in which spin and stop presses do nothing.
        this.DelayCall(AfterAward, Stop);
    }

    private void Stop()
    {
        int target = Target;
        if (target >= 0 && target < glows.Count)
            glows[target].Deactivate();
        MiniGameSpinEnded.Invoke();
        // The wallet takes the server's balance only now, after the win was dispatched in
        // AwardWins.
        if (gameResult?.data is { } data)
            Events.Credits.UpdateUserWallet.Dispatch(data.amount, data.redeemed_amount);
        featureWinPopup?.SetText("FEATURE WIN\n" + slotManager.GetAccumulativeWin());
        featureWinPopup?.Activate();
        Audio?.Play(ResultKey);
        InfoController?.Deactivate();
        Highlight?.Active = false;
        // Set before the game ends, so a CloseMiniGame that follows does not raise
        // MiniGameSpinEnded a second time.
        wheelState = WheelState.Sleeping;
        EndMiniGame(0);
    }
}
