/*
 * Checks how a request for the sixth reel changes the stake and the reply, and how a pending
 * series shows its last grid with and without that reel.
 */
using Lumenfall.Practice.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class ElvquistRulesTests
{
    private readonly SlotRules rules = SlotRuleBook.For("Elvquist");

    [Theory]
    [InlineData(false, 100, 5)]
    [InlineData(true, 200, 6)]
    public void TheSixthReelDoublesTheStakeAndTheReplyHoldsOnlyTheReelsInPlay(bool sixthReel, int stake, int reels)
    {
        var state = new TitleState();
        var reply = new JObject();
        var play = new SlotPlay(rules, state, new Random(3))
        {
            Request = new JObject { ["isUFOReelActive"] = sixthReel },
            Reply = reply,
        };
        rules.BeginRound(play, 5, 20);
        rules.Spin(play, rules.NextSpin(state));

        Assert.Equal(stake, state.Stake);
        // With the sixth reel both expected values are null; without it, col is 5 and spinResult
        // has 5 * 3 = 15 cells.
        Assert.Equal(sixthReel ? null : reels, (int?)reply["col"]);
        Assert.Equal(sixthReel ? null : reels * 3, (reply["spinResult"] as JArray)?.Count);
    }

    [Fact]
    public void ASeriesWonOnFiveReelsResumesWithFive()
    {
        var state = new TitleState { FreeSpins = 10, FreeSpinsPlayed = 3, Grid = [.. Enumerable.Repeat(1, 18)] };

        Assert.Equal(15, rules.Pending(state)!.PreviousSpinResult.Count);
        // The note decides, not the size of the saved grid: the same 18 cells are cut to 15 until
        // it is set.
        state.Notes["sixth-reel"] = 1;
        Assert.Equal((18, true), (rules.Pending(state)!.PreviousSpinResult.Count, rules.Pending(state)!.EnableFeature));
    }
}
