/*
 * Plays the wins of a spin as a routine. Begin starts it and, in line-by-line order, each win
 * animates its symbols, announces them and then the line, and waits. After the first pass, or
 * after the count-up in combined mode, the pipeline step ends once, while the routine cycles on
 * until StopPlayingWins leads to StopWins. A stop click speeds up the first pass, and pausing
 * keeps the position so that resuming goes on from there. The state, the two flags and
 * currentWinLine steer all of this, and ResetWins and StopWins put them back for the next spin.
 */
namespace Lumenfall;

/// <summary>
/// Shows the wins of a spin. The step ends after the first pass over them; the display cycles on until it is stopped.
/// </summary>
public class WinsManager : PipelineStep
{
    /// <summary>
    /// Ready means no display, and makes the loop in PlayWins end. Stopped only records a stop
    /// click; the cycle goes on. Combined mode doesn't reach Playing, as its first pass counts as
    /// over before the loop starts.
    /// </summary>
    public enum SlotWinsState { Ready, PlayingFirstLoop, Playing, Stopped }

    /// <summary>
    /// LineByLine animates the symbols of each win in turn. AllWinSymbolsAnimate starts them all at
    /// the beginning and leaves them running between wins. AllWinSymbolsCombinedTween does so with
    /// frames and a count-up, then goes on line by line.
    /// </summary>
    public enum SlotWinsAnimationType { LineByLine, AllWinSymbolsAnimate, AllWinSymbolsCombinedTween }

    public const int DefaultPriority = 16;

    public int winsPriority = DefaultPriority;
    public SlotWinsAnimationType slotWinsAnimationType;
    public bool FadeNonWinningSymbols;
    public float winTextTweenTime = 1;

    /// <summary>Seconds a win: after the first pass, in it, and in it once the player has pressed stop.</summary>
    public float showWinTime = 2;

    public float firstWinLoopShowTime = 0.25f;
    public float fastWinShowTime = 0.01f;
    public bool playFirstLoopAnimations = true;
    public float combinedCreditTweenShowTime = 1;
    public float postWinsDelay;
    public float delayBetweenShowingWins;
    public readonly Signal OnWinAnimationStart = new();
    public readonly Signal OnWinAnimationStop = new();

    /// <summary>
    /// Symbols whose win animation was started and which ResetAnimations has to put back to idle,
    /// each listed once.
    /// </summary>
    protected readonly List<SlotSymbol> winAnimations = [];
    protected SlotWinsState slotWinsState;
    /// <summary>
    /// Makes sure the step is completed once for a display, even if the routine is restarted.
    /// </summary>
    protected bool isFirstLoopOver;
    /// <summary>
    /// Set by a stop click and kept until ResetWins; a restarted routine then skips the opening,
    /// and the rest of the first pass uses fastWinShowTime.
    /// </summary>
    protected bool stoppedWins;
    /// <summary>
    /// Index into lineResultData; -1 before the first win, so that the first step forward gives 0.
    /// </summary>
    protected int currentWinLine = -1;
    protected float currentShowTime;
    protected AbstractWinData? currentWin;
    protected Routine? playWins;
    protected List<AbstractWinData> lineResultData = [];
    /// <summary>
    /// The context of the last request, kept to notice a change that calls for other idle
    /// animations.
    /// </summary>
    protected Context previousContext = Context.Main;

    public SlotWinsAnimationType GetSlotWinsAnimationType => slotWinsAnimationType;

    public bool FadeSymbols => FadeNonWinningSymbols;

    public bool IsCombinedTweenSelected => slotWinsAnimationType == SlotWinsAnimationType.AllWinSymbolsCombinedTween;

    public bool IsAllSymbolAnimateSelected => slotWinsAnimationType == SlotWinsAnimationType.AllWinSymbolsAnimate;

    public override int GetPriority() => winsPriority;

    public int GetWinsPriority() => winsPriority;

    public SlotWinsState GetWinsState() => slotWinsState;

    public override void Begin(ProcessGroup processGroup)
    {
        // With nothing to show the step ends at once, without any win event.
        if (lineResultData.Count == 0 || !context.PaysWins())
        {
            EndProcess();
            return;
        }

        // A title may restart the pipeline without stopping the display, whose first pass would then never end again.
        if (slotWinsState != SlotWinsState.Ready)
            Events.Wins.StopPlayingWins.Dispatch();

        slotWinsState = SlotWinsState.PlayingFirstLoop;
        OnAnimationsStart();
        Events.Wins.OnWinsStarted.Dispatch();
    }

