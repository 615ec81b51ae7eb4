/*
 * Prices the grid as it stands under the current terms, working on masks with one bit a cell.
 * Evaluate first maps each symbol to its cells, then counts every set that is not a scatter along
 * lines or as ways, and counts the scatters last. Lines keep only their dearest win, in
 * bestOnLine, while ways and scatters go straight to Wins. The grid and the terms are shared with
 * the caller and read afresh on each call, so both must be set before it. Wins is rebuilt each
 * time, but Found keeps growing until the caller clears it.
 */
using System.Numerics;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Prices a grid: the best win of each line or all ways, then the scatters. It allocates nothing.</summary>
/// <param name="reprice">Gives a title the last word on each win's amount, before the wins of a line are compared.</param>
public sealed class WinEvaluator(SlotTitle title, SlotGrid grid, PayTerms terms, Func<Win, int>? reprice = null)
{
    private const int ShortestWay = 2;

    /// <summary>
    /// Indexed by payline; an entry whose Cells is 0 means that the line has no win yet.
    /// </summary>
    private readonly Win[] bestOnLine = new Win[title.Paylines.Length];
    private readonly ulong[] cellsOfSymbol = new ulong[title.Symbols.Length];

    /// <summary>The wins of the last evaluation: lines in order, or ways, then scatters.</summary>
    public List<Win> Wins { get; } = [];

    /// <summary>The wins of every evaluation since the list was last cleared, for a title that prices a grid in several.</summary>
    public List<Win> Found { get; } = [];

    /// <summary>Returns the total in cents.</summary>
    public int Evaluate()
    {
        Wins.Clear();
        Array.Clear(bestOnLine);
        Array.Clear(cellsOfSymbol);
        for (int cell = 0; cell < grid.Cells.Length; cell++)
            cellsOfSymbol[grid.Cells[cell]] |= Bits.Of(cell) & terms.Cells;

        // Both this mask and cellsOfSymbol are cut to the cells in play, so a cell outside
        // terms.Cells can neither match nor lengthen a run.
        ulong wilds = grid.CellsHolding(terms.Wilds) & terms.Cells;
        foreach (var set in terms.Sets)
        {
            // Zero keeps scatters out of this pass, and also skips a set with no symbol of its own
            // in play, which wilds alone may not win.
            ulong own = set.IsScatter ? 0 : CellsOf(set);
            ulong matching = set.AllowsWilds ? own | wilds : own;
            if (own != 0 && title.Pay == PayMode.Lines)
                CountLines(set, own, matching);
            else if (own != 0)
                CountWays(set, own, matching);
        }

        foreach (var win in bestOnLine)
        {
            if (win.Cells != 0)
                Wins.Add(win);
        }

        foreach (var set in terms.Sets)
        {
            if (set.IsScatter)
                CountScatters(set, wilds);
        }

        int total = 0;
        foreach (var win in Wins)
            total += win.Amount;
        Found.AddRange(Wins);
        return total;
    }

    private ulong CellsOf(PaySet set)
    {
        ulong cells = 0;
        foreach (int symbol in set.Symbols)
            cells |= cellsOfSymbol[symbol];
        return cells;
    }

    private void CountLines(PaySet set, ulong own, ulong matching)
    {
        var counting = set.Counting ?? title.Counting;
        // With reel 0 counted and nothing matching on it, no line can start a run. When reel 0 is
        // stepped over, the run may start further right, so the shortcut must not apply.
        if (counting == Counting.FromLeft && terms.Reels.Has(0) && (matching & grid.CellsOf(0)) == 0)
            return;

        for (int line = terms.FirstLine; line < terms.FirstLine + terms.Lines; line++)
        {
            ulong run = RunOn(title.Paylines[line], set, counting, matching);
            // A run needs a symbol of the set's own, which also makes its count at least 1 for the
            // lookups in TryPrice. The test on Cells lets a win of 0 cents that awards spins take
            // an empty line; on equal amounts the earlier set stays.
            if ((run & own) != 0 && TryPrice(set, line, BitOperations.PopCount(run), run, out var win)
                && (bestOnLine[line].Cells == 0 || win.Amount > bestOnLine[line].Amount))
            {
                bestOnLine[line] = win;
            }
        }
    }

    private ulong RunOn(int[] rows, PaySet set, Counting counting, ulong matching)
    {
        ulong run = 0;
        bool fromFirstReel = false;
        for (int reel = 0; reel < rows.Length; reel++)
        {
            if (!terms.Reels.Has(reel))
                continue;

            // Paylines number their rows from 1, the grid from 0.
            int cell = grid.CellAt(reel, rows[reel] - 1);
            if (matching.Has(cell))
            {
                run |= Bits.Of(cell);
                fromFirstReel |= reel == 0;
            }
            else if (GapEndsRun(counting, BitOperations.PopCount(run) >= set.MinimumMatch, fromFirstReel, reel))
            {
                break;
            }
            else
            {
                // The run was too short or in the wrong place, so counting starts again on the
                // next reel. What is left at the end may still be below the minimum; TryPrice
                // decides whether it counts.
                run = 0;
            }
        }

        return run;
    }

    /// <summary>
    /// Counting from the left stops at the first gap. With ExtremeLeftRight, five reels and a
    /// minimum of three, a run on reels 0 to 2 is kept at the gap on reel 3, but one on reels 1 to
    /// 3 is dropped at the gap on reel 4, as it touches neither edge.
    /// </summary>
    private bool GapEndsRun(Counting counting, bool longEnough, bool fromFirstReel, int reel) => counting switch
    {
        Counting.ExtremeLeftRight => longEnough && (fromFirstReel || reel != grid.Reels - 1),
        Counting.Anywhere => longEnough,
        _ => true,
    };

