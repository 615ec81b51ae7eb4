/*
 * Writes the server's multiplier for each cell onto the winning symbols of one chosen kind, plays
 * their reveal and then restarts the slot process. Events bring the input first: the spin reply
 * fills the multiplier list, and the computed wins fill the total and the win data that Begin
 * relies on. From Begin the work runs through CheckForMultiplier, the reveal, the loop and
 * FinishMultiplierAnimation, joined by delayed calls. The step holds the pipeline until it calls
 * EndProcess or dispatches the restart. The Finished state lets the second pass go straight
 * through, and the next spin request resets it.
 */
namespace Lumenfall;

/// <summary>Reveals the multipliers that the server put on winning multiplier symbols, then has the wins priced again.</summary>
public class MultiplierHandler : PipelineStep
{
    /// <summary>
    /// Finished means the reveal has been played, so the Begin that follows the restart ends at
    /// once instead of revealing and restarting again.
    /// </summary>
    public enum MultiplierState { Ready, Finished }

    /// <summary>The look of one multiplier value.</summary>
    public class MultiplierSymbolAnimation
    {
        public int multiplier;
        public string revealAnimation = "";
        public int revealAnimationLayer;
        /// <summary>
        /// The value of the first entry in the list also sets the pace at which all the numbers
        /// appear, whatever look each symbol has.
        /// </summary>
        public float revealAnimationTime;
        public string loopAnimation = "";
        public int loopAnimationLayer;

        /// <summary>Makes the number that appears over the symbol.</summary>
        public Func<Node>? multiplierTemplate;

        public AnimationSet? runtimeAnimator;
    }

    public record MultiplierSlotSymbols(SlotSymbol slotSymbol, MultiplierSymbolAnimation multiplierSymbolInfo);

    /// <summary>The part of a spin reply that holds a multiplier for each cell, reel after reel.</summary>
    public class MultiplierResponse
    {
        public Data data = new();

        public class Data
        {
            public List<int> multiplierIndex = [];
        }
    }

    public int multiplierCheckPriority = 20;

    /// <summary>Negative switches the step off.</summary>
    public int multiplierSymbolIndex = -1;

    /// <summary>What the symbol is worth outside <see cref="multiplierCheckContext"/>.</summary>
    public int defaultMultiplier = 1;

    /// <summary>The only context in which the step works; None for every context.</summary>
    public Context multiplierCheckContext;

    public float postAnimationDelay = 1.5f;
    public AnimationSet? defaultRuntimeAnimator;
    public List<MultiplierSymbolAnimation> multiplierSymbolAnimations = [];
    public readonly Signal OnMultiplierStart = new();
    public readonly Signal OnSymbolAnimate = new();

    /// <summary>
    /// Filled by CheckForMultiplier, read by both animation steps, and emptied by the reset, which
    /// needs it to know which symbols to restore.
    /// </summary>
    protected readonly List<MultiplierSlotSymbols> multiplierSlotSymbolInfo = [];
    /// <summary>
    /// The number nodes made from the templates; this step destroys them at the reset.
    /// </summary>
    protected readonly List<Node> multipliers = [];
    protected int spinTotalWin;
    protected WebResponse? spinResponse;
    protected List<int> multiplierList = [];
    protected MultiplierState multiplierState;
    protected List<AbstractWinData> lineData = [];

    private bool IsCheckContext => multiplierCheckContext == Context.None || multiplierCheckContext == context;

    public override int GetPriority() => multiplierCheckPriority;

    public override void Begin(ProcessGroup processGroup)
    {
        // The total comes from OnWinsComputed, so the wins have to be computed before this step
        // begins.
        bool isDue = multiplierState == MultiplierState.Ready && spinTotalWin > 0;
        if (isDue && IsCheckContext && multiplierSymbolIndex >= 0 && multiplierList.Count > 0)
            CheckForMultiplier();
        else
            EndProcess();
    }

    protected virtual void CheckForMultiplier()
    {
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            var visible = slotManager.GetVisibleSymbols(reel);
            for (int row = 0; row < visible.Count; row++)
            {
                var symbol = visible[row];
                // A symbol that is part of no win is passed over and keeps the multiplier it has.
                if (symbol.SymbolIndex != multiplierSymbolIndex || !lineData.Exists(win => win.winSymbols.Contains(symbol)))
                    continue;

                // The list runs down one reel and then on to the next: with three visible rows,
                // row 1 of reel 2 is cell 1 + 2 * 3 = 7. The offset uses this reel's own height,
                // so it presumes reels of equal height.
                int cell = row + reel * visible.Count;
                // A cell beyond the end of the list counts as 1. The value is stored before a look
                // is searched for, so it stays on the symbol even when no look matches.
                int multiplier = symbol.symbolMultiplier = cell < multiplierList.Count ? multiplierList[cell] : 1;
                if (multiplier > 0 && multiplierSymbolAnimations.Find(each => each.multiplier == multiplier) is { } look)
                {
                    multiplierSlotSymbolInfo.Add(new MultiplierSlotSymbols(symbol, look));
                    ColorDebug.Log("Added WILD SYMBOL " + multiplier);
                }
            }
        }

