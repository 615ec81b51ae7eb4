/*
 * Extends the base text of a scatter win with the number of matching symbols and, unless a
 * multiplier is shown, a product: 500 won at a total bet of 100 reads "5 x 100 = 500".
 */
namespace Lumenfall.Jorvannet;

/// <summary>Also spells a scatter win out, as so many total bets.</summary>
public sealed class SpinTextHandler_Jorvannet : SymbolWinTextHandler
{
    protected override void SetPerLineWinUI(AbstractWinData win)
    {
        base.SetPerLineWinUI(win);
        if (perLineWinUI == null || win.GetSetsType() != SetsType.Scatter)
            return;

        perLineWinUI.SetWaysMatch(win.symbolMatchCount);
        int bet = slotManager.GetTotalBet(false);
        if (bet > 0 && !(showPerLineMultiplier && win.Multiplier > 1))
            perLineWinUI.SetWinText($"{win.winAmount / bet} x {bet} = {win.winAmount}");
    }
}
