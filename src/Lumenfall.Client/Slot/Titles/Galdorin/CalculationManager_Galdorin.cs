namespace Lumenfall.Galdorin;

/// <summary>
/// Free spins price Galdorin by the total bet and keep a series under its cap; a starfish win in them tops the series up to the cap.
/// </summary>
public sealed class CalculationManager_Galdorin : CalculationManager
{
    public int galdorinSymbolIndex = 1;
    public int starSymbolIndex = 10;
    public int freeSpinTotalWin;

    /// <summary>The most that a series pays, in total bets.</summary>
    public int seriesCap = 500;

    public override int CalculateWins()
    {
        if (context != Context.FreeSpin)
            return base.CalculateWins();

        symbolSetData = slotManager.GetSymbolSets();
        paylineData = slotManager.GetPaylineData();
        ResetData(false);
        LineByLineCalculation();
        ScatterCalculation();
        List<AbstractWinData> wins = [.. lineResultData];

        // A series that came back with more than the cap already paid has nothing left to pay.
        int room = Math.Max(0, seriesCap * slotManager.GetTotalBet(false) - freeSpinTotalWin);
        if (wins.Exists(IsStarWin))
        {
            JackpotHandler_Galdorin.OnJackpotWon.Dispatch();
            wins.ForEach(win => win.winAmount = 0);
            totalWin = room;
        }
        else
        {
            totalWin = Math.Min(wins.Sum(win => win.winAmount), room);
        }

        Events.Compute.OnWinsComputed.Dispatch(totalWin, wins);
        freeSpinTotalWin += totalWin;
        EndProcess();
        LogPays();
        return totalWin;
    }

    protected override float GetPayMultiplier(SymbolSet set, int matches) =>
        context == Context.FreeSpin && set.Contains(galdorinSymbolIndex)
            ? slotManager.GetTotalBet(false)
            : base.GetPayMultiplier(set, matches);

    private bool IsStarWin(AbstractWinData win) => win.symbolSet?.symbols.FirstOrDefault()?.SymbolIndex == starSymbolIndex;

    private void OnFreeSpinsStart(int count) => freeSpinTotalWin = 0;

    /// <summary>A resumed series goes on from what it has paid so far.</summary>
    private void OnFreeSpinStateResumed(int played, int max, long win, int multiplier) => freeSpinTotalWin = (int)win;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinStateResumed.AddListener(OnFreeSpinStateResumed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinStateResumed.RemoveListener(OnFreeSpinStateResumed);
    }
}
