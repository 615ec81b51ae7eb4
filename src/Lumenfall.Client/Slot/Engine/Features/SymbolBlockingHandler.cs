/*
 * Remembers, cell by cell, which places on the reels hold a listed symbol and which copy lies over
 * each. Begin, as a step of the process, and OnGameStart, for a free round, both lead to
 * FindSymbols, which fills empty cells and places the copies, but only in blockCheckContext. The
 * win events then animate the copies or set them idle. A spin requested from another context
 * destroys the copies and replaces the grid, so a filled cell stays filled while the spins are
 * requested within blockCheckContext.
 */
namespace Lumenfall;

/// <summary>
/// Sticky symbols: a copy stays over each one that lands, while the reels spin beneath. The server repeats them in its grids.
/// </summary>
public class SymbolBlockingHandler : PipelineStep
{
    public enum SymbolBlockState { Ready, Blocking }

    /// <summary>A symbol that sticks, and the template of the copy that covers its cell.</summary>
    public class SymbolBlockData
    {
        public int symbolIndex;
        public SlotSymbol? symbolTemplate;
    }

    /// <summary>One cell of the grid. It is sticky once it has a <see cref="symbolBlockData"/>.</summary>
    public class SymbolBlockGrid
    {
        public SymbolBlockData? symbolBlockData;
        public SlotSymbol? slotSymbol;
        public SlotSymbol? symbolObject;

        public SlotSymbol? GetSymbol() => slotSymbol;

        public void SetSymbol(SlotSymbol? symbol) => slotSymbol = symbol;

        public SlotSymbol? GetIntantiatedSymbol() => symbolObject;

        public void SetIntantiatedSymbol(SlotSymbol? overlay) => symbolObject = overlay;
    }

    public int symbolBlockPriority = 8;

    /// <summary>The context in which symbols stick.</summary>
    public Context blockCheckContext;

    public float symbolBlockPostDelay = 0.3f;
    public List<SymbolBlockData> symbolBlockData = [];
    public Node? instantiatedSymbolParent;

    /// <summary>Invoked with each copy as it appears.</summary>
    public readonly Signal<SlotSymbol> OnSymbolStuck = new();

    /// <summary>
    /// Indexed by reel, then by place among the reel's visible symbols. OnSymbolWinStart reads it
    /// with colIndex and rowIndex, so the two orders must agree.
    /// </summary>
    protected SymbolBlockGrid[][] resultGrid = [];
    protected WinsManager.SlotWinsAnimationType slotWinsAnimationType;
    /// <summary>
    /// Blocking once a cell has been filled, Ready again when the grid is emptied. The win handlers
    /// leave the copies alone while it is Ready.
    /// </summary>
    protected SymbolBlockState symbolBlockState;