    /// <summary>
    /// The delay applies only after wins were shown, and only if it is above zero.
    /// </summary>
    public void EndProcess(bool afterPresentation)
    {
        if (afterPresentation && postWinsDelay > 0)
            this.DelayCall(postWinsDelay, EndProcess);
        else
            EndProcess();
    }

    /// <summary>
    /// Runs on StopPlayingWins. It sends no line-hide event, as the frames and the amount box
    /// listen to that same signal. The results stay in lineResultData, so Ready is what tells
    /// ResumeWins that there is no display.
    /// </summary>
    public virtual void StopWins()
    {
        StopDisplay();
        slotWinsState = SlotWinsState.Ready;
        ResetWins();
        ResetAnimations();
        OnWinAnimationStop.Invoke();
    }

    /// <summary>
    /// Unlike StopWins this keeps the state, the flags and currentWinLine, so the display can go on
    /// with the win after the one it was paused on.
    /// </summary>
    public void PauseWins()
    {
        ColorDebug.Log("Pausing Wins");
        StopDisplay();
        ResetAnimations();
        if (currentWin != null)
            Events.Wins.OnLineWinHide.Dispatch(currentWin);
    }

    /// <summary>
    /// Does nothing when there is no display to go back to, as after a resumed gamble or a bonus with no line win.
    /// </summary>
    public void ResumeWins()
    {
        if (lineResultData.Count > 0 && slotWinsState != SlotWinsState.Ready)
            StartDisplay();
    }

    protected virtual void OnSpinRequestSent()
    {
        if (context.SpinsReels())
            Events.Wins.StopPlayingWins.Dispatch();
        if (context != previousContext)
            ResetIdleAnimations();
        // Where the display wasn't stopped above, this lets the routine run out at its next loop
        // check.
        slotWinsState = SlotWinsState.Ready;
        previousContext = context;
    }

    /// <summary>
    /// Also called by a stop click to restart the routine, which keeps its position.
    /// </summary>
    protected virtual void OnAnimationsStart()
    {
        if (lineResultData.Count == 0)
        {
            EndProcess();
            return;
        }

        OnWinAnimationStart.Invoke();
        StartDisplay();
    }

    private void StartDisplay()
    {
        // Any earlier routine is stopped first, so two never step through the wins together.
        StopDisplay();
        playWins = StartRoutine(PlayWins());
    }

    private void StopDisplay()
    {
        StopRoutine(playWins);
        playWins = null;
    }

    /// <summary>
    /// Opening, then an endless cycle of hide, pause, show and wait. Stopping the routine from
    /// outside can cut it off at any yield.
    /// </summary>
    private IEnumerator<Wait> PlayWins()
    {
        if (!stoppedWins)
        {
            OnStartPlayingWins();
            yield return Wait.Seconds(currentShowTime);
        }

        // Ending the step may start the next spin, and so stop this routine, before the call returns.
        OnStartPlayingWinsCompleted();
        while (slotWinsState != SlotWinsState.Ready)
        {
            // When all symbols animate together they were started once at the opening, so
            // resetting them here would end them for good.
            if (!IsAllSymbolAnimateSelected)
                ResetAnimations();
            if (currentWinLine != -1 && currentWin != null)
                Events.Wins.OnLineWinHide.Dispatch(currentWin);
            yield return Wait.Seconds(delayBetweenShowingWins);

            PlayCurrentWin();
            yield return Wait.Seconds(currentShowTime);

            CheckForFirstLoop();
            yield return Wait.EndOfFrame;

            // A single win stays on show without being hidden and started again; StopWins clears
            // it later.
            if (lineResultData.Count == 1)
                yield break;
        }
    }

    /// <summary>
    /// Sets how long the opening lasts: 0 seconds, or in combined mode the sum of both times, 1 + 1
    /// = 2 with the defaults.
    /// </summary>
    protected virtual void OnStartPlayingWins()
    {
        currentShowTime = 0;
        if (slotWinsAnimationType != SlotWinsAnimationType.LineByLine)
            AnimateAllSymbols();
        if (!IsCombinedTweenSelected)
            return;

        Events.Wins.OnCombinedWinsAnimationStart.Dispatch();
        currentShowTime = combinedCreditTweenShowTime + winTextTweenTime;
    }

