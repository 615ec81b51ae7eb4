using System.Numerics;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

// The features that change a landed grid or its price: expanding symbols and multiplier symbols.
public partial class SlotRules
{
    private readonly ulong expandingSymbols;
    private readonly int[] choosableSymbols;
    private readonly WeightedChoice? multiplierValues;

    /// <summary>The symbols that expand on this play.</summary>
    protected virtual ulong ExpandingSymbols(SlotPlay play)
    {
        if (Title.Expanding?.Kind != ExpansionKind.Chosen)
            return expandingSymbols;
        return play.InFreeSpins ? expandingSymbols | Bits.Of(play.State.ChosenSymbol) : 0;
    }

    /// <summary>Expands what is due; false when nothing is.</summary>
    protected virtual bool Expand(SlotPlay play)
    {
        ulong symbols = ExpandingSymbols(play);
        ulong cells = play.Grid.CellsHolding(symbols);
        bool expanded = cells != 0
            && (Title.Expanding?.Kind == ExpansionKind.Surrounding ? TurnNeighbours(play.Grid, cells) : FillReels(play, cells));
        if (expanded)
            play.Saw(SlotFeature.Expansion);
        return expanded;
    }

    // The client takes the symbol from the reply that wins the series, so every paid spin names one.
    private void ChooseSymbol(SlotPlay play)
    {
        if (!play.InFreeSpins)
            play.State.ChosenSymbol = choosableSymbols[play.Random.Next(choosableSymbols.Length)];
        play.Reply?["expandableSymbol"] = play.State.ChosenSymbol;
    }

    private bool FillReels(SlotPlay play, ulong cells)
    {
        var grid = play.Grid;
        ulong reels = 0;
        for (int reel = 0; reel < grid.Reels; reel++)
            reels |= (cells & grid.CellsOf(reel)) != 0 ? Bits.Of(reel) : 0;

        if (Title.Expanding?.Kind == ExpansionKind.Chosen)
        {
            if (BitOperations.PopCount(reels) < Title.Sets[play.State.ChosenSymbol].MinimumMatch)
                return false;
            play.Terms.Reels &= reels;
        }

        for (int reel = 0; reel < grid.Reels; reel++)
        {
            if (reels.Has(reel))
                grid.Column(reel).Fill(grid.Cells[BitOperations.TrailingZeroCount(cells & grid.CellsOf(reel))]);
        }

        return true;
    }

    // On each reel everything from the first neighbouring row to the last one turns, except the expanding symbols.
    private bool TurnNeighbours(SlotGrid grid, ulong sources)
    {
        ulong turned = 0;
        for (int reel = 0; reel < grid.Reels; reel++)
        {
            int first = -1;
            for (int row = 0; row < grid.Height(reel); row++)
            {
                if (sources.Has(grid.CellAt(reel, row)) || !Touches(grid, sources, reel, row))
                    continue;

                first = first < 0 ? row : first;
                turned |= ((1UL << (row - first + 1)) - 1) << grid.CellAt(reel, first);
            }
        }

        grid.Write(turned & ~sources, Title.IndexOf(Title.Expanding!.Into!));
        return turned != 0;
    }

    private static bool Touches(SlotGrid grid, ulong cells, int reel, int row)
    {
        for (int x = Math.Max(0, reel - 1); x <= Math.Min(grid.Reels - 1, reel + 1); x++)
        {
            for (int y = Math.Max(0, row - 1); y <= Math.Min(grid.Height(x) - 1, row + 1); y++)
            {
                if (cells.Has(grid.CellAt(x, y)))
                    return true;
            }
        }

        return false;
    }

    // A multiplier symbol shows its value only when it is part of a win; the grid is then priced again.
    private bool RevealMultipliers(SlotPlay play, int total)
    {
        if (Title.Multiplier is not { } options)
            return false;

        ulong cells = total > 0 && play.IsIn(options.When) ? WinningCells(play) : 0;
        cells &= cells == 0 ? 0 : play.Grid.CellsHolding(Bits.Of(Title.IndexOf(options.Symbol)));
        int[] values = play.Terms.CellMultipliers;
        for (int cell = 0; cell < values.Length; cell++)
            values[cell] = cells.Has(cell) ? options.Values[multiplierValues!.Pick(play.Random)] : 0;

        play.Reply?["multiplierIndex"] = PerCell(values, options.Values[0]);
        if (cells != 0)
            play.Saw(SlotFeature.Multiplier);
        return cells != 0;
    }

    private static JArray PerCell(int[] values, int elsewhere) => new(values.Select(value => value > 0 ? value : elsewhere));

    protected static ulong WinningCells(SlotPlay play)
    {
        ulong cells = 0;
        foreach (var win in play.Wins)
            cells |= win.Cells;
        return cells;
    }
}
