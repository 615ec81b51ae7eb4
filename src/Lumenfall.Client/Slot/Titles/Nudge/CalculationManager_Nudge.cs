using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>A full line of jackpot symbols pays a fixed prize for the bet step, whatever the pay table says.</summary>
public sealed class CalculationManager_Nudge : CalculationManager
{
    public int jackpotSymbolIndex = NudgeTables.JackpotSymbol;
    public int[] jackpotPayout = [.. NudgeTables.JackpotPayouts];

    protected override void InsertLineResult(LineWinData win, bool isWayMode)
    {
        if (win.winSymbols.Count >= NudgeTables.JackpotCount && win.winSymbols[0].SymbolIndex == jackpotSymbolIndex)
            win.winAmount = jackpotPayout[slotManager.GetCurrentBetIndex()];
        base.InsertLineResult(win, isWayMode);
    }
}