    /// <summary>
    /// Evaluated anew on each loop, over whatever resultGrid holds at that moment.
    /// </summary>
    private IEnumerable<SymbolBlockGrid> Cells => resultGrid.SelectMany(reel => reel);

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // The grid takes its size from slotManager, which must know its reels and their heights by
        // now.
        EmptyGrid();
        slotWinsAnimationType = slotManager.GetWinAnimationType();
    }

    public override int GetPriority() => symbolBlockPriority;

    public override void Begin(ProcessGroup processGroup)
    {
        // Both branches reach EndProcess, CheckSymbolBlocking at once or after its delay. An
        // override has to keep to that, since this step reports its end nowhere else.
        if (context == blockCheckContext && symbolBlockData.Count > 0)
            CheckSymbolBlocking();
        else
            EndProcess();
    }

    protected virtual void OnGameStart()
    {
        // This answers an event and is not a step of the process, so it neither waits nor calls
        // EndProcess.
        if (context.IsFreeRound() && context == blockCheckContext)
            FindSymbols();
    }

    protected virtual void CheckSymbolBlocking()
    {
        // FindSymbols stands first so that it runs even when the delay is 0. The pause follows
        // only a new symbol: at 0.3 a spin that adds a copy waits 0.3 seconds, and one that merely
        // repeats old ones goes on at once.
        if (FindSymbols() && symbolBlockPostDelay > 0)
            this.DelayCall(symbolBlockPostDelay, EndProcess);
        else
            EndProcess();
    }

    /// <summary>Sticks the listed symbols that are on the reels, and tells whether any of them is new.</summary>
    protected virtual bool FindSymbols()
    {
        bool found = false;
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            // Zip stops at the shorter side, so a symbol without a cell is passed over. The grid
            // was built with GetTotalReelCount, which must not be below GetReelCount, or the index
            // here throws.
            foreach (var (symbol, cell) in slotManager.GetVisibleSymbols(reel).Zip(resultGrid[reel]))
            {
                // If two entries share a symbolIndex, the first one decides the template.
                var data = symbolBlockData.Find(each => each.symbolIndex == symbol.SymbolIndex);
                // A filled cell is skipped, so a repeated symbol gets no second copy and does not
                // count as new.
                if (data == null || cell.symbolBlockData != null)
                    continue;

                cell.symbolBlockData = data;
                cell.SetSymbol(symbol);
                InstantiateSymbol(data, symbol, cell);
                symbolBlockState = SymbolBlockState.Blocking;
                found = true;
            }
        }

        return found;
    }

    protected virtual void InstantiateSymbol(SymbolBlockData data, SlotSymbol symbol, SymbolBlockGrid cell)
    {
        // Without a template the cell still counts as sticky and found, but it has no copy and
        // OnSymbolStuck stays silent.
        if (data.symbolTemplate == null)
            return;

        var overlay = data.symbolTemplate.Copy(instantiatedSymbolParent ?? Node, slotManager);
        // Set in world space, because the copy's parent need not be the symbol's.
        overlay.Node.WorldPosition = symbol.Node.WorldPosition;
        cell.SetIntantiatedSymbol(overlay);
        OnSymbolStuck.Invoke(overlay);
    }

    protected virtual void OnSpinRequestSent()
    {
        if (context == blockCheckContext)
            return;

        // The copies must go before EmptyGrid, which drops the cells that refer to them. A cell
        // filled without a template has none to destroy.
        foreach (var cell in Cells)
            cell.symbolObject?.Node.Destroy();
        EmptyGrid();
        symbolBlockState = SymbolBlockState.Ready;
    }

    protected virtual void OnSymbolWinStart(SlotSymbol symbol)
    {
        var place = symbol.GetSymbolCoordinates();
        // The copy covers the symbol, so it has to play the win as well. Coordinates outside the
        // grid, or a cell without a copy, give null and nothing plays.
        if (symbolBlockState == SymbolBlockState.Blocking)
            resultGrid.ElementAtOrDefault(place.colIndex)?.ElementAtOrDefault(place.rowIndex)?.symbolObject?.PlayWinAnimation();
    }

    protected virtual void OnLineWinHide(AbstractWinData win)
    {
        // With AllWinSymbolsAnimate the copies play on from one line to the next, and only the
        // StopPlayingWins event sets them idle.
        if (slotWinsAnimationType != WinsManager.SlotWinsAnimationType.AllWinSymbolsAnimate)
            StopPlayingWins();
    }

    protected virtual void StopPlayingWins()
    {
        if (symbolBlockState != SymbolBlockState.Blocking)
            return;

        foreach (var cell in Cells)
            cell.symbolObject?.PlayIdleAnimation();
    }

    /// <summary>
    /// Makes new cells instead of clearing the old ones. Reels of 3, 4 and 3 rows give arrays of 3,
    /// 4 and 3 cells.
    /// </summary>
    private void EmptyGrid() => resultGrid = [.. Enumerable.Range(0, slotManager.GetTotalReelCount()).Select(EmptyReel)];

    private SymbolBlockGrid[] EmptyReel(int reel) =>
        [.. Enumerable.Range(0, slotManager.GetReelHeight(reel)).Select(_ => new SymbolBlockGrid())];

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Wins.OnSymbolWinStart.AddListener(OnSymbolWinStart);
        Events.Wins.OnLineWinHide.AddListener(OnLineWinHide);
        Events.Wins.StopPlayingWins.AddListener(StopPlayingWins);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Wins.OnSymbolWinStart.RemoveListener(OnSymbolWinStart);
        Events.Wins.OnLineWinHide.RemoveListener(OnLineWinHide);
        Events.Wins.StopPlayingWins.RemoveListener(StopPlayingWins);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }
}
