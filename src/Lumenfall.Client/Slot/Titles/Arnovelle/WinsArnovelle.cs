namespace Lumenfall;

/// <summary>Shows the wins symbol by symbol instead of line by line, so that each symbol's sound plays in one stretch.</summary>
public sealed class WinsArnovelle : WinsManager
{
    protected override void OnWinsComputed(int totalWin, List<AbstractWinData> wins)
    {
        base.OnWinsComputed(totalWin, wins);
        lineResultData = [.. lineResultData.OrderBy(win => win.symbolSet.symbols[0].SymbolIndex)];
    }
}
