/*
 * Decides whether a spin's win deserves a celebration and runs it. OnWinsComputed stores the total
 * and the wins; Begin later checks context, symbols and size, and either ends the step or starts
 * PlayTiers through Activate. The count-up and the tier sequence run side by side for the same
 * time. OnTweenDone, reached by the finished count or by a stop click, leads after a pause to
 * EndBigWins. A path from Begin that did not reach EndProcess would leave the step open.
 */
namespace Lumenfall;

/// <summary>The post-spin step that celebrates a win of ten total bets or more, one tier after another.</summary>
public partial class BigWinsController : UIController, IProcess
{
    /// <summary>
    /// The values serve as indexes into bigWinTriggers and winAnimationTypes, and as a tier count
    /// less one, so order and numbering must match those lists.
    /// </summary>
    public enum WinType
    {
        Big,
        Super,
        Mega,
        Ultra,
    }

    public enum BigWinState
    {
        Ready,
        Playing,
        Finished,
    }

    /// <summary>Where each tier begins, in total bets.</summary>
    public static readonly int[] bigWinTriggers = [10, 20, 50, 100];

    public bool customBigWinPriority;
    public int customBigWinStartPriority = 15;
    public float postAnimDelay = 1.5f;
    public float bigWinIntervals = 3.3f;
    public bool enabledInFreeSpins = true;
    public bool showBigWinsOnScatterWin = true;
    public List<int> symbolsToExclude = [];

    protected BigWinState bigWinState;
    protected int spinTotalWin;
    protected List<AbstractWinData> winDataList = [];
    protected WinType maxWinType;
    protected WinType currentWinType;

    private Tween? textTween;
    private Routine? panelAnimation;

    public ProcessState state { get; set; }

    public bool CustomBigWin => customBigWinPriority;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        Deactivate();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Process.OnProcessManagerInitialize.AddListener(AddProcess);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.UI.OnStopClick.AddListener(OnStopClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Process.OnProcessManagerInitialize.RemoveListener(AddProcess);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
    }

    public override void Activate()
    {
        base.Activate();
        panelAnimation = StartRoutine(PlayTiers());
    }

    public virtual void Begin(ProcessGroup processGroup)
    {
        bool isPlayedHere = context == Context.Main || (context == Context.FreeSpin && enabledInFreeSpins);
        if (isPlayedHere && !IsWinByExcludedSymbol() && !IsExcludedScatterWin())
            CheckForBigWin();
        else
            EndProcess();
    }

    public virtual void End()
    {
    }

    public virtual int GetPriority() => customBigWinStartPriority;

    /// <summary>
    /// The last trigger reached decides: at a bet of 100 a win of 2500 passes 10 and 20 but not 50,
    /// which gives index 1, Super. No match gives -1, which is raised to Big.
    /// </summary>
    protected virtual WinType FindMaxWin() => (WinType)Math.Max(0, Array.FindLastIndex(bigWinTriggers, Reaches));

    /// <summary>
    /// One interval per tier up to the highest: Mega (2) takes 3.3 * 3 = 9.9 seconds by default.
    /// The count, the growth and the tier loop share this length.
    /// </summary>
    protected virtual float GetHighestWinTime() => bigWinIntervals * ((int)maxWinType + 1);

    protected virtual void StartBigWins()
    {
        StopPanelAnimation();
        ResetBigWinPopups();
        ResetScale();
        Activate();
    }

    protected virtual void OnStopClick()
    {
        // Once the state is Finished a further click does nothing, so EndBigWins is not scheduled
        // a second time.
        if (bigWinState != BigWinState.Playing)
            return;

        StopTierSequence();
        // Kills the count-up as well, before the nodes are set by hand and the full amount is
        // shown.
        DestoryBigWinTweens();
        ResetBigWinPopups();
        ShowFinalPanel();
        OnTweenDone(spinTotalWin);
    }

    protected virtual void OnTweenUpdate(int value) => SetValue(value);

    protected virtual void OnTweenDone(int winAmount)
    {
        SetValue(winAmount);
        bigWinState = BigWinState.Finished;
        this.DelayCall(postAnimDelay, EndBigWins);
        Events.BigWins.OnBigWinsStop.Dispatch();
    }

    protected virtual void StopPanelAnimation()
    {
        StopTierSequence();
        DestroyPanelTweens();
    }

    private void AddProcess() =>
        Events.Process.AddProcess.Dispatch(CustomBigWin ? customBigWinStartPriority : slotManager.GetWinsProcessPriority(), this);

    private void EndProcess() => Events.Process.OnProcessFinished.Dispatch(this);

    private void OnWinsComputed(int total, List<AbstractWinData> wins)
    {
        spinTotalWin = total;
        winDataList = wins;
    }

    /// <summary>
    /// The product is a long because a bet of 30,000,000 times 100 is beyond the range of int.
    /// Meeting the trigger exactly counts.
    /// </summary>
    private bool Reaches(int totalBets) => spinTotalWin >= (long)slotManager.GetTotalBet(false) * totalBets;

    private bool IsWinByExcludedSymbol()
    {
        foreach (var win in winDataList)
        {
            // One win that starts with a listed symbol is enough to skip the celebration for the
            // whole spin.
            if (win.GetSymbol(0) is { } symbol && symbolsToExclude.Contains(symbol.symbolData.symbolIndex))
            {
                Log.Info("Win by excluded symbol");
                return true;
            }
        }

        return false;
    }

    private bool IsExcludedScatterWin()
    {
        // A line index of -1 marks a scatter win; one among the wins decides for the whole spin.
        if (!winDataList.Exists(win => win.lineIndex == -1))
            return false;

        Log.Info("Win by scatter");
        return !showBigWinsOnScatterWin;
    }

    private void CheckForBigWin()
    {
        if (componentObject == null || !Reaches(bigWinTriggers[0]))
        {
            EndProcess();
            return;
        }

        maxWinType = FindMaxWin();
        currentWinType = WinType.Big;
        bigWinState = BigWinState.Ready;
        SetValue(0);
        StartBigWins();
        Events.BigWins.OnBigWinsStart.Dispatch();
    }

    private IEnumerator<Wait> PlayTiers()
    {
        // Nothing starts until the node is active in the hierarchy, so the count and the panels
        // begin together.
        while (!Node.ActiveInHierarchy)
            yield return Wait.NextFrame;

        int amount = spinTotalWin;
        currentWinType = WinType.Big;
        textTween = this.TweenValue(0, amount, GetHighestWinTime(), OnTweenUpdate).OnComplete(() => OnTweenDone(amount));
        IncreaseScale();
        for (var tier = WinType.Big; tier <= maxWinType; tier++)
        {
            AnimateWinPanel(tier);
            // Set after the call: the first tier must still find Ready, while later ones find
            // Playing and turn their predecessor off.
            bigWinState = BigWinState.Playing;
            yield return Wait.Seconds(bigWinIntervals);
        }
    }

    private void StopTierSequence()
    {
        if (panelAnimation != null)
            StopRoutine(panelAnimation);

        panelAnimation = null;
    }

    private void EndBigWins()
    {
        StopPanelAnimation();
        Deactivate();
        Events.BigWins.OnBigWinsDeactivated.Dispatch();
        EndProcess();
    }
}
