/*
 * Carries what a win consists of: its symbol set, the symbols that formed it, its place and its
 * amount. The calculation creates it and fills in the fields, and the accessors read or replace
 * them. Which fields are filled depends on the calculation: ways and reel counts, for instance,
 * are set for clustered ways wins.
 */
namespace Lumenfall;

/// <summary>One win of a spin.</summary>
public abstract class AbstractWinData(int lineIndex, SymbolSet symbolSet, int winAmount)
{
    public const int ScatterLine = -1;

    public SymbolSet symbolSet = symbolSet;
    public List<SlotSymbol> winSymbols = [];
    public List<int> linePositions = [];
    /// <summary>
    /// Counts symbols for line and cluster wins, but reels for a single ways combination, where
    /// each reel gives one symbol.
    /// </summary>
    public int symbolMatchCount;

    /// <summary>The payline, <see cref="ScatterLine"/>, or a running number in a ways title.</summary>
    public int lineIndex = lineIndex;

    /// <summary>Cents.</summary>
    public int winAmount = winAmount;

    public int Ways;
    public int Multiplier;
    public int WaysMatch;
    public WinDirection winDirection;

    /// <summary>
    /// A count beyond the list's length yields the whole list, not an error.
    /// </summary>
    public IEnumerable<SlotSymbol> MatchedSymbols => winSymbols.Take(symbolMatchCount);

    /// <summary>
    /// Replaces the whole list and keeps the caller's list itself, so later changes to that list
    /// show here.
    /// </summary>
    public void AddWinSymbol(List<SlotSymbol> symbols) => winSymbols = symbols;

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison rejects both ends and
    /// gives null.
    /// </summary>
    public SlotSymbol? GetSymbol(int index) => (uint)index < (uint)winSymbols.Count ? winSymbols[index] : null;

    public void SetWinAmount(int amount) => winAmount = amount;

    public int GetWinAmount() => winAmount;

    public void SetSymbolMatchCount(int count) => symbolMatchCount = count;

    public int GetSymbolMatchCount() => symbolMatchCount;

    public SetsType GetSetsType() => symbolSet.setsType;

    public int GetLineNumber() => lineIndex;

    public void SetLinePositions(List<int> positions) => linePositions = positions;

    /// <summary>
    /// Hands out a copy, so callers can change it without touching the win.
    /// </summary>
    public List<int> GetLinePositions() => [.. linePositions];

    public void SetWays(int ways) => Ways = ways;

    public int GetWays() => Ways;

    public void SetWaysMatch(int reels) => WaysMatch = reels;

    public int GetWaysMatch() => WaysMatch;

    public void SetMultiplier(int multiplier) => Multiplier = multiplier;

    public int GetMultiplier() => Multiplier;

    public void SetWinDirection(WinDirection direction) => winDirection = direction;

    public WinDirection GetWinDirectior() => winDirection;

    public bool HasWildSymbol() => winSymbols.Exists(symbol => symbol.symbolData.symbolType == SymbolType.Wild);

    public bool HasWinSymbol(int symbolIndex) => GetWinSymbolCount(symbolIndex) > 0;

    public int GetWinSymbolCount(int symbolIndex) => winSymbols.Count(symbol => symbol.SymbolIndex == symbolIndex);
}
