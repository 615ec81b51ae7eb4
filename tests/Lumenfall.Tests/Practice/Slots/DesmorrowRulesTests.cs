/*
 * Forces a grid with three flags, plays the mini game it wins over forty seeds, and checks the
 * free spins in each reply against the state left behind.
 */
using Lumenfall.Practice.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class DesmorrowRulesTests
{
    // Reel by reel: three flags (10) among symbols that make no line.
    private static readonly int[] ThreeFlags = [10, 8, 7, 6, 10, 5, 4, 3, 10, 2, 1, 0, 8, 7, 6];

    [Fact]
    public void TheRaceGivesTheSpinsOfItsPlaceAndAThirdPlaceEndsTheRound()
    {
        var rules = SlotRuleBook.For("Desmorrow");
        HashSet<int> seen = [];
        for (int seed = 0; seed < 40; seed++)
        {
            var state = new TitleState();
            var spin = new SlotPlay(rules, state, new Random(seed)) { ForcedGrid = ThreeFlags };
            rules.BeginRound(spin, 1, rules.Title.DefaultLines);
            rules.Spin(spin, rules.NextSpin(state));
            var reply = new JObject();
            // Both plays share one state, so the award lands where the assertions below read it.
            rules.PlayMiniGame(new SlotPlay(rules, state, new Random(seed)) { Reply = reply });

            int spins = (int)reply["miniGameData"]!["freeSpins"]!;
            seen.Add(spins);
            Assert.Equal(spins, state.FreeSpins);
            Assert.Equal(spins == 0, state.IsRoundOver());
        }

        // The forty seeds together must give each of 0, 4 and 7 at least once, and no other count.
        Assert.Equal([0, 4, 7], seen.Order());
    }
}
