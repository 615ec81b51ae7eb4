/*
 * Checks every played payline against every symbol set that is not a scatter, then counts scatters
 * by reel without regard to lines. Both searches collect symbols through CheckSymbolsInSet, drop a
 * result that CheckIfSetsHaveSymbols rejects, and pass the rest to ManagePay for pricing and
 * listing. Reels that IsReelEvaluated turns down are stepped over in both.
 */
namespace Lumenfall;

// Wins along paylines, and scatter wins.
public partial class CalculationManager
{
    protected virtual void LineByLineCalculation()
    {
        // The smaller number wins, so a played line count above the defined paylines cannot index
        // past the list.
        int lines = Math.Min(slotManager.GetCurrentLinesPlayed(), paylineData.Count);
        for (int line = 0; line < lines; line++)
        {
            foreach (var set in symbolSetData)
            {
                if (set.setsType == SetsType.Scatter)
                    continue;

                // Most lines hold no run of most sets: the search reuses one list, and a run that is found gets its own. An empty
                // one pays nothing, and nothing keeps it.
                FillRun(paylineData[line], set, searchedRun);
                if (!CheckIfSetsHaveSymbols(searchedRun, set))
                    searchedRun.Clear();
                var run = searchedRun.Count == 0 ? searchedRun : [.. searchedRun];
                ManagePay(run, line, set, run.Count);
            }
        }
    }

    /// <summary>The symbols of the set that lie side by side on a line, in the set's way of counting.</summary>
    protected List<SlotSymbol> FindRun(PaylineData line, SymbolSet set)
    {
        var run = new List<SlotSymbol>();
        FillRun(line, set, run);
        return run;
    }

    private void FillRun(PaylineData line, SymbolSet set, List<SlotSymbol> run)
    {
        // A set without its own way of counting uses the manager's.
        var way = set.calculationType == CalculationWay.None ? calculationWay : set.calculationType;
        int lastReel = line.paylinePositions.Count - 1;
        run.Clear();
        bool startedOnFirstReel = false;

        for (int reel = 0; reel <= lastReel; reel++)
        {
            // A skipped reel neither extends nor ends the run: with reel 1 skipped, matches on
            // reels 0 and 2 make a run of two.
            if (!IsReelEvaluated(reel) || (line.CanSkipLines && line.GetPaylineState(reel) == PaylineData.PaylineState.Disabled))
                continue;

            // Payline positions count from 1 and rows from 0, so position 1 means row 0.
            int row = line.paylinePositions[reel] - 1;
            if (slotManager.GetReel(reel)?.GetVisibleSymbol(row) is { } symbol && CheckSymbolsInSet(set, row, reel, symbol, run))
            {
                startedOnFirstReel |= reel == 0;
                continue;
            }

            // Take five reels and a minimum of three under ExtremeLeftRight. Matches on reels 0 to
            // 2 are settled by the gap on reel 3. Matches on reels 1 to 3 are dropped by the gap
            // on reel 4, as they touch neither edge. Matches on reels 2 to 4 meet no gap and
            // remain. In the default way the first gap ends the search, even on reel 0.
            if (GapEndsRun(way, run.Count >= set.minimumMatchCount, startedOnFirstReel, reel == lastReel))
                break;
            run.Clear();
        }
    }

    /// <summary>Whether a reel without a match settles the run so far; otherwise the search starts afresh behind it.</summary>
    private static bool GapEndsRun(CalculationWay way, bool longEnough, bool startedOnFirstReel, bool gapOnLastReel) => way switch
    {
        CalculationWay.ExtremeLeftRight => longEnough && (startedOnFirstReel || !gapOnLastReel),
        CalculationWay.Anywhere => longEnough,
        _ => true,
    };

    protected void ScatterCalculation()
    {
        foreach (var set in symbolSetData)
        {
            if (set.setsType != SetsType.Scatter)
                continue;

            var scatters = FindScatters(set);
            if (!CheckIfSetsHaveSymbols(scatters, set))
                scatters.Clear();
            // The match count is capped at the length of the pay table: six scatters with five
            // entries pay as five, while the win still holds all six symbols.
            ManagePay(scatters, AbstractWinData.ScatterLine, set, Math.Min(scatters.Count, set.setPays.Count));
        }
    }

    protected virtual List<SlotSymbol> GetScatterSymbolList(int reel) => slotManager.GetVisibleSymbols(reel);

    private List<SlotSymbol> FindScatters(SymbolSet set)
    {
        bool adjacent = set.scatterType == PositionType.Adjacent;
        var scatters = new List<SlotSymbol>();
        // Adjacent scatters count at most one a reel and stop at the first evaluated reel without
        // one. Reels holding 2, 1, 0 and 1 scatters give two when adjacent and four otherwise.
        for (int reel = set.minScatterReel; reel <= LastScatterReel(set); reel++)
        {
            if (!IsReelEvaluated(reel))
                continue;

            var symbols = GetScatterSymbolList(reel);
            bool found = false;
            for (int row = 0; row < symbols.Count && !(adjacent && found); row++)
                found |= CheckSymbolsInSet(set, row, reel, symbols[row], scatters);
            if (adjacent && !found)
                break;
        }

        return scatters;
    }

    private int LastScatterReel(SymbolSet set)
    {
        int lastReel = slotManager.GetReelCount() - 1;
        if (set.maxScatterReel <= 0)
            return lastReel;
        // A maximum not above the minimum means two reels: minimum 2 and maximum 2 search reels 2
        // and 3.
        return set.maxScatterReel <= set.minScatterReel ? set.minScatterReel + 1 : Math.Min(set.maxScatterReel, lastReel);
    }
}
