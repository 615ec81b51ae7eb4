/*
 * Works as one step of the slot process: Begin looks for expanding symbols on the visible grid,
 * SymbolExpanding writes them over their reels with pauses, and OnSymbolExpanded asks for the
 * whole process to restart. On that second pass expandingState is no longer Ready, so the step
 * ends at once and the process goes on with the changed grid. The next spin request clears the
 * data and sets Ready again.
 */
namespace Lumenfall;

/// <summary>Spreads each expanding symbol over its reel, then has the changed grid evaluated again.</summary>
public class BaseExpandingSymbol : PipelineStep
{
    public enum ExpandingState { Ready, Expanding, Expanded }

    /// <summary>What is written into one reel, from which row to which, and what it never overwrites.</summary>
    public class ExpandingSymbol
    {
        public int expandingSymbolIndex;
        /// <summary>
        /// Both bounds are rows within one reel, counted from 0 and inclusive, not reel numbers.
        /// </summary>
        public int startReelIndex;
        public int endReelIndex;
        public List<int> symbolsToIgnore = [];

        public bool Overwrites(SlotSymbol symbol) =>
            symbol.SymbolIndex != expandingSymbolIndex && !symbolsToIgnore.Contains(symbol.SymbolIndex);
    }

    public int expandingSymbolPriority = 11;

    /// <summary>Seconds before the first replacement, after each, and after the last.</summary>
    public float expandingSymbolStartDelay = 0.5f;

    public float expandingSymbolDelay = 0.2f;
    public float expandingSymbolPostDelay = 0.5f;
    public List<int> expandingSymbolIndexes = [];

    /// <summary>Invoked with each symbol that the expansion puts on the reels.</summary>
    public readonly Signal<SlotSymbol> OnSymbolPlaced = new();

    /// <summary>The expansions of the current grid, by reel.</summary>
    protected readonly SortedDictionary<int, ExpandingSymbol> expandingSymbolData = [];

    protected ExpandingState expandingState;
    protected Routine? symbolExpanding;

    public override int GetPriority() => expandingSymbolPriority;

    public override void Begin(ProcessGroup processGroup)
    {
        if (expandingState == ExpandingState.Ready)
            CheckForExpandingSymbol();
        else
            EndProcess();
    }

    public virtual void AddSymbolIndex(int symbolIndex)
    {
        if (!expandingSymbolIndexes.Contains(symbolIndex))
            expandingSymbolIndexes.Add(symbolIndex);
    }

    public virtual void RemoveSymbolIndex(int symbolIndex) => expandingSymbolIndexes.Remove(symbolIndex);

    protected virtual void CheckForExpandingSymbol()
    {
        SetupExpandingSymbols(expandingSymbolIndexes);
        // The index count is tested too, because SetupExpandingSymbols returns early for an empty
        // list and leaves the old data in place.
        if (expandingSymbolIndexes.Count == 0 || expandingSymbolData.Count == 0)
            EndProcess();
        else
            StartExpandingSymbol();
    }

    protected virtual void SetupExpandingSymbols(List<int> symbolIndexes)
    {
        if (symbolIndexes.Count == 0)
            return;

        expandingSymbolData.Clear();
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            var visible = slotManager.GetVisibleSymbols(reel);
            // The first matching symbol decides for the whole reel. With index 5 listed, a reel
            // showing 2, 5, 7 gets an expansion of 5 over rows 0 to 2.
            if (visible.Find(symbol => symbolIndexes.Contains(symbol.SymbolIndex)) is { } source)
                expandingSymbolData[reel] = new() { expandingSymbolIndex = source.SymbolIndex, endReelIndex = visible.Count - 1 };
        }
    }

    protected virtual void StartExpandingSymbol()
    {
        if (expandingSymbolData.Count == 0)
        {
            EndProcess();
            return;
        }

        expandingState = ExpandingState.Expanding;
        // Stops a routine that may still be running, so that two never write to the reels at once.
        StopRoutine(symbolExpanding);
        symbolExpanding = StartRoutine(SymbolExpanding());
    }

    protected IEnumerator<Wait> SymbolExpanding()
    {
        Events.Wins.StopPlayingWins.Dispatch();
        // A bystander is a symbol that every expansion would overwrite. With expansions of 5 and
        // 8, an 8 passes the test for 5 but fails its own, so it is left out.
        var bystanders =
            slotManager.GetVisibleSymbols().Where(symbol => expandingSymbolData.Values.All(each => each.Overwrites(symbol)));
        OnChangeNonExpandingSymbols([.. bystanders]);
        yield return Wait.Seconds(expandingSymbolStartDelay);

        // Reels follow in ascending order. The enumeration stays open across the waits, so
        // expandingSymbolData must not change meanwhile. A missing reel or row ends the inner loop
        // early.
        foreach (var (index, expansion) in expandingSymbolData)
        {
            var reel = slotManager.GetReel(index);
            for (int row = expansion.startReelIndex; row <= expansion.endReelIndex && reel?.GetVisibleSymbol(row) is { } symbol; row++)
            {
                if (!expansion.Overwrites(symbol))
                    continue;

                if (reel.ReplaceSymbol(row, expansion.expandingSymbolIndex, SymbolReplaceType.Permanent) is { } created)
                    OnCreateSymbol(created);
                // Rows skipped above cost no pause. In a reel showing 2, 5, 7 with 5 expanding,
                // rows 0 and 2 change, so the default delays add up to 0.5 + 2 × 0.2 + 0.5 = 1.4
                // seconds.
                yield return Wait.Seconds(expandingSymbolDelay);
            }
        }

        yield return Wait.Seconds(expandingSymbolPostDelay);
        expandingState = ExpandingState.Expanded;
        OnSymbolExpanded();
    }

    protected virtual void OnChangeNonExpandingSymbols(List<SlotSymbol> symbols)
    {
    }

    protected virtual void OnCreateSymbol(SlotSymbol symbol)
    {
        OnSymbolPlaced.Invoke(symbol);
        Events.ExpandingSymbol.OnExpandingSymbolCreated.Dispatch();
    }

    /// <summary>
    /// Does not call EndProcess, since the restart clears the queue and begins anew. An override
    /// that does not restart must end the step itself.
    /// </summary>
    protected virtual void OnSymbolExpanded() => Events.Process.RestartSlotProcess.Dispatch();

    protected virtual void ClearExpandingData() => expandingSymbolData.Clear();

    protected void OnSpinRequestSent()
    {
        ClearExpandingData();
        expandingState = ExpandingState.Ready;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
    }
}