        if (multiplierSlotSymbolInfo.Count == 0)
            EndProcess();
        else
            StartMultiplierAnimations();
    }

    protected virtual void StartMultiplierAnimations()
    {
        OnMultiplierStart.Invoke();
        // The list cannot be empty here, because a symbol gets this far only after a look was
        // found in it.
        float interval = multiplierSymbolAnimations[0].revealAnimationTime;
        int numbers = 0;
        foreach (var (symbol, look) in multiplierSlotSymbolInfo)
        {
            symbol.SetWinOrder(0);
            symbol.PlayAnimation(look.revealAnimation, look.revealAnimationLayer, false);
            // The count rises before it is used, so the first number waits one interval too.
            // Symbols whose look has no template take no turn.
            if (look.multiplierTemplate is { } template)
                this.DelayCall(++numbers * interval, () => OnCreateMultiplierNumber(template, symbol.Node));
        }

        // Three numbers at an interval of 0.5 appear after 0.5, 1 and 1.5, and the loop follows at
        // 1.5. With no numbers, the longest reveal among the symbols decides.
        float wait =
            numbers > 0 ? numbers * interval : multiplierSlotSymbolInfo.Max(pair => pair.multiplierSymbolInfo.revealAnimationTime);
        this.DelayCall(wait, LoopMultiplierAnimations);
    }

    protected virtual void OnCreateMultiplierNumber(Func<Node> template, Node symbol)
    {
        OnSymbolAnimate.Invoke();
        var number = template();
        // The number hangs under this component's node and not under the symbol, so its place is
        // taken from the symbol in world coordinates once the parent is set.
        number.SetParent(Node, false);
        number.WorldPosition = symbol.WorldPosition;
        multipliers.Add(number);
    }

    protected virtual void LoopMultiplierAnimations()
    {
        foreach (var (symbol, look) in multiplierSlotSymbolInfo)
        {
            // The animation set is swapped before the loop is played, so that the loop runs on the
            // look's own set. The reset puts the default set back.
            symbol.SetRuntimeAnimator(look.runtimeAnimator);
            symbol.PlayAnimation(look.loopAnimation, look.loopAnimationLayer, false);
        }

        this.DelayCall(postAnimationDelay, FinishMultiplierAnimation);
    }

    protected virtual void FinishMultiplierAnimation()
    {
        // Set before the dispatch, because the restart leads back to Begin, which must no longer
        // find Ready.
        multiplierState = MultiplierState.Finished;
        Events.Process.RestartSlotProcess.Dispatch();
    }

    protected virtual void OnSpinResultReceived(WebResponse reply)
    {
        if (SlotReply.Read<MultiplierResponse>(reply) is not { } response)
            return;

        spinResponse = reply;
        multiplierList = response.data.multiplierIndex;
    }

    protected override void OnSlotStateUpdated(SlotState state)
    {
        base.OnSlotStateUpdated(state);
        // Begin reveals nothing outside the chosen context, so the symbols get the fixed value
        // once the reels have stopped. With None as the context, IsCheckContext is true everywhere
        // and the fixed value is not used.
        if (state != SlotState.Stopped || IsCheckContext)
            return;

        foreach (var symbol in slotManager.GetVisibleSymbols().Where(each => each.SymbolIndex == multiplierSymbolIndex))
            symbol.symbolMultiplier = defaultMultiplier;
    }

    /// <summary>
    /// Undoes the reveal and makes the step ready again, both for a new spin and when the wins stop
    /// playing. The symbols are restored before their list is cleared, since only that list tells
    /// which ones were changed.
    /// </summary>
    protected void OnSpinRequestSent()
    {
        foreach (var (symbol, _) in multiplierSlotSymbolInfo)
        {
            symbol.SetRuntimeAnimator(defaultRuntimeAnimator);
            symbol.PlayIdleAnimation();
        }

        multipliers.ForEach(number => number.Destroy());
        multipliers.Clear();
        multiplierSlotSymbolInfo.Clear();
        multiplierState = MultiplierState.Ready;
    }

    protected void OnStopPlayingWins() => OnSpinRequestSent();

    protected void OnWinsComputed(int totalWin, List<AbstractWinData> wins)
    {
        spinTotalWin = totalWin;
        lineData = wins;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.Wins.StopPlayingWins.AddListener(OnStopPlayingWins);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.Wins.StopPlayingWins.RemoveListener(OnStopPlayingWins);
    }
}
