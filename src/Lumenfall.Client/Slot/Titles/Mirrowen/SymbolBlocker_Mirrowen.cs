/*
 * Searches the visible reels for a complete queen and lays one tall overlay over the reel in place
 * of separate parts. FindSymbols records that overlay in the reel's result cells and sets the
 * Blocking state. The win methods do nothing without that state, and otherwise reach the overlay
 * through the cells.
 */
namespace Lumenfall;

/// <summary>Keeps the three parts of the tall queen together as one block, which wins and rests as one picture.</summary>
public sealed class SymbolBlocker_Mirrowen : SymbolBlockingHandler
{
    private const int WinOrder = 5;
    private const int Parts = 3;

    /// <summary>
    /// Blocks at most one queen per reel, and returns true if at least one reel was blocked.
    /// </summary>
    protected override bool FindSymbols()
    {
        bool found = false;
        for (int reel = 0; reel < slotManager.GetReelCount() && reel < resultGrid.Length; reel++)
        {
            var symbols = slotManager.GetVisibleSymbols(reel);
            var cells = resultGrid[reel];
            for (int row = 0; row < symbols.Count && row < cells.Length; row++)
            {
                var data = symbolBlockData.Find(each => each.symbolIndex == symbols[row].SymbolIndex);
                // The row test must come before IsTall, which reads the two rows above: a foot can
                // be no higher than row 2.
                if (cells[row].symbolBlockData != null || data == null || row < Parts - 1 || !IsTall(symbols, row))
                    continue;

                // One picture serves every cell of the blocked reel.
                SlotSymbol? overlay = null;
                for (int each = 0; each < cells.Length && each < symbols.Count; each++)
                {
                    cells[each].symbolBlockData = data;
                    cells[each].SetSymbol(symbols[each]);
                }

                // The overlay is created on the foot's cell, read back from it and then shared
                // with the whole reel, so a win on any part finds the same picture.
                InstantiateSymbol(data, symbols[row], cells[row]);
                overlay = cells[row].GetIntantiatedSymbol();
                foreach (var cell in cells)
                    cell.SetIntantiatedSymbol(overlay);
                symbolBlockState = SymbolBlockState.Blocking;
                found = true;
                break;
            }
        }

        return found;
    }

    protected override void OnSymbolWinStart(SlotSymbol symbol)
    {
        if (symbolBlockState != SymbolBlockState.Blocking)
            return;

        var place = symbol.GetSymbolCoordinates();
        // A place outside the grid, or a cell without an overlay, yields null and is passed over.
        if (resultGrid.ElementAtOrDefault(place.colIndex)?.ElementAtOrDefault(place.rowIndex)?.GetIntantiatedSymbol() is { } overlay)
        {
            overlay.PlayWinAnimation();
            overlay.SetWinOrder(WinOrder);
        }
    }

    protected override void StopPlayingWins()
    {
        if (symbolBlockState != SymbolBlockState.Blocking)
            return;

        // The cells of a blocked reel share one overlay, so Distinct resets it once instead of
        // once per cell; OfType drops the cells that have none.
        foreach (var overlay in resultGrid.SelectMany(reel => reel).Select(cell => cell.GetIntantiatedSymbol()).OfType<SlotSymbol>().Distinct())
        {
            overlay.PlayIdleAnimation();
            overlay.SetSortOrder(0);
        }
    }

    private static bool IsTall(List<SlotSymbol> symbols, int row)
    {
        // The parts must have consecutive indexes that rise downwards: a foot of 10 needs 9
        // directly above it and 8 above that.
        int foot = symbols[row].SymbolIndex;
        return symbols[row - 1].SymbolIndex == foot - 1 && symbols[row - 2].SymbolIndex == foot - 2;
    }
}
