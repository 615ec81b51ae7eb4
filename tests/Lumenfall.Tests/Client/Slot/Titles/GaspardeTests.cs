/*
 * Tests the bonus for reels filled with speakers, on the client and on the practice server. The
 * client's part is the count of filled reels from the left and the award of the pay that the
 * server sent; the server's part is the prize for four or five such reels. Both must agree on when
 * a wild joins two kinds, so the two sets of grids cover the same edges.
 */
using Lumenfall.Gasparde;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

/// <summary>A and B are speakers and W the wild.</summary>
public sealed class GaspardeTests : IDisposable
{
    private static readonly int[] Speakers = [SlotRig.IndexOf('A'), SlotRig.IndexOf('B'), SlotRig.IndexOf('W')];

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Cells run reel by reel, three to a reel, so AAW BBB BBB BBB fills four reels: the wild in
    /// the first lets the run go over from A to B. AAB has no wild between the kinds and fails on
    /// its first reel, and a single x ends the count at the reels before it.
    /// </summary>
    [Theory]
    [InlineData("AAAAAAAAA", 3)]
    [InlineData("AAAAAAAAAAAA", 4)]
    [InlineData("AAAAAAAAAAAx", 3)]
    [InlineData("AAWBBBBBBBBB", 4)]
    [InlineData("AABBBBBBBBBB", 0)]
    [InlineData("xAAAAAAAAAAA", 0)]
    public void ARunFillsWholeReelsAndJoinsKindsOnlyThroughAWild(string values, int reels) =>
        Assert.Equal(reels, GaspardeBonusHandler.CountMatchedReels(
            [.. values.Select(SlotRig.IndexOf)], Speakers, SlotRig.IndexOf('W')));

    /// <summary>
    /// These grids are written row by row. Three filled reels award nothing and leave the 1500 in
    /// bonusPay, while a fourth awards it and sets bonusPay back to 0.
    /// </summary>
    [Theory]
    [InlineData("AAAAx/AAAAy/AAAAx", 1500L)]
    [InlineData("AAAxx/AAAxy/AAAxx", null)]
    [InlineData("AAAAx/AAAAy/AAAWx", 1500L)]
    public void FourFilledReelsAddTheServersPayBeyondTheCountedWin(string grid, long? bonus)
    {
        var handler = rig.Custom(new GaspardeBonusHandler
        {
            processPriority = 14,
            BonusSymbols = [SlotRig.IndexOf('A'), SlotRig.IndexOf('W')],
            wildIndex = SlotRig.IndexOf('W'),
            WaitTime = 1,
        });
        List<long> awards = [];
        Events.Credits.AwardMiniGameWinnings.AddListener(awards.Add);
        rig.Start().Spin(grid, ""","pay":1500""");

        Assert.Equal(bonus == null ? [] : [bonus.Value], awards);
        Assert.Empty(handler.activatedWinboxes);
        Assert.Equal(bonus == null ? 1500 : 0, handler.bonusPay);
    }

    /// <summary>
    /// Symbols go by their place in the title: 0 is A, 1 is B, 2 the wild and 3 is x. Four reels
    /// pay the first prize, 25, and five the second, 100. In the fourth case the wild ends reel two
    /// and lets B follow A; in the last it comes only after the Bs, so the run stops at three reels
    /// and pays 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 3, 3 }, 25)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 100)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 0, 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 2, 1, 1, 1, 1, 1, 1, 3, 3, 3 }, 25)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 2, 3, 3, 3 }, 0)]
    public void TheServerPaysTheBonusOfTheFilledReels(int[] grid, int bets)
    {
        var title = SlotTitles.Parse("""
            { "name": "Gasparde", "lines": 1,
              "extra": { "bonusSymbols": ["A", "B", "W"], "wild": "W", "prizes": [25, 100] },
              "symbols": [{ "name": "A" }, { "name": "B" }, { "name": "W", "wild": true }, { "name": "x" }] }
            """);
        var rules = new GaspardeRules(title);
        var state = new TitleState();
        var play = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = grid };
        rules.BeginRound(play, 1, 1);
        rules.Spin(play, rules.NextSpin(state));
        Assert.Equal(bets * state.Stake, play.Pay);
    }
}
