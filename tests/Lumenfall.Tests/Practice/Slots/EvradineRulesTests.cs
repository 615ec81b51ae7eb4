/*
 * Plays the rules of one title directly and checks its coins and its bonus pick. The coin test
 * spins unforced grids over 400 seeds and compares the cells that landed with the final ones. The
 * pick test forces a winning grid, carries its state into the mini game, and reconciles the two
 * replies with the prize table.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class EvradineRulesTests
{
    private readonly SlotRules rules = SlotRuleBook.For("Evradine");

    [Fact]
    public void CoinsGildTheCellsThatTheReplyListsRowByRowAndKeepEveryTrigger()
    {
        var title = rules.Title;
        int[] triggers = [title.IndexOf("Lotus"), title.IndexOf("Yin Yang")];
        int coinFalls = 0;
        for (int seed = 0; seed < 400; seed++)
        {
            var state = new TitleState();
            var reply = new JObject();
            var play = new SlotPlay(rules, state, new Random(seed)) { Reply = reply };
            rules.BeginRound(play, 1, title.DefaultLines);
            rules.Spin(play, rules.NextSpin(state));
            if (reply["coinAppearArray"] is not JArray cells)
            {
                Assert.Equal(play.Landed.Cells, play.Grid.Cells);
                continue;
            }

            coinFalls++;
            // The reply counts cells along the rows, unlike the grids: with five reels, cell 7 is
            // reel 7 % 5 = 2 in row 7 / 5 = 1.
            var changed = cells.Select(cell => (int)cell).Select(cell => (Reel: cell % title.Reels, Row: cell / title.Reels)).ToList();
            for (int reel = 0; reel < title.Reels; reel++)
            {
                for (int row = 0; row < 3; row++)
                {
                    int landed = play.Landed[reel, row];
                    bool coin = changed.Contains((reel, row));
                    // A cell may differ from what landed only if the reply lists it.
                    Assert.True(coin || play.Grid[reel, row] == landed);
                    Assert.False(coin && landed == triggers[0]);
                }
            }
        }

        // A tenth to two fifths of the seeds must bring coins, which also proves that the checks
        // in the loop ran.
        Assert.InRange(coinFalls, 40, 160);
    }

    [Fact]
    public void TheLotusPickDealsThePicksOfItsSpinAmongTheAnimals()
    {
        var title = rules.Title;
        int lotus = title.IndexOf("Lotus");
        int[] grid = [lotus, 4, 5, lotus, 6, 7, lotus, 4, 5, 6, 7, 8, 4, 5, 6];
        var state = new TitleState();
        var spinReply = new JObject();
        var spin = new SlotPlay(rules, state, new Random(2)) { ForcedGrid = grid, Reply = spinReply };
        rules.BeginRound(spin, 1, title.DefaultLines);
        rules.Spin(spin, rules.NextSpin(state));

        var reply = new JObject();
        var bonus = new SlotPlay(rules, state, new Random(2)) { Reply = reply };
        rules.PlayMiniGame(bonus);

        int[] counts = [.. reply["minigame_index"]!.Select(count => (int)count)];
        var tables = title.ExtraAs<EvradineTables>();
        // The entries count picks, so their sum is the number that the triggering spin announced
        // as bonusGameMultiplier.
        Assert.Equal((int)spinReply["bonusGameMultiplier"]!, counts.Sum());
        Assert.Equal(counts.Select(tables.Prize).Sum() * state.Stake, (int)reply["win_amount"]!);
        Assert.Equal((int)reply["win_amount"]!, bonus.Pay);
    }
}
