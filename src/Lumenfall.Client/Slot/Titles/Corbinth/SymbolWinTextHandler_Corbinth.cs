/*
 * Drops the amount text when a win contains one of three given symbols and passes other wins to
 * the base handler; the fields start as null, so they must be set before the first win is shown.
 */
namespace Lumenfall.Corbinth;

/// <summary>Writes no amount over a win of the three jackpot symbols.</summary>
public sealed class SymbolWinTextHandler_Corbinth : SymbolWinTextHandler
{
    public SlotSymbol jackpotSymbol1 = null!;
    public SlotSymbol jackpotSymbol2 = null!;
    public SlotSymbol jackpotSymbol3 = null!;

    protected override void OnWinLineDisplay(AbstractWinData win, bool isFirstLoopOver)
    {
        bool isJackpot = win.HasWinSymbol(jackpotSymbol1.SymbolIndex)
            || win.HasWinSymbol(jackpotSymbol2.SymbolIndex)
            || win.HasWinSymbol(jackpotSymbol3.SymbolIndex);
        if (!isJackpot)
            base.OnWinLineDisplay(win, isFirstLoopOver);
    }
}
