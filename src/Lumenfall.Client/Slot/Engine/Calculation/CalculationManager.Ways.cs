/*
 * Pays sets by the reels they reach, whichever rows the symbols lie in. FindColumns gathers the
 * matching symbols of each reel, and the line type then decides whether each combination becomes
 * its own win or the set gets one win with the summed amount. A line number runs on across the
 * sets, because these wins have no payline, and InsertLineResult lists them without comparing
 * amounts.
 */
namespace Lumenfall;

// Wins across the reels, in any row.
public partial class CalculationManager
{
    private const int ShortestWay = 2;

    protected virtual void AllPossibleWaysCalculation()
    {
        int lineNumber = 0;
        foreach (var set in symbolSetData)
        {
            if (set.setsType == SetsType.Scatter)
                continue;

            var columns = FindColumns(set);
            if (columns.Count < ShortestWay)
                continue;

            if (wayModeLineType == WayModeLineType.SingleLine)
                InsertWaysSingleLine(columns, set, ref lineNumber);
            else
                InsertWaysCluster(columns, set, ref lineNumber);
        }
    }

    protected virtual void InsertWaysSingleLine(List<List<SlotSymbol>> columns, SymbolSet set, ref int lineNumber)
    {
        // The pay table is indexed from 0, so three columns read entry 2; no entry means no win.
        if (set.GetPay(columns.Count - 1) is not { } entry)
            return;

        foreach (var combination in Combinations(columns))
        {
            // An all-wild combination ends the walk, not only itself: a backend may pay by the same rule.
            if (!CheckIfSetsHaveSymbols(combination, set))
                return;

            var win = new LineWinData(lineNumber, set) { winSymbols = combination, symbolMatchCount = columns.Count };
            // A negative pay leaves the amount at 0 and does not use up a line number, yet the win
            // may still be listed for its animation.
            if (entry.pay >= 0)
            {
                win.winAmount = Price(set, columns.Count, entry.pay, WayMultiplier(combination));
                lineNumber++;
            }

            if (entry.animationStatus == AnimationStatus.HasAnimation)
                InsertLineResult(win, true);
        }
    }

    protected virtual void InsertWaysCluster(List<List<SlotSymbol>> columns, SymbolSet set, ref int lineNumber)
    {
        List<SlotSymbol> symbols = [.. columns.SelectMany(column => column)];
        // All columns are checked together, so one of the set's own symbols anywhere is enough,
        // and combinations of wilds alone are then priced with the rest.
        if (!CheckIfSetsHaveSymbols(symbols, set) || set.GetPay(columns.Count - 1) is not { } entry)
            return;

        // Ways is the product of the column sizes: columns of 2, 1 and 3 symbols give 6.
        var win = new LineWinData(lineNumber, set)
        {
            winSymbols = symbols,
            symbolMatchCount = symbols.Count,
            Ways = columns.Aggregate(1, (ways, column) => ways * column.Count),
            WaysMatch = columns.Count,
        };

        if (entry.pay >= 0)
        {
            // Each combination is priced and rounded by itself before adding. With multipliers 1
            // and 2 in one column and 1 and 3 in the next, the products are 1, 3, 2 and 6, so
            // Multiplier ends at 12.
            foreach (int multiplier in Combinations(columns).Select(WayMultiplier))
            {
                win.winAmount += Price(set, columns.Count, entry.pay, multiplier);
                win.Multiplier += multiplier;
            }
        }

        // Here the number moves on only for a positive amount, while the single-line mode also
        // counts a pay of 0.
        if (win.winAmount > 0)
            lineNumber++;
        if (entry.animationStatus == AnimationStatus.HasAnimation)
            InsertLineResult(win, true);
    }

    /// <summary>The matching symbols of each reel in the set's run.</summary>
    private List<List<SlotSymbol>> FindColumns(SymbolSet set)
    {
        int lastReel = slotManager.GetReelCount() - 1;
        var columns = new List<List<SlotSymbol>>();
        bool startedOnFirstReel = false;

        for (int reel = 0; reel <= lastReel; reel++)
        {
            // Nothing is passed to collect matches, since the filtered column is itself the
            // collection.
            var column =
                slotManager.GetVisibleSymbols(reel).Where((symbol, row) => CheckSymbolsInSet(set, row, reel, symbol, null)).ToList();
            if (column.Count > 0)
            {
                columns.Add(column);
                startedOnFirstReel |= reel == 0;
            }
            else if (calculationWay != CalculationWay.Anywhere)
            {
                // Reached in every way but Anywhere, where an empty reel is passed over and the
                // columns on both sides of it still count together.
                if (GapEndsRun(calculationWay, columns.Count >= set.minimumMatchCount, startedOnFirstReel, reel == lastReel))
                    break;
                columns.Clear();
            }
        }

        return columns;
    }

    /// <summary>Every choice of one symbol a column, counted like an odometer: the last column turns fastest.</summary>
    private static IEnumerable<List<SlotSymbol>> Combinations(List<List<SlotSymbol>> columns)
    {
        var choice = new int[columns.Count];
        int turned;
        do
        {
            // Each combination is a new list, so a win can keep it. Columns of 2 and 3 symbols
            // give 00, 01, 02, 10, 11, 12; then both places roll over, turned reaches -1 and the
            // loop ends. Every column must hold a symbol, which FindColumns ensures.
            yield return [.. columns.Select((column, index) => column[choice[index]])];

            for (turned = columns.Count - 1; turned >= 0 && ++choice[turned] == columns[turned].Count; turned--)
                choice[turned] = 0;
        }
        while (turned >= 0);
    }

    /// <summary>
    /// Multiplies in every symbol's multiplier, without the wild status and the Once rule that line
    /// pays follow.
    /// </summary>
    private static int WayMultiplier(List<SlotSymbol> combination) =>
        combination.Aggregate(1, (product, symbol) => product * symbol.symbolMultiplier);
}
