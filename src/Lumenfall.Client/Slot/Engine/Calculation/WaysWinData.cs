namespace Lumenfall;

/// <summary>A win record that carries its own count of ways.</summary>
public class WaysWinData(int lineIndex, SymbolSet symbolSet, int winAmount) : AbstractWinData(lineIndex, symbolSet, winAmount)
{
    public int ways;
    public int matchInWays;

    public int GetMatchInWays() => matchInWays;
}
