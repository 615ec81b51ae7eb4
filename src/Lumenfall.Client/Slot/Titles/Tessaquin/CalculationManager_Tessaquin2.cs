/*
 * Adds a right-to-left pass to the line calculation and keeps the best win for each line and
 * direction. ResetData makes two slots per line, and LineByLineCalculation lets the base go first,
 * then builds a run from the last reel for each line and symbol set. For line wins,
 * InsertLineResult finds the direction with GetSymbolWinDirection and changes lineResultData and
 * linesHighestWin together, so that the two stay in step.
 */
namespace Lumenfall;

/// <summary>
/// Pays lines both ways. Each line keeps its best win from the left and its best from the right apart, so five of a kind is
/// found, and paid, by both passes.
/// </summary>
public sealed class CalculationManager_Tessaquin2 : CalculationManager
{
    private const int NoWinYet = -1;

    protected override void ResetData(bool isWayMode)
    {
        linesHighestWin = [.. Enumerable.Repeat(NoWinYet, paylineData.Count * 2)];
        lineResultData.Clear();
        totalWin = 0;
    }

    protected override void LineByLineCalculation()
    {
        base.LineByLineCalculation();
        // More lines played than defined would index past the end of paylineData.
        int lines = Math.Min(slotManager.GetCurrentLinesPlayed(), paylineData.Count);
        for (int line = 0; line < lines; line++)
        {
            foreach (var set in symbolSetData)
            {
                if (set.setsType == SetsType.Scatter)
                    continue;

                var run = FindRunFromRight(paylineData[line], set);
                if (!CheckIfSetsHaveSymbols(run, set))
                    run.Clear();
                ManagePay(run, line, set, run.Count);
            }
        }
    }

    private List<SlotSymbol> FindRunFromRight(PaylineData line, SymbolSet set)
    {
        var run = new List<SlotSymbol>();
        for (int reel = line.paylinePositions.Count - 1; reel >= 0; reel--)
        {
            // A skipped reel leaves the run going, whereas a missing or unfitting symbol ends it.
            if (!IsReelEvaluated(reel) || (line.CanSkipLines && line.GetPaylineState(reel) == PaylineData.PaylineState.Disabled))
                continue;

            // Payline positions count rows from 1, so position 1 is row 0.
            int row = line.paylinePositions[reel] - 1;
            if (slotManager.GetReel(reel)?.GetVisibleSymbol(row) is not { } symbol || !CheckSymbolsInSet(set, row, reel, symbol, run))
                break;
        }

        return run;
    }

    protected override WinDirection GetSymbolWinDirection(List<SlotSymbol> symbols, int amount)
    {
        if (amount == 0 || symbols.Count == 0)
            return WinDirection.None;

        // The first symbol tells which side the run was built from: column 0 for the left, the
        // last column for the right.
        int first = symbols[0].GetSymbolCoordinates().colIndex;
        int last = slotManager.GetReelCount() - 1;
        if (first != 0 && first != last && calculationWay == CalculationWay.Anywhere)
            return WinDirection.Mid;
        return first == last ? WinDirection.Right : WinDirection.Left;
    }

    protected override void InsertLineResult(LineWinData win, bool isWayMode)
    {
        if (isWayMode || win.lineIndex == AbstractWinData.ScatterLine)
        {
            lineResultData.Add(win);
            return;
        }

        var direction = win.winDirection = GetSymbolWinDirection(win.winSymbols, win.winAmount);
        int slot = win.lineIndex + paylineData.Count * ((int)direction / 2);
        if (linesHighestWin[slot] == NoWinYet)
        {
            linesHighestWin[slot] = win.winAmount;
            lineResultData.Add(win);
            return;
        }

        // On a tie the win already listed stays.
        if (linesHighestWin[slot] >= win.winAmount)
            return;

        int listed = lineResultData.FindIndex(other => other.lineIndex == win.lineIndex && other.winDirection == direction);
        if (listed < 0)
            return;

        lineResultData[listed] = win;
        linesHighestWin[slot] = win.winAmount;
    }
}
