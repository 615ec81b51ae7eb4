namespace Lumenfall.Castavel;

/// <summary>
/// Gives every winning spin one respin of all reels. Each cell that shows the same symbol again adds one to a multiplier of
/// the round's win; the respin itself pays nothing.
/// </summary>
public sealed class Castavel_Respin : BaseReSpinHandler
{
    private const float CellSeconds = 0.35f;
    private const float ResultSeconds = 1.4f;
    private const int RowsOfACopy = 3;
    private const int CleanedReels = 5;
    private const string SparkState = "spark";

    public int lastWinAmount;
    public Node strokeSymbolsParent = null!;
    public Func<StrokeSymbol> strokeTemplate = null!;
    public List<Sprite?> strokeSprites = [];

    /// <summary>The grid of the spin that won the respin, reel by reel.</summary>
    public int[][] gridResult = [];

    public int multiplierInt;

    public readonly Signal<SlotSymbol> OnCellKept = new();
    public readonly Signal<int> OnMultiplied = new();
    public readonly Signal OnRespinStarted = new();
    public readonly Signal OnCleared = new();

    protected override void CheckReSpin()
    {
        if (lastWinAmount > 0)
        {
            AddStrokeSymbols();
            OnRespinStarted.Invoke();
            StartReSpins(1, null);
        }

        EndProcess();
    }

    public void AddStrokeSymbols()
    {
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            foreach (var symbol in slotManager.GetVisibleSymbols(reel))
                StrokeObject(symbol);
        }
    }

    public StrokeSymbol StrokeObject(SlotSymbol symbol)
    {
        var copy = strokeTemplate();
        copy.Node.SetParent(strokeSymbolsParent);
        copy.picture.Sprite = strokeSprites.ElementAtOrDefault(symbol.SymbolIndex);
        copy.text.Text = "";
        copy.Node.WorldPosition = symbol.Node.WorldPosition;
        return copy;
    }

    protected override void OnSpinResultList(int[][] grid, int reelCount, int[] rows)
    {
        base.OnSpinResultList(grid, reelCount, rows);
        ColorDebug.Log("Context is " + context);

        // Free spins may win a respin too, so the grid is kept in every context that pays.
        if (context.PaysWins())
            gridResult = [.. grid.Select(reel => reel.ToArray())];
    }

    /// <summary>The respin's only result has arrived: the series stays open until the walk over the cells has ended it.</summary>
    protected override void EndReSpin()
    {
    }

    protected override void OnReelsStop() => StartRoutine(DelayedSymbolCheck());

    public IEnumerator<Wait> DelayedSymbolCheck()
    {
        var copies = strokeSymbolsParent.GetAllInChildren<StrokeSymbol>(includeInactive: true);
        int rows = slotManager.GetReelHeight(0);
        for (int row = 0; row < rows; row++)
        {
            for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
            {
                if (slotManager.GetReel(reel)?.GetVisibleSymbol(row) is not { } symbol)
                    continue;

                if (gridResult.ElementAtOrDefault(reel)?.ElementAtOrDefault(row) is { } before && before == symbol.SymbolIndex)
                {
                    symbol.PlayAnimation(SparkState, 0, false);
                    multiplierInt++;
                    copies.ElementAtOrDefault(row + RowsOfACopy * reel)?.text.Text = "X" + multiplierInt;
                    OnCellKept.Invoke(symbol);
                }
                else
                {
                    symbol.Node.Active = false;
                }

                yield return Wait.Seconds(CellSeconds);
            }
        }

        OnMultiplied.Invoke(Math.Max(multiplierInt, 1));
        yield return Wait.Seconds(ResultSeconds);
        ToEndRespin(multiplierInt < 2 ? 1 : multiplierInt);
    }

    public void ToEndRespin(int multiplier)
    {
        Events.Credits.MultiplyWinnings.Dispatch(multiplier);
        Events.ReSpin.OnReSpinEnd.Dispatch();
        ResetReSpins();
        EndProcess();
    }

    protected override void OnGameStateUpdated()
    {
        // Also in free spins, which may win a respin as well, so that no copy outlives its series.
        if (!context.PaysWins() || slotState != SlotState.ReadyToSpin)
            return;

        foreach (var copy in strokeSymbolsParent.GetAllInChildren<StrokeSymbol>(includeInactive: true))
            copy.Node.Destroy();
        for (int reel = 0; reel < Math.Min(CleanedReels, slotManager.GetReelCount()); reel++)
        {
            for (int row = 0; row < RowsOfACopy; row++)
                slotManager.GetReel(reel)?.GetVisibleSymbol(row)?.Node.Active = true;
        }

        multiplierInt = 0;
        OnCleared.Invoke();
    }

    private void OnWinsComputed(int total, List<AbstractWinData> wins) => lastWinAmount = total;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
    }
}
