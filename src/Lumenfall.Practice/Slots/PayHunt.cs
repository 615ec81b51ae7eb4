using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>One match of a pay table that is worth something: so many of a set, on a line, all ways or scattered.</summary>
public readonly record struct PayRow(string Set, int Matches)
{
    public override string ToString() => $"{Matches} of {Set}";
}

/// <summary>A grid to deal, and the pays that the server's rules find on it.</summary>
public sealed record DealtGrid(int[] Cells, IReadOnlyList<PayRow> Pays);

/// <summary>
/// Finds grids that between them hold every pay of a title's table, several to a grid where the lines leave room, so that a
/// few paid spins try every price. Each grid is tried under the title's own rules, which have the last word on what it pays.
/// </summary>
public static class PayHunt
{
    private const int QuietBases = 60;
    private const int Placements = 40;

    /// <summary>The features that a grid may show besides its pays; a pay that starts more is dealt on a grid of its own.</summary>
    private static readonly HashSet<string> Quiet =
        [SlotFeature.Win, SlotFeature.Loss, SlotFeature.Anticipation, .. SlotFeature.Tiers.Select(tier => tier.Name)];

    /// <summary>Every match of the table that pays, on as many reels as are played.</summary>
    public static IReadOnlyList<PayRow> Rows(SlotTitle title, int reels) =>
    [
        .. from set in title.Sets
           from matches in Enumerable.Range(1, Math.Min(set.Pays.Length, set.IsScatter ? title.ReelHeights.Sum() : reels))
           where set.Pays[matches - 1] > 0
           select new PayRow(set.Name, matches),
    ];

    /// <summary>Grids for the wanted pays, at a bet a line and a count of lines. A pay that no grid was found for is left out.</summary>
    public static List<DealtGrid> Plan(SlotRules rules, IEnumerable<PayRow> wanted, float bet, int lines, Random random)
    {
        var left = wanted.ToList();
        var grids = new List<DealtGrid>();
        while (left.Count > 0)
        {
            var grid = Pack(rules, left, bet, lines, random);
            if (grid == null)
                break;

            grids.Add(grid);
            left.RemoveAll(grid.Pays.Contains);
        }

        return grids;
    }

    /// <summary>What the rules make of a grid on a paid spin: its pays, and whether it shows nothing else.</summary>
    public static (List<PayRow> Pays, bool IsQuiet) Try(SlotRules rules, int[] cells, float bet, int lines, Random random)
    {
        var play = new SlotPlay(rules, new TitleState(), random) { ForcedGrid = cells };
        rules.BeginRound(play, bet, lines);
        rules.Spin(play, PlayKind.Paid);
        return (PaysOf(play), play.Features.All(Quiet.Contains) && play.State.IsRoundOver());
    }

    /// <summary>The pays that the play's evaluations found.</summary>
    public static List<PayRow> PaysOf(SlotPlay play) =>
        [.. play.Evaluator.Found.Where(win => win.Amount > 0).Select(win => new PayRow(win.Set.Name, win.Matches)).Distinct()];

    /// <summary>One grid with as many of the pays left as fit on it, or null when none of them could be placed.</summary>
    private static DealtGrid? Pack(SlotRules rules, List<PayRow> left, float bet, int lines, Random random)
    {
        int[] cells = QuietBase(rules, bet, lines, random);
        List<PayRow> held = [];
        foreach (var row in left.OrderBy(_ => random.Next()))
        {
            for (int attempt = 0; attempt < Placements; attempt++)
            {
                int[] candidate = (int[])cells.Clone();
                Place(rules.Title, candidate, row, lines, random);
                var (pays, isQuiet) = Try(rules, candidate, bet, lines, random);
                bool keepsAll = pays.Contains(row) && held.All(pays.Contains);

                // A pay that starts a feature of its own gets a grid of its own.
                if (!keepsAll || (!isQuiet && held.Count > 0))
                    continue;

                cells = candidate;
                held = [.. pays.Where(left.Contains)];
                if (!isQuiet)
                    return new DealtGrid(cells, held);
                break;
            }
        }

        return held.Count == 0 ? null : new DealtGrid(cells, held);
    }

    /// <summary>A dealt grid that pays nothing and starts nothing, or the last one tried.</summary>
    private static int[] QuietBase(SlotRules rules, float bet, int lines, Random random)
    {
        var grid = new SlotGrid(rules.Title.ReelHeights);
        for (int attempt = 0; attempt < QuietBases; attempt++)
        {
            rules.Dealers.Main.Deal(grid, random);
            if (rules.Title.TallSymbols)
                TallColumns.Shape(grid, rules.Title.Symbols.Length, random);
            var (pays, isQuiet) = Try(rules, grid.Cells, bet, lines, random);
            if (pays.Count == 0 && isQuiet)
                break;
        }

        return (int[])grid.Cells.Clone();
    }

    /// <summary>Writes one match of the set into the grid: along a played line, across the reels, or scattered.</summary>
    private static void Place(SlotTitle title, int[] cells, PayRow row, int lines, Random random)
    {
        var set = title.Sets.First(set => set.Name == row.Set);
        var grid = new SlotGrid(title.ReelHeights);
        grid.Load(cells);
        int symbol = set.Symbols[random.Next(set.Symbols.Length)];

        // A set of several symbols pays for a mix of them, and its symbols alone may pay more as sets of their own.
        int OfSet() => set.Symbols[random.Next(set.Symbols.Length)];
        int[] others = [.. Enumerable.Range(0, title.Symbols.Length).Where(other => !set.Symbols.Contains(other) && !title.Symbols[other].Wild)];
        int Other() => others.Length == 0 ? symbol : others[random.Next(others.Length)];

        if (set.IsScatter)
        {
            int last = set.LastReel == 0 ? title.Reels - 1 : set.LastReel;
            for (int cell = 0; cell < cells.Length; cell++)
            {
                if (grid.Cells[cell] == symbol)
                    grid.Cells[cell] = Other();
            }

            var spots = Enumerable.Range(set.FirstReel, last - set.FirstReel + 1)
                .SelectMany(reel => Enumerable.Range(0, grid.Height(reel)).Select(r => grid.CellAt(reel, r)))
                .OrderBy(_ => random.Next()).Take(row.Matches);
            foreach (int cell in spots)
                grid.Cells[cell] = symbol;
        }
        else
        {
            // A payline numbers its rows from 1.
            int[]? line = title.Pay == PayMode.Lines && title.Paylines.Length > 0
                ? title.Paylines[random.Next(Math.Clamp(lines, 1, title.Paylines.Length))]
                : null;
            for (int reel = 0; reel < title.Reels && reel <= row.Matches; reel++)
            {
                if (line == null)
                {
                    var column = grid.Column(reel);
                    for (int r = 0; r < column.Length; r++)
                    {
                        if (set.Symbols.Contains(column[r]) || title.Symbols[column[r]].Wild)
                            column[r] = Other();
                    }

                    if (reel < row.Matches)
                        column[random.Next(column.Length)] = OfSet();
                }
                else
                {
                    grid[reel, Math.Clamp(line[reel] - 1, 0, grid.Height(reel) - 1)] = reel < row.Matches ? OfSet() : Other();
                }
            }
        }

        if (title.TallSymbols)
            TallColumns.Shape(grid, title.Symbols.Length, random);
        grid.Cells.CopyTo(cells, 0);
    }
}
