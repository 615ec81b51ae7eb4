/*
 * Checks which wins a multiplier touches in two titles: in Sabrovin it is kept in the state
 * through the series, in Fennoray it is read from the terms of the play. Each test forces a grid
 * that is Plain apart from the symbols it places, or all wild, and compares the pay with the
 * title's own table. ForcedGrids.Spin begins no round, so InFreeSpins must supply bet, lines and
 * stake; the one paid spin calls BeginRound itself.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;
using static Lumenfall.Tests.Practice.Slots.ForcedGrids;

namespace Lumenfall.Tests.Practice.Slots;

/// <summary>Grids are written reel by reel, a symbol's position in the title's file a cell.</summary>
public sealed class FreeSpinMultiplierRulesTests
{
    /// <summary>
    /// Each reel with a diamond adds one, up to 5: reels 1 and 3 take 2 to 4, four reels would take
    /// 2 to 6 but stop at 5, and a series already at 5 reports no feature.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 3 }, 4, "diamond-raise")]
    [InlineData(2, new[] { 1, 2, 3, 4 }, 5, "diamond-limit")]
    [InlineData(4, new[] { 2, 3 }, 5, "diamond-limit")]
    [InlineData(5, new[] { 1 }, 5, null)]
    public void EachDiamondReelRaisesTheSeriesMultiplierUpToItsLimit(int before, int[] diamondReels, int after, string? seen)
    {
        var title = SlotTitles.Get("Sabrovin");
        var state = InFreeSpins(title, before);
        int diamond = title.IndexOf("Diamond");
        // Two diamonds on one reel count once.
        var grid = Grid(title, (reel, row) => diamondReels.Contains(reel) && row != 1 ? diamond : Plain(reel, row));

        var play = Spin(new SabrovinRules(title), state, grid);

        Assert.Equal(after, state.Multiplier);
        Assert.Equal(seen, play.Features.FirstOrDefault(feature => feature.StartsWith("diamond-", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheCoinsPayTheTotalBetTimesTheSeriesMultiplierAndNotTheLines()
    {
        var title = SlotTitles.Get("Sabrovin");
        var state = InFreeSpins(title, 3);
        int coin = title.IndexOf("Coin");
        var grid = Grid(title, (reel, row) => reel < 3 && row == 0 ? coin : Plain(reel, row));

        var play = Spin(new SabrovinRules(title), state, grid);

        // The 3 is the series multiplier from the state, not the number of coins; Pays[2] is the
        // entry for three of a kind.
        Assert.Equal(3 * title.Sets[coin].Pays[2], play.Pay);
    }

    [Fact]
    public void ChilliLinesAreNeverMultiplied()
    {
        var title = SlotTitles.Get("Fennoray");
        int wild = title.IndexOf("Wild");
        var state = InFreeSpins(title, 1);

        var play = Spin(new FennorayRules(title), state, Grid(title, (_, _) => wild));

        Assert.InRange(play.Terms.Multiplier, 2, 5);
        // With wilds in all cells each line holds five of a kind at a bet of 1, and the multiplier
        // of at least 2 must not appear in the sum.
        Assert.Equal(state.Lines * title.Sets[wild].Pays[4], play.Pay);
    }

    [Fact]
    public void ARetriggerPaysTheTotalBetTimesTheSpinsMultiplier()
    {
        var title = SlotTitles.Get("Fennoray");
        int pinata = title.IndexOf("Pinata");
        var state = InFreeSpins(title, 1);

        var play = Spin(new FennorayRules(title), state, Grid(title, (reel, row) => row == 0 && reel < 3 ? pinata : Plain(reel, row)));

        int multiplier = play.Terms.Multiplier;
        // The pinatas' own pay and the added total bet are both multiplied.
        Assert.Equal((title.Sets[pinata].Pays[2] * state.Lines + state.Stake) * multiplier, play.Pay);
    }

    [Fact]
    public void TheFirstAwardPaysTheTotalBetOnce()
    {
        var title = SlotTitles.Get("Fennoray");
        int pinata = title.IndexOf("Pinata");
        var state = new TitleState();
        var grid = Grid(title, (reel, row) => row == 0 && reel < 3 ? pinata : Plain(reel, row));
        var rules = new FennorayRules(title);
        var play = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = grid };
        rules.BeginRound(play, 1, title.DefaultLines);

        rules.Spin(play, rules.NextSpin(state));

        Assert.Equal(title.Sets[pinata].Pays[2] * title.DefaultLines + state.Stake, play.Pay);
    }

    /// <summary>
    /// A bet of 1 makes the stake equal the lines, and two of ten spins played puts the next one
    /// inside the series.
    /// </summary>
    private static TitleState InFreeSpins(SlotTitle title, int multiplier) => new()
    {
        Bet = 1,
        Lines = title.DefaultLines,
        Stake = title.DefaultLines,
        FreeSpins = 10,
        FreeSpinsPlayed = 2,
        Multiplier = multiplier,
    };
}
