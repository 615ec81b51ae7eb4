/*
 * Checks that the grids PayHunt plans for a title of tall symbols consist of columns its reels can
 * show. It takes the first such title in the catalogue, plans grids with a fixed seed, and loads
 * each one into a SlotGrid to read it reel by reel.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class TallColumnsTests
{
    /// <summary>A reel of tall symbols logs "Backend Data Error" for any other column, and may hide a symbol that pays.</summary>
    [Fact]
    public void EveryGridThatTheBotsDealCanBeShown()
    {
        var title = SlotTitles.Names.Select(SlotTitles.Get).First(title => title.TallSymbols);
        var rules = SlotRuleBook.For(title.Name);
        var grids = PayHunt.Plan(rules, PayHunt.Rows(title, title.Reels), title.Bets[0], title.DefaultLines, new Random(1));

        // Without this an empty plan would pass, as the loop would have nothing to check.
        Assert.NotEmpty(grids);
        foreach (var grid in grids)
        {
            var cells = new SlotGrid(title.ReelHeights);
            cells.Load(grid.Cells);
            for (int reel = 0; reel < cells.Reels; reel++)
            {
                int[] column = cells.Column(reel).ToArray();
                // Blanks and symbols must alternate over exactly three cells, starting with
                // either.
                bool isShowable = column is [TallColumns.Blank, not TallColumns.Blank, TallColumns.Blank]
                    or [not TallColumns.Blank, TallColumns.Blank, not TallColumns.Blank];
                Assert.True(isShowable, $"{title.Name} would be dealt the column {string.Join(',', column)}");
            }
        }
    }
}