    private void CountWays(PaySet set, ulong own, ulong matching)
    {
        // Holds the matching cells of each reel in the run, packed from index 0; a restart only
        // resets count and overwrites them.
        Span<ulong> columns = stackalloc ulong[grid.Reels];
        int count = 0;
        bool fromFirstReel = (matching & grid.CellsOf(0)) != 0;
        for (int reel = 0; reel < grid.Reels; reel++)
        {
            ulong column = matching & grid.CellsOf(reel);
            if (column != 0)
                columns[count++] = column;
            else if (title.Counting == Counting.Anywhere)
                continue;
            else if (GapEndsRun(title.Counting, count >= set.MinimumMatch, fromFirstReel, reel))
                break;
            else
                count = 0;
        }

        if (count < ShortestWay || count > set.Shown.Length || !set.Shown[count - 1])
            return;

        var win = new Win(set, Win.NoLine, count, 0, 0);
        // Sums all the ways into one win, so reprice sees the total once and not each way.
        AddWays(ref win, columns[..count], own, way: 0, multiplier: 1);
        if ((win.Cells & own) != 0)
            Wins.Add(win with { Amount = reprice?.Invoke(win) ?? win.Amount });
    }

    // Returns false once a way of wilds alone has ended the walk, which it does where each way is a win of its own.
    private bool AddWays(ref Win win, ReadOnlySpan<ulong> columns, ulong own, ulong way, int multiplier)
    {
        if (columns.IsEmpty)
        {
            // The false passes up through every level: ways already added stay in the win, and
            // those not yet walked are left out.
            if (title.Pay == PayMode.Ways && (way & own) == 0)
                return false;

            // Each way is rounded before it is added: three ways of 1.5 cents make 2 each and 6 in
            // all, where one rounding of the sum would give 4.
            win = win with { Cells = win.Cells | way, Amount = win.Amount + Cents(win.Set.Pays[win.Matches - 1], multiplier) };
            return true;
        }

        for (ulong rest = columns[0]; rest != 0; rest &= rest - 1)
        {
            int cell = BitOperations.TrailingZeroCount(rest);
            if (!AddWays(ref win, columns[1..], own, way | Bits.Of(cell), multiplier * MultiplierAt(cell)))
                return false;
        }

        return true;
    }

    private void CountScatters(PaySet set, ulong wilds)
    {
        ulong own = CellsOf(set);
        ulong matching = set.AllowsWilds ? own | wilds : own;
        // A LastReel of 0 or less means the grid's last reel; any other is raised to at least one
        // past FirstReel, then capped at the grid.
        int lastReel = Math.Min(grid.Reels - 1, set.LastReel <= 0 ? int.MaxValue : Math.Max(set.LastReel, set.FirstReel + 1));
        ulong counted = 0;
        for (int reel = set.FirstReel; reel <= lastReel; reel++)
        {
            if (!terms.Reels.Has(reel))
                continue;

            ulong column = matching & grid.CellsOf(reel);
            if (set.Scatter == ScatterKind.Adjacent && column == 0)
                break;

            // Adjacent scatters count once a reel, by their topmost cell; other kinds count every
            // matching cell.
            counted |= set.Scatter == ScatterKind.Adjacent ? Bits.Of(BitOperations.TrailingZeroCount(column)) : column;
        }

        // More scatters than the table has pays earn its last pay: six on a table of five count as
        // five.
        int matches = Math.Min(BitOperations.PopCount(counted), set.Pays.Length);
        if ((counted & own) != 0 && TryPrice(set, Win.NoLine, matches, counted, out var win))
            Wins.Add(win);
    }

    private bool TryPrice(PaySet set, int line, int matches, ulong cells, out Win win)
    {
        win = default;
        // A match that awards spins is a win even when the table does not show it, so its amount
        // may be 0.
        bool awardsSpins = matches >= 2 && (terms.InFreeSpins ? set.Retrigger : set.FreeSpins)[matches - 1] > 0;
        if (!set.Shown[matches - 1] && !awardsSpins)
            return false;

        int multiplier = (set.Multiplied ? MultiplierOf(cells) : 1) * (set.TimesLines ? terms.Lines : 1);
        win = new Win(set, line, matches, cells, Cents(set.Pays[matches - 1], multiplier));
        win = win with { Amount = reprice?.Invoke(win) ?? win.Amount };
        return true;
    }

    private int MultiplierOf(ulong cells)
    {
        int product = 1;
        for (; cells != 0; cells &= cells - 1)
        {
            int cell = BitOperations.TrailingZeroCount(cells);
            product *= MultiplierAt(cell);
            // Cells go reel by reel from the top, and the first TimesOnce symbol with a factor
            // above 1 ends the product: factors of 2, 3 (TimesOnce) and 3 give 6, not 18.
            if (MultiplierAt(cell) > 1 && title.Symbols[grid.Cells[cell]].TimesOnce)
                break;
        }

        return product;
    }

    private int MultiplierAt(int cell) =>
        terms.CellMultipliers[cell] > 0 ? terms.CellMultipliers[cell] : title.Symbols[grid.Cells[cell]].Times;

    // Single precision and this order of factors are part of the contract: they decide how a half cent rounds.
    private int Cents(int pay, int multiplier) =>
        (int)Math.Round(terms.Bet * terms.Multiplier * pay * multiplier, MidpointRounding.ToEven);
}
