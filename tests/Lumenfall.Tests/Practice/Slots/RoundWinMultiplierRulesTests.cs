/*
 * Checks two titles in which a free spin's whole win is multiplied by a factor drawn for it. The
 * tests read that factor from the end of a feature name, such as smoke-x or bottle-x, and compare
 * the pay with what the same grid earns without it.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;
using static Lumenfall.Tests.Practice.Slots.ForcedGrids;

namespace Lumenfall.Tests.Practice.Slots;

/// <summary>Grids are written reel by reel, a symbol's position in the title's file a cell.</summary>
public sealed class RoundWinMultiplierRulesTests
{
    [Fact]
    public void SmokingWildsTurnTheirRowWildToTheLeftAndTheSpinIsMultiplied()
    {
        var title = SlotTitles.Get("Quastelo");
        int smoker = title.IndexOf("Smoke Wild");
        int vanish = title.IndexOf("Vanish Wild");
        for (int seed = 0; seed < 30; seed++)
        {
            var rules = new QuasteloRules(title);
            var state = InFreeSpins(title);
            var play = Spin(rules, state, Grid(title, (reel, row) => reel is 2 or 4 && row == 1 ? smoker : Plain(reel, row)), seed);

            // The plain rules price the final grid, smoke included, at a multiplier of 1, which
            // gives the win before the factor; the copied state keeps this apart from the play
            // under test.
            var plain = new SlotPlay(new SlotRules(title), state.Copy(), new Random(seed));
            plain.Grid.Load(play.Grid.Cells);
            plain.Terms.Reset(state.Bet, state.Lines, true, 1);
            int unmultiplied = plain.Evaluator.Evaluate();

            // Reel 4's smoke reaches at least reel 3, and reel 2's at least reel 1.
            Assert.Equal((vanish, vanish), (play.Grid[3, 1], play.Grid[1, 1]));
            Assert.Equal(smoker, play.Landed[2, 1]);
            Assert.Contains("smoke-wilds", play.Features);
            // The prefix has seven characters, so smoke-x3 gives 3; Single also fails if the spin
            // reports no factor or two.
            int multiplier = play.Features.Where(feature => feature.StartsWith("smoke-x", StringComparison.Ordinal)).Select(feature => int.Parse(feature[7..])).Single();
            Assert.Equal(unmultiplied * multiplier, play.Pay);
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyAWinningFreeSpinPicksABottle(bool inFreeSpins, bool picks)
    {
        var title = SlotTitles.Get("Brannoway");
        var rules = new BrannowayRules(title);
        var state = inFreeSpins ? InFreeSpins(title) : new TitleState();
        int ace = title.IndexOf("Ace");
        var play = new SlotPlay(rules, state, new Random(3)) { ForcedGrid = Grid(title, (reel, row) => reel < 3 && row == 1 ? ace : Plain(reel, row)) };
        // A new state has no bet or lines until a round begins, whereas InFreeSpins fills them in.
        if (!inFreeSpins)
            rules.BeginRound(play, 1, title.DefaultLines);

        rules.Spin(play, rules.NextSpin(state));

        var bottle = play.Features.SingleOrDefault(feature => feature.StartsWith("bottle-x", StringComparison.Ordinal));
        Assert.Equal(picks, bottle != null);
        // Without a bottle the factor is 1, so one equation serves both cases.
        int times = bottle == null ? 1 : int.Parse(bottle[8..]);
        Assert.Equal(title.Sets[ace].Pays[2] * times, play.Pay);
    }

    private static TitleState InFreeSpins(SlotTitle title) =>
        new() { Bet = 1, Lines = title.DefaultLines, Stake = title.DefaultLines, FreeSpins = 10, FreeSpinsPlayed = 2 };
}
