/*
 * Takes part in the slot process twice, once to present the chosen symbol and once to expand it.
 * The choice comes from a spin reply while expandSymbolState is NotStarted, or from the pending
 * game on a resume. Closing the popup during free spins moves the state to Started, which fixes
 * the choice and allows expansion; the base class then does the work, provided that
 * CheckExpandingPays agrees. The return to Main in ReadyToSpin opens the next choice.
 */
namespace Lumenfall;

/// <summary>The server chooses one symbol for a series of free spins. It expands whenever that makes it pay, on any reels.</summary>
public class ExpandingSymbolSelector : BaseExpandingSymbol
{
    public enum ExpandSymbolState { NotStarted, Started }

    /// <summary>The part of a spin reply that names the symbol.</summary>
    public class ExpandingSymbolResponse
    {
        public int status;
        public string message = "";
        public Data data = new();

        public class Data
        {
            public int expandableSymbol;
        }
    }

    public int expandingSymbolPopupPriority = 4;
    public BasePopup? expandingSymbolPopup;

    /// <summary>Seconds. At 0 or less the step waits until something calls <see cref="ClosePopUp"/>.</summary>
    public float expandingSymbolPopupDuration = 2;

    public readonly Signal<int> expandingSymbolSelected = new();

    /// <summary>The symbols that always expand, and last the chosen one.</summary>
    protected List<int> mExpandingSymbolIndexes = [];

    public ExpandSymbolState expandSymbolState { get; protected set; }

    public int expandingSymbol { get; protected set; }

    private bool HasStarted => expandSymbolState == ExpandSymbolState.Started;

    public override void Begin(ProcessGroup processGroup)
    {
        // The step is queued under two priorities, and the group's priority tells which turn this
        // is. The two must differ, or the popup would take both turns.
        if (processGroup.priority == expandingSymbolPopupPriority)
            ShowExpandingPopup();
        else
            base.Begin(processGroup);
    }

    public override void AddSymbolIndex(int symbolIndex)
    {
        base.AddSymbolIndex(symbolIndex);
        // Goes in at the front, since CheckExpandingPays takes the last entry as the chosen
        // symbol: [3, 7] with 5 added becomes [5, 3, 7].
        if (HasStarted && !mExpandingSymbolIndexes.Contains(symbolIndex))
            mExpandingSymbolIndexes.Insert(0, symbolIndex);
    }

    public override void RemoveSymbolIndex(int symbolIndex)
    {
        base.RemoveSymbolIndex(symbolIndex);
        if (HasStarted)
            mExpandingSymbolIndexes.Remove(symbolIndex);
    }

    public virtual void ClosePopUp()
    {
        expandingSymbolPopup?.DeactivatePopup();
        EndExpanding();
    }

    protected override void AddProcess()
    {
        base.AddProcess();
        Events.Process.AddProcess.Dispatch(expandingSymbolPopupPriority, this);
    }

    protected virtual void SetExpandingSymbol(int symbolIndex)
    {
        // Builds a new list, so the chosen symbol does not get into the permanent indexes of the
        // base class.
        mExpandingSymbolIndexes = [.. expandingSymbolIndexes, symbolIndex];
        expandingSymbol = symbolIndex;
        expandingSymbolSelected.Invoke(symbolIndex);
        Events.ExpandingSymbol.OnExpandingSymbolSelected.Dispatch(mExpandingSymbolIndexes);
    }

    protected virtual void ShowExpandingPopup()
    {
        // Shows the popup once per series; later free spins pass straight through.
        if (context != Context.FreeSpin || HasStarted)
        {
            EndProcess();
            return;
        }

        expandingSymbolPopup?.ActivatePopup();
        if (expandingSymbolPopupDuration > 0)
            this.DelayCall(expandingSymbolPopupDuration, ClosePopUp);
    }

    protected virtual void EndExpanding()
    {
        if (context == Context.FreeSpin)
            expandSymbolState = ExpandSymbolState.Started;
        else
            ColorDebug.Log("other state");
        // Ends the step in either case, or the process queue would keep waiting for it.
        EndProcess();
    }

    protected override void CheckForExpandingSymbol()
    {
        if (context != Context.FreeSpin || !HasStarted)
        {
            EndProcess();
            return;
        }

        SetupExpandingSymbols(mExpandingSymbolIndexes);
        if (!CheckExpandingPays())
        {
            EndProcess();
            return;
        }

        Events.ExpandingSymbol.OnExpandingSymbolStart.Dispatch(expandingSymbolData);
        StartExpandingSymbol();
    }

    /// <summary>Whether the symbols lie on enough reels for the chosen one's shortest paying match.</summary>
    protected bool CheckExpandingPays()
    {
        if (expandingSymbolData.Count == 0)
            return false;

        // Counts the leading entries of the chosen symbol's set that pay nothing. Pays of 0, 0,
        // 10, 50 give 2, so 3 reels pass and 2 do not. Without a set the count is 0 and one reel
        // is enough. A reel counts whichever listed symbol it holds, not just the chosen one.
        var set = slotManager.GetSymbolSets().Find(each => each.Contains(mExpandingSymbolIndexes[^1]));
        int unpaidCounts = set?.setPays.TakeWhile(entry => entry.pay <= 0).Count() ?? 0;
        return unpaidCounts < expandingSymbolData.Count;
    }

    /// <summary>
    /// Left empty so that the last expansions outlive the spin request; SetupExpandingSymbols
    /// clears them before it fills in new ones. The base class still resets expandingState.
    /// </summary>
    protected override void ClearExpandingData()
    {
    }

    protected override void OnChangeNonExpandingSymbols(List<SlotSymbol> symbols) =>
        symbols.ForEach(symbol => symbol.ToggleGrayScale(true));

    protected override void OnCreateSymbol(SlotSymbol symbol)
    {
        base.OnCreateSymbol(symbol);
        symbol.ToggleGrayScale(false);
    }

    protected virtual void OnSymbolActivated(SlotSymbol symbol)
    {
        if (symbol.symbolData.symbolState == SymbolData.SymbolStatus.Enabled)
            symbol.ToggleGrayScale(false);
        if (HasStarted && mExpandingSymbolIndexes.Contains(symbol.SymbolIndex))
            symbol.ToggleBackground(true);
    }

    protected virtual void OnGameStart()
    {
        if (!context.IsFreeRound())
            return;

        // A resumed series has begun already, so Started is set here; that skips the popup and
        // keeps later replies from changing the symbol.
        expandSymbolState = ExpandSymbolState.Started;
        SetExpandingSymbol(slotManager.GetPendingGame().symbol);
    }

    protected virtual void OnSpinClick()
    {
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // Both conditions are needed: while the last grid is still being processed the state is
        // not ReadyToSpin, so the choice stays fixed until that is done.
        if (context == Context.Main && slotState == SlotState.ReadyToSpin)
            expandSymbolState = ExpandSymbolState.NotStarted;
    }

    private void OnSpinResultReceived(WebResponse reply)
    {
        // Before the series starts, each readable reply replaces the choice; one that reads as
        // null leaves it as it was.
        if (!HasStarted && SlotReply.Read<ExpandingSymbolResponse>(reply) is { } response)
            SetExpandingSymbol(response.data.expandableSymbol);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.Symbol.OnSymbolActivated.AddListener(OnSymbolActivated);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.Symbol.OnSymbolActivated.RemoveListener(OnSymbolActivated);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }
}
