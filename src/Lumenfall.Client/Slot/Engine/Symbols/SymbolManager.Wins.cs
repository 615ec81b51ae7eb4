/*
 * Repaints the visible grid while wins are shown. OnWinsComputed stores the wins,
 * OnAllWinsDisplayed and OnLineWinDisplayed darken the grid and then lift the winners out of it,
 * and OnStopWins restores the default look. Darkening must come first, because it also resets
 * order and mask and would undo the marks on the winners. When all winners animate without fading,
 * OnWinsStarted marks them instead and OnLineWinDisplayed leaves the grid alone.
 */
namespace Lumenfall;

// Colours and orders the symbols while wins are shown.
public partial class SymbolManager
{
    private const int OrdersPerReel = 2;

    public Color defaultSymbolsColor = Color.White;
    public Color darkSymbolsColor = Color.White;

    /// <summary>For the symbols on a shown line beyond its match.</summary>
    public Color unmatchedSymbolsColor = Color.White;

    /// <summary>Winning symbols may grow over the edge of their reel.</summary>
    public bool changeSymbolMaskInteraction;

    public bool setUnmatchedSymbolOrder;

    protected List<AbstractWinData> lineResultData = [];

    private bool AnimatesAllWithoutFading =>
        slotManager.GetWinAnimationType() == WinsManager.SlotWinsAnimationType.AllWinSymbolsAnimate
            && !slotManager.ShouldSymbolsFade();

    /// <summary>
    /// Symbols sorted by reel number gain 2 orders a column, so a winner in column 3 with winOrder
    /// 9 is drawn at 6 + 9 = 15. Other symbols have no offset.
    /// </summary>
    protected static int GetSymbolOffset(SlotSymbol view) =>
        view.symbolData.symbolSortOrderType == SymbolSortOrderType.ReelNumber
            ? view.GetSymbolCoordinates().colIndex * OrdersPerReel
            : 0;

    protected virtual void SeDefaultSortingOrder(SlotSymbol view)
    {
        view.ResetSortOrder(GetSymbolOffset(view));
        SetMask(view, SymbolMask.VisibleInsideMask);
    }

    protected virtual void SetColorAndOrder(SlotSymbol view)
    {
        SetSymbolColor(view, darkSymbolsColor);
        SeDefaultSortingOrder(view);
    }

    protected virtual void SetSymbolColor(SlotSymbol view, Color color) => view.SetSymbolColor(color);

    protected virtual void SetSymbolsToDarkColor()
    {
        foreach (var view in slotManager.GetVisibleSymbols())
            SetColorAndOrder(view);
    }

    protected virtual void SetUnmatchedSortingOrder(SlotSymbol view)
    {
        if (setUnmatchedSymbolOrder)
            view.SetUnmatchedOrder(GetSymbolOffset(view));
        else
            view.ResetSortOrder(GetSymbolOffset(view));
        SetMask(view, SymbolMask.VisibleInsideMask);
    }

    protected virtual void SetWinOnSymbol(AbstractWinData win, int position)
    {
        // A position for which the win has no view is skipped; the other positions are still
        // marked.
        if (win.GetSymbol(position) is not { } view)
            return;

        view.SetWin(win, defaultSymbolsColor, GetSymbolOffset(view));
        SetMask(view, SymbolMask.None);
    }

    protected virtual void OnAllWinsDisplayed()
    {
        SetSymbolsToDarkColor();
        lineResultData.ForEach(SetWinOnSymbols);
    }

    protected virtual void OnLineWinDisplayed(AbstractWinData win, bool isFirstLoopOver)
    {
        if (!AnimatesAllWithoutFading)
            ShowWinLine(win);
    }

    protected virtual void OnWinsStarted()
    {
        if (!AnimatesAllWithoutFading)
            return;

        // Nothing is darkened in this mode, so the whole grid goes back to its default colour and
        // order before the winners are raised.
        ResetSymbols();
        lineResultData.ForEach(SetWinOnSymbols);
    }

    protected void ShowWinLine(AbstractWinData win)
    {
        SetSymbolsColors(win);
        SetWinOnSymbols(win);
    }

    protected virtual void AdditionalColoringLogic(AbstractWinData win)
    {
        // ElementAtOrDefault gives null for an index outside the list, so a win that belongs to no
        // payline is left without line colouring, as is any win in ways mode.
        var line = slotManager.GetPaylineData().ElementAtOrDefault(win.lineIndex);
        if (line == null || slotManager.GetLineType() == LineType.WaysMode)
            return;

        // The smaller count keeps the loop within both the line's positions and the reels.
        int reels = Math.Min(line.paylinePositions.Count, slotManager.GetReelCount());
        for (int reel = 0; reel < reels; reel++)
        {
            // Payline positions count rows from 1 and visible symbols from 0, so position 1 asks
            // for row 0. A reel without a view there is passed over.
            if (slotManager.GetReel(reel)?.GetVisibleSymbol(line.paylinePositions[reel] - 1) is not { } view)
                continue;

            // The match is counted from the first reel: with a count of 3 on five reels, reels 0
            // to 2 get the default colour and reels 3 and 4 the unmatched one.
            bool matched = reel < win.symbolMatchCount;
            if (matched)
                SetUnmatchedSortingOrder(view);
            SetSymbolColor(view, matched ? defaultSymbolsColor : unmatchedSymbolsColor);
        }
    }

    protected virtual void SetSymbolsColors(AbstractWinData win)
    {
        SetSymbolsToDarkColor();
        AdditionalColoringLogic(win);
    }

    protected virtual void ResetSymbolColorAndOrder(SlotSymbol view)
    {
        SetSymbolColor(view, defaultSymbolsColor);
        SeDefaultSortingOrder(view);
    }

    protected virtual void ResetSymbols() => ResetSymbolsColors();

    protected virtual void ResetSymbolsColors()
    {
        foreach (var view in slotManager.GetVisibleSymbols())
            ResetSymbolColorAndOrder(view);
    }

    private void SetWinOnSymbols(AbstractWinData win)
    {
        for (int position = 0; position < win.symbolMatchCount; position++)
            SetWinOnSymbol(win, position);
    }

    private void SetMask(SlotSymbol view, SymbolMask mask)
    {
        // Without the flag no view's mask is touched, neither when a win raises it nor when the
        // order is reset.
        if (changeSymbolMaskInteraction)
            view.SetSpriteMaskInteraction(mask);
    }

    private void OnStopWins()
    {
        ResetSymbols();

        // No spin may follow, as after a change of lines, and the grid would stay grey.
        foreach (var view in slotManager.GetVisibleSymbols())
            view.ToggleWinEffect(false);
    }

    private void OnWinsComputed(int totalWin, List<AbstractWinData> wins) => lineResultData = wins;

    private void OnSymbolCreated(ReelHandler reel, SlotSymbol view)
    {
        // The column comes from the reel rather than from the view's coordinates, so the order
        // does not depend on those being set. Symbols with another sort type keep the order they
        // were created with.
        if (view.symbolData.symbolSortOrderType == SymbolSortOrderType.ReelNumber)
            view.ResetSortOrder(reel.reelIndex * OrdersPerReel);
    }
}
