/*
 * Follows a mini game through its two steps: a forced paid spin leaves the cheese waiting in the
 * state, and PlayMiniGame then settles it and fills the reply. Both steps share one TitleState, so
 * their order matters.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class YestrovaRulesTests
{
    // Reel by reel: three cheeses (12) among symbols that make no line.
    private static readonly int[] ThreeCheeses = [12, 9, 8, 7, 12, 6, 5, 4, 12, 3, 2, 1, 0, 9, 8];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheMatchNamesOneCheeseThreeTimesAndGivesItsSpinsAtTwiceTheWins(int seed)
    {
        var rules = SlotRuleBook.For("Yestrova");
        var state = new TitleState();
        var spin = new SlotPlay(rules, state, new Random(seed)) { ForcedGrid = ThreeCheeses };
        rules.BeginRound(spin, 1, rules.Title.DefaultLines);
        rules.Spin(spin, rules.NextSpin(state));
        // The waiting symbol is what links the spin to the mini game played next.
        Assert.Equal(12, state.MiniGameSymbol);

        var reply = new JObject();
        // A new play on the same state, as the mini game comes in a request of its own with its
        // own reply.
        rules.PlayMiniGame(new SlotPlay(rules, state, new Random(seed)) { Reply = reply });

        var lists = reply["miniGameData"]!["normalArray"]!.Select(list => list.Count()).ToList();
        Assert.Equal(5, lists.Count);
        // Exactly one of the five lists may hold three entries, and its position must be the index
        // the reply names. A second list of three would make the sequences differ.
        Assert.Equal([(int)reply["miniGameData"]!["index"]!], lists.Index().Where(list => list.Item == 3).Select(list => list.Index));
        Assert.Equal((int)reply["miniGameData"]!["freeSpinCount"]!, state.FreeSpins);
        Assert.Contains(state.FreeSpins, rules.Title.ExtraAs<YestrovaTables>().Spins);
        Assert.Equal(2, state.Multiplier);
    }
}
