/*
 * Forces three batteries on spin after spin and compares the reply sent to the client with the
 * state the rules keep. The first play is paid and starts a series; the later ones run on the same
 * state as free spins and recharge it. Play builds each spin and returns its reply.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class VellacourtRulesTests
{
    // Reel by reel: three batteries (11) among symbols that make no line.
    private static readonly int[] ThreeBatteries = [11, 9, 8, 7, 11, 6, 5, 4, 11, 3, 2, 1, 0, 9, 8];

    private readonly SlotRules rules = SlotRuleBook.For("Vellacourt");
    private readonly TitleState state = new();

    [Fact]
    public void TheTriggerDecidesTheSpinsAndMultiplierAndARechargeKeepsTheMultiplier()
    {
        var tables = rules.Title.ExtraAs<VellacourtTables>();
        var first = Play(seed: 3);
        int spins = (int)first["minigameCount"]!;
        int multiplier = (int)first["freeSpinMultiplier"]!;
        Assert.Contains(spins, tables.Spins);
        Assert.Contains(multiplier, tables.Multipliers);
        Assert.Equal(spins, (int)first["freeSpinCount"]!);
        Assert.Equal((spins, multiplier), (state.FreeSpins, state.Multiplier));

        // Each seed could draw another multiplier, so eight recharges show that the first one
        // stays. FreeSpins is the total awarded: the spin just played is not taken off, and the
        // sum is simply the old total plus the new award.
        for (int seed = 4; seed < 12; seed++)
        {
            int before = state.FreeSpins;
            var recharge = Play(seed);
            Assert.Equal(multiplier, (int)recharge["freeSpinMultiplier"]!);
            Assert.Equal(before + (int)recharge["minigameCount"]!, state.FreeSpins);
            Assert.Equal(multiplier, state.Multiplier);
        }
    }

    private JObject Play(int seed)
    {
        var reply = new JObject();
        var play = new SlotPlay(rules, state, new Random(seed)) { ForcedGrid = ThreeBatteries, Reply = reply };
        var kind = rules.NextSpin(state);
        if (kind == PlayKind.Paid)
            rules.BeginRound(play, 1, rules.Title.DefaultLines);
        rules.Spin(play, kind);
        // The mini game is settled within the spin itself, so no symbol may be left waiting for a
        // separate call.
        Assert.Null(state.MiniGameSymbol);
        return reply;
    }
}
