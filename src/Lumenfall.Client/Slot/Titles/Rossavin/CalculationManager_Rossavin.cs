namespace Lumenfall.Rossavin;

/// <summary>
/// Keeps one win a line, as the common calculation does, but doubles a line's first win when a wine glass helped to make it.
/// A later win that beats it replaces it at its own value, and a run of three or more glasses always replaces it.
/// </summary>
public sealed class CalculationManager_Rossavin : CalculationManager
{
    public const string WILD_SET_NAME = "Set - Wild";
    public const string WILD_SYMBOL_NAME = "Wild";
    private const int NoWinYet = -1;
    private const int MostMatchesOfSmallWild = 2;

    public int WildMultiplier = 2;

    protected override void InsertLineResult(LineWinData win, bool isWayMode)
    {
        if (isWayMode || win.lineIndex == AbstractWinData.ScatterLine)
        {
            lineResultData.Add(win);
            return;
        }

        bool isWildSet = win.symbolSet.setName == WILD_SET_NAME;
        bool bigWild = isWildSet && win.symbolMatchCount > MostMatchesOfSmallWild;
        int wilds = win.winSymbols.Count(symbol => symbol.symbolData.symbolName == WILD_SYMBOL_NAME);
        win.winDirection = WinDirection.None;

        int recorded = linesHighestWin[win.lineIndex];
        if (recorded == NoWinYet)
        {
            if (wilds > 0 && !isWildSet)
                win.winAmount *= WildMultiplier;
            linesHighestWin[win.lineIndex] = win.winAmount;
            lineResultData.Add(win);
            return;
        }

        if (!bigWild && recorded >= win.winAmount)
            return;

        linesHighestWin[win.lineIndex] = win.winAmount;
        int listed = lineResultData.FindIndex(other => other.lineIndex == win.lineIndex);
        if (listed >= 0)
            lineResultData[listed] = win;
    }
}
