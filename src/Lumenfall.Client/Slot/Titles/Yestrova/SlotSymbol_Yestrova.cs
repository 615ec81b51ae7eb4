/*
 * Lights one of two multiplier badges when a win is shown on the symbol, and puts both out when a
 * line's win is hidden or the reels begin to spin. The scene creates the badges and assigns them;
 * a missing badge is skipped.
 */
namespace Lumenfall.Yestrova;

/// <summary>Shows the multiplier of a winning line on its symbols: x2 for a wild's line, x4 for one in free spins.</summary>
public sealed class SlotSymbol_Yestrova : SlotSymbol
{
    public Node? MultiplierObject;
    public Node? MultiplierObject4X;

    public override void SetWin(AbstractWinData win, Color color, int orderOffset)
    {
        base.SetWin(win, color, orderOffset);
        // One wild among the matched symbols is enough. Outside free spins it lights the first
        // badge; in free spins a line without one lights the first, and a line with one the
        // second.
        bool wild = win.MatchedSymbols.Any(symbol => symbol.symbolData.symbolType == SymbolType.Wild);
        bool free = context == Context.FreeSpin;
        MultiplierObject?.Active = free ? !wild : wild;
        MultiplierObject4X?.Active = free && wild;
    }

    protected override void OnSlotStateUpdated(SlotState state)
    {
        base.OnSlotStateUpdated(state);
        if (state == SlotState.Spinning)
            HideBadges();
    }

    private void HideBadges()
    {
        MultiplierObject?.Active = false;
        MultiplierObject4X?.Active = false;
    }

    private void OnLineWinHide(AbstractWinData win) => HideBadges();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnLineWinHide.AddListener(OnLineWinHide);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnLineWinHide.RemoveListener(OnLineWinHide);
    }
}