    /// <summary>
    /// In combined mode the step ends here, after the count-up and before the lines are shown
    /// singly. The flag keeps a resumed display from ending it again.
    /// </summary>
    protected virtual void OnStartPlayingWinsCompleted()
    {
        if (!IsCombinedTweenSelected || isFirstLoopOver)
            return;

        isFirstLoopOver = true;
        OnCombinedWinTweenComplete();
    }

    protected virtual void OnCombinedWinTweenComplete()
    {
        Events.Wins.OnCombinedWinsAnimationEnd.Dispatch();
        OnWinsCompleted();
    }

    /// <summary>
    /// A symbol in several wins comes up several times here; winAnimations still lists it once.
    /// </summary>
    protected virtual void AnimateAllSymbols()
    {
        foreach (var symbol in lineResultData.SelectMany(win => win.MatchedSymbols))
        {
            StartSymbolAnimations(symbol);
            if (IsCombinedTweenSelected)
                Events.Wins.OnSymbolWinStart.Dispatch(symbol);
        }
    }

    /// <summary>
    /// The order matters: the symbols are announced before the line, because WinboxManager dresses
    /// on the line event the frames it handed out on the symbol events.
    /// </summary>
    protected virtual void PlayCurrentWin()
    {
        if (lineResultData.Count == 0)
            return;

        SetNextWin();
        ShowCurrentWin();
        UpdateCurrentShowTime();
        Events.Wins.OnLineWinShow.Dispatch(currentWin!, isFirstLoopOver);
    }

    protected virtual void SetNextWin()
    {
        SetNextWinLine();
        currentWin = lineResultData[currentWinLine];
    }

    /// <summary>
    /// Wraps round: with 3 wins it goes -1, 0, 1, 2, 0. The list must not be empty, or the
    /// remainder would divide by zero.
    /// </summary>
    protected virtual void SetNextWinLine() => currentWinLine = (currentWinLine + 1) % lineResultData.Count;

    protected virtual void ShowCurrentWin()
    {
        // Ends at the first missing symbol, and doesn't run at all without a current win.
        for (int position = 0; position < currentWin?.symbolMatchCount && currentWin.GetSymbol(position) is { } symbol; position++)
        {
            // Turning playFirstLoopAnimations off holds back the animations in the first pass
            // only; the symbols are still announced and framed.
            if (!IsAllSymbolAnimateSelected && (isFirstLoopOver || playFirstLoopAnimations))
                UpdateSymbolAnimations(position);
            Events.Wins.OnSymbolWinStart.Dispatch(symbol);
        }
    }

    protected virtual void UpdateSymbolAnimations(int position)
    {
        if (currentWin?.GetSymbol(position) is { } symbol)
            StartSymbolAnimations(symbol);
    }

    protected virtual void StartSymbolAnimations(SlotSymbol symbol)
    {
        if (!symbol.Node.ActiveInHierarchy)
            return;

        bool played = context == Context.FreeSpin ? symbol.PlayFreeSpinWinAnimation() : symbol.PlayWinAnimation();
        // Only symbols that really played something are recorded, so the others aren't sent to
        // idle later.
        if (played && !winAnimations.Contains(symbol))
            winAnimations.Add(symbol);
    }

    /// <summary>
    /// The first case that fits wins. After the first pass showWinTime applies even if stop was
    /// pressed; within it a stop gives the fast time, then a symbol set's own time if above 0, then
    /// the default. With the defaults that is 2, 0.01 and 0.25 seconds.
    /// </summary>
    protected virtual void UpdateCurrentShowTime()
    {
        if (isFirstLoopOver)
            currentShowTime = showWinTime;
        else if (stoppedWins)
            currentShowTime = fastWinShowTime;
        else
            currentShowTime = currentWin?.symbolSet.showWinTime > 0 ? currentWin.symbolSet.showWinTime : firstWinLoopShowTime;
    }

    protected virtual void CheckForFirstLoop()
    {
        // The pass is over once the last win has had its time: with 3 wins, at index 2.
        if (isFirstLoopOver || currentWinLine != lineResultData.Count - 1)
            return;

        isFirstLoopOver = true;
        OnFirstLoopOver();
    }

