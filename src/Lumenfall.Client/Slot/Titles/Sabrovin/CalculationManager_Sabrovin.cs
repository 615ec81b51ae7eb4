namespace Lumenfall.Sabrovin;

/// <summary>Prices the coin scatter without the symbols' multipliers or the lines.</summary>
public sealed class CalculationManager_Sabrovin : CalculationManager
{
    public const string SCATTER_NAME = "coin";

    protected override void ManagePay(List<SlotSymbol> symbols, int lineIndex, SymbolSet set, int matches)
    {
        if (set.GetPay(matches - 1) is not { } entry)
            return;
        if (entry.animationStatus != AnimationStatus.HasAnimation && !CheckFreeSpin(set, matches))
            return;

        int multiplier = set.wildMultiplierStatus == WildMultiplierStatus.Enabled ? SymbolMultiplier(symbols) : 1;
        if (set.multiplyPayWithLines)
            multiplier *= slotManager.GetCurrentLinesPlayed();
        if (set.setName == SCATTER_NAME)
            multiplier = 1;

        var win = new LineWinData(lineIndex, set) { winSymbols = symbols, symbolMatchCount = symbols.Count };
        if (entry.pay >= 0)
            win.winAmount = Price(set, matches, entry.pay, multiplier);
        InsertLineResult(win, false);
    }
}
