/*
 * Fills each reel from the top with runs drawn by weight, as if a window had stopped somewhere on
 * a long strip. The constructor turns the title's symbols into runs and builds two weighted
 * choices a reel, one for the run that the window opens in and one for those that follow. Titles
 * with tall symbols take a separate path that alternates symbols and blanks over three rows.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Deals columns as windows on an endless strip of runs: single symbols, stacks and linked chains.</summary>
public sealed class Dealer
{
    private const int Blank = 0;
    private const int MostRedraws = 32;

    private readonly bool tall;
    private readonly int[][] runs;
    private readonly ulong onePerReel;
    private readonly WeightedChoice[] nextRun;
    /// <summary>
    /// Weighted by length as well: a stack of 3 at weight 2 counts as 6 here but as 2 in nextRun.
    /// </summary>
    private readonly WeightedChoice[] firstRun;

    /// <param name="weightOf">The weight of a symbol on a reel.</param>
    public Dealer(SlotTitle title, Func<int, int, double> weightOf)
    {
        int[] symbols = [.. Enumerable.Range(0, title.Symbols.Length)];
        int[][] chains = [.. title.Linked.Select(title.IndexesOf)];
        var loose = symbols.Except(chains.SelectMany(chain => chain));
        tall = title.TallSymbols;
        // A Stack must be at least 1, since the weights below read the last symbol of each run.
        runs = [.. loose.Select(symbol => Enumerable.Repeat(symbol, title.Symbols[symbol].Stack).ToArray()), .. chains];
        onePerReel = Bits.Of([.. symbols.Where(symbol => IsOnePerReel(title, title.Symbols[symbol]))]);

        var reels = Enumerable.Range(0, title.Reels);
        nextRun = [.. reels.Select(reel => new WeightedChoice(runs.Select(run => weightOf(run[^1], reel))))];

        // A window is the likelier to open inside a run, the longer the run is.
        firstRun = [.. reels.Select(reel => new WeightedChoice(runs.Select(run => weightOf(run[^1], reel) * run.Length)))];
    }

    public void Deal(SlotGrid grid, Random random)
    {
        for (int reel = 0; reel < grid.Reels; reel++)
            Deal(grid.Column(reel), reel, random);
    }

    public void Deal(Span<int> column, int reel, Random random)
    {
        if (tall)
        {
            DealTall(column, reel, random);
            return;
        }

        ReadOnlySpan<int> run = runs[firstRun[reel].Pick(random)];
        // The window may open partway into a run, so a stack or chain can show only its tail at
        // the top; the bottom row cuts runs off likewise.
        run = run.Length > 1 ? run[random.Next(run.Length)..] : run;
        ulong spent = 0;
        for (int row = 0; row < column.Length; row++)
        {
            run = run.IsEmpty ? Draw(reel, spent, random) : run;
            column[row] = run[0];
            // Remembers the one-per-reel symbols already dealt. Only the first symbol of a newly
            // drawn run is checked against them.
            spent |= Bits.Of(run[0]) & onePerReel;
            run = run[1..];
        }
    }

    private static bool IsOnePerReel(SlotTitle title, SymbolEntry symbol) =>
        symbol.OnePerReel ?? (symbol.Scatter != ScatterKind.None || title.MiniGames.Any(game => game.Symbol == symbol.Name));

    // Either one symbol sits on the middle row, or the reel stops between two.
    private void DealTall(Span<int> column, int reel, Random random)
    {
        // Writes rows 0 to 2, so the column needs at least three cells. A symbol in the middle
        // gets blanks around it; a blank gets a symbol above and below.
        column[1] = Draw(reel, 0, random)[0];
        column[0] = column[1] == Blank ? Draw(reel, Bits.Of(Blank), random)[0] : Blank;
        column[2] = column[1] == Blank ? Draw(reel, Bits.Of(Blank), random)[0] : Blank;
    }

    private int[] Draw(int reel, ulong avoided, Random random)
    {
        int[] run = runs[nextRun[reel].Pick(random)];
        // After 32 redraws an avoided symbol is accepted, so the loop ends even on a reel that has
        // nothing else to offer.
        for (int tries = 0; avoided.Has(run[0]) && tries < MostRedraws; tries++)
            run = runs[nextRun[reel].Pick(random)];
        return run;
    }
}
