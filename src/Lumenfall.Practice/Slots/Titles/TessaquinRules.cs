using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Lines pay both ways, each direction apart. A wild spreads over its reel once the wins are paid, and the grid is paid again;
/// a reel full of wilds is held for one respin.
/// </summary>
public sealed class TessaquinRules(SlotTitle title) : SlotRules(title)
{
    private const int MostWildsWithoutRespin = 2;

    private readonly int wild = title.IndexOf("Wild");

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(SlotFeature.Expansion), new(SlotFeature.Respin)];

    protected override void PayWins(SlotPlay play) => Bank(play, BothWays(play));

    /// <summary>
    /// The client spreads every wild that it sees, a reel already full of them too, and then prices the whole grid once more.
    /// </summary>
    protected override void AfterWins(SlotPlay play)
    {
        bool spread = false;
        for (int reel = 0; reel < play.Grid.Reels; reel++)
        {
            if (play.Grid.CountOn(reel, wild) == 0)
                continue;

            spread = true;
            play.Grid.Write(play.Grid.CellsOf(reel), wild);
        }

        if (!spread)
            return;

        play.Saw(SlotFeature.Expansion);
        Bank(play, BothWays(play));
    }

    protected override void CheckRespins(SlotPlay play)
    {
        int[] reels = [.. Enumerable.Range(0, play.Grid.Reels).Where(reel => play.Grid.CountOn(reel, wild) > MostWildsWithoutRespin)];
        if (reels.Length > 0)
            StartRespins(play, 1, Bits.Of(reels));
    }

    /// <summary>
    /// The wins from the left, then those from the right: the latter are the grid's mirror image priced from the left, which is
    /// the same thing since every line of the title is its own mirror image.
    /// </summary>
    private static int BothWays(SlotPlay play)
    {
        var grid = play.Grid;
        int total = play.Evaluator.Evaluate();
        int[] cells = [.. grid.Cells];
        for (int reel = 0; reel < grid.Reels; reel++)
        {
            for (int row = 0; row < grid.Height(reel); row++)
                grid.Cells[grid.CellAt(reel, row)] = cells[grid.CellAt(grid.Reels - 1 - reel, row)];
        }

        var found = play.Evaluator.Found;
        int fromLeft = found.Count;
        total += play.Evaluator.Evaluate();
        cells.CopyTo(grid.Cells, 0);

        // The wins from the right are recorded at the cells where they stand, not where the mirror image had them.
        for (int win = fromLeft; win < found.Count; win++)
            found[win] = found[win] with { Cells = Mirrored(grid, found[win].Cells) };
        return total;
    }

    private static ulong Mirrored(SlotGrid grid, ulong cells)
    {
        ulong mirrored = 0;
        for (int reel = 0; reel < grid.Reels; reel++)
        {
            for (int row = 0; row < grid.Height(reel); row++)
                mirrored |= cells.Has(grid.CellAt(grid.Reels - 1 - reel, row)) ? Bits.Of(grid.CellAt(reel, row)) : 0;
        }
        return mirrored;
    }
}
