/*
 * Plays one forced grid with and without the extra bet, and checks that the request's wild_enable
 * flag changes both the stake and whether the badge completes a win.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class VarnelethRulesTests
{
    private const float LineBet = 5;
    private const int Lines = 20;

    private readonly SlotRules rules = SlotRuleBook.For("Varneleth");

    /// <summary>Gunslingers on reels 1 and 3, badges between them, and nothing that pays after.</summary>
    private int[] Grid => [.. Column("Gunslinger"), .. Column("Badge"), .. Column("Gunslinger"), .. Column("Jack"), .. Column("Queen")];

    /// <summary>
    /// The plain stake is 5 x 20 = 100, and the extra bet raises it by a quarter to 125.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 125)]
    public void OnlyTheExtraBetMakesTheBadgeWildAndItCostsItsAmount(bool extraBet, int stake)
    {
        var state = new TitleState();
        var play = new SlotPlay(rules, state, new Random(1))
        {
            ForcedGrid = Grid,
            Request = new JObject { ["wild_enable"] = extraBet ? 1 : 0 },
        };
        rules.BeginRound(play, LineBet, Lines);
        rules.Spin(play, rules.NextSpin(state));

        Assert.Equal(stake, state.Stake);
        Assert.Equal(extraBet, play.Pay > 0);
    }

    /// <summary>
    /// Filling the whole reel with one symbol puts the same five symbols on each line, so the
    /// result does not hang on where the lines run.
    /// </summary>
    private int[] Column(string symbol) => [.. Enumerable.Repeat(rules.Title.IndexOf(symbol), 3)];
}
