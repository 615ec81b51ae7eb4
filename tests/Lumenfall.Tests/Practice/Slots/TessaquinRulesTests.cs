using Lumenfall.Practice.Slots;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class TessaquinRulesTests
{
    // Reel by reel, top row first: three comets (1) across the middle row of the last three reels, and nothing else in a line.
    private static readonly int[] CometsOnTheRight = [0, 2, 3, 4, 5, 7, 5, 1, 7, 3, 1, 4, 0, 1, 2];

    [Fact]
    public void AWinFromTheRightIsRecordedAtTheCellsWhereItStands()
    {
        var rules = SlotRuleBook.For("Tessaquin");
        var state = new TitleState();
        var spin = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = CometsOnTheRight };
        rules.BeginRound(spin, 1, rules.Title.DefaultLines);
        rules.Spin(spin, rules.NextSpin(state));

        var win = Assert.Single(spin.Evaluator.Found);
        Assert.Equal(("Comet", 0, Bits.Of([7, 10, 13])), (win.Set.Name, win.Line, win.Cells));
        Assert.Equal(win.Amount, spin.Pay);
    }
}