    protected virtual void OnFirstLoopOver()
    {
        slotWinsState = SlotWinsState.Playing;
        Events.Wins.OnFirstLoopOver.Dispatch();
        OnWinsCompleted();
    }

    protected virtual void OnWinsCompleted()
    {
        Events.Wins.OnWinsCompleted.Dispatch();
        // Comes last, since ending the step may start the next spin and reset the fields used
        // here.
        EndProcess(true);
    }

    /// <summary>
    /// During a first pass by lines the routine is restarted: stopped at index 0 of 3 wins, it
    /// shows 1 and 2 at the fast time and then ends the step. In combined mode the opening wait
    /// runs on unchanged.
    /// </summary>
    protected virtual void OnStopClick()
    {
        if (slotWinsState is SlotWinsState.Ready or SlotWinsState.Stopped)
            return;

        slotWinsState = SlotWinsState.Stopped;
        stoppedWins = true;
        if (!isFirstLoopOver && !IsCombinedTweenSelected)
            OnAnimationsStart();
    }

    protected virtual void OnIncrementLineClick() => Events.Wins.StopPlayingWins.Dispatch();

    protected virtual void OnDecrementLineClick() => Events.Wins.StopPlayingWins.Dispatch();

    /// <summary>
    /// Has to arrive before Begin, which ends the step at once if the list is empty.
    /// </summary>
    protected virtual void OnWinsComputed(int totalWin, List<AbstractWinData> wins) => lineResultData = wins;

    protected virtual void ResetAnimations()
    {
        foreach (var symbol in winAnimations)
        {
            // A symbol may have been removed or gone back to its pool, switched off, since its
            // animation began; such a one is passed over.
            if (symbol.Exists() && symbol.Node.ActiveInHierarchy)
                PlayIdle(symbol);
        }

        winAnimations.Clear();
    }

    protected virtual void ResetWins()
    {
        isFirstLoopOver = false;
        stoppedWins = false;
        currentWinLine = -1;
        currentWin = null;
    }

    protected virtual void ResetIdleAnimations()
    {
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
            slotManager.GetReel(reel)?.GetReelSymbols().ForEach(PlayIdle);
    }

    private void PlayIdle(SlotSymbol symbol)
    {
        if (context == Context.FreeSpin)
            symbol.PlayFreeSpinIdleAnimation();
        else
            symbol.PlayIdleAnimation();
    }

    /// <summary>
    /// Symbols that turn up during free spins have to be given that idle animation, as
    /// ResetIdleAnimations only reaches those on the reels when the context changes.
    /// </summary>
    private void OnSymbolCreated(ReelHandler reel, SlotSymbol symbol)
    {
        if (context == Context.FreeSpin)
            symbol.PlayFreeSpinIdleAnimation();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.StopPlayingWins.AddListener(StopWins);
        Events.Wins.PauseWins.AddListener(PauseWins);
        Events.Wins.ResumeWins.AddListener(ResumeWins);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.UI.OnStopClick.AddListener(OnStopClick);
        Events.UI.OnIncrementLinesClick.AddListener(OnIncrementLineClick);
        Events.UI.Settings.OnIncrementLinesClick.AddListener(OnIncrementLineClick);
        Events.UI.Settings.OnDecrementLinesClick.AddListener(OnDecrementLineClick);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Reel.OnSymbolCreated.AddListener(OnSymbolCreated);
        // The double game interrupts the display, and its end, in the next line, takes it up
        // again.
        Events.UI.TakeDouble.OnDoubleClick.AddListener(PauseWins);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.AddListener(ResumeWins);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.StopPlayingWins.RemoveListener(StopWins);
        Events.Wins.PauseWins.RemoveListener(PauseWins);
        Events.Wins.ResumeWins.RemoveListener(ResumeWins);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
        Events.UI.OnIncrementLinesClick.RemoveListener(OnIncrementLineClick);
        Events.UI.Settings.OnIncrementLinesClick.RemoveListener(OnIncrementLineClick);
        Events.UI.Settings.OnDecrementLinesClick.RemoveListener(OnDecrementLineClick);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Reel.OnSymbolCreated.RemoveListener(OnSymbolCreated);
        Events.UI.TakeDouble.OnDoubleClick.RemoveListener(PauseWins);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.RemoveListener(ResumeWins);
    }
}
