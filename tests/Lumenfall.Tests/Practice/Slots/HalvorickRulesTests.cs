/*
 * Checks two features of one title on forced grids: drums that hold their reels for a respin, and
 * a bonus whose tiles award free spins. The second test carries one state through the triggering
 * spin, the mini game and the first free spin.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class HalvorickRulesTests
{
    /// <summary>
    /// Symbol positions are constants here because attribute arguments cannot call IndexOf.
    /// </summary>
    private const int Drum = 10;
    private const int Bonus = 9;

    private readonly SlotRules rules = SlotRuleBook.For("Halvorick");

    /// <summary>
    /// Bit n of the mask is reel n, so 0b00111 holds reels 0 to 2; drums on four reels or on two
    /// hold nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { Drum, 4, 5, Drum, 6, 7, Drum, 4, 5, 6, 7, 4, 5, 6, 7 }, 0b00111)]
    [InlineData(new[] { Drum, 4, 5, Drum, 6, 7, Drum, 4, 5, Drum, 7, 4, 5, 6, 7 }, 0)]
    [InlineData(new[] { Drum, 4, 5, Drum, 6, 7, 4, 4, 5, 6, 7, 4, 5, 6, 7 }, 0)]
    public void DrumsOnExactlyThreeReelsHoldThoseReels(int[] grid, int held)
    {
        var state = new TitleState();
        var play = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = grid };
        rules.BeginRound(play, 1, rules.Title.DefaultLines);
        rules.Spin(play, rules.NextSpin(state));

        Assert.Equal((ulong)held, state.HeldReels);
        Assert.Equal(held == 0 ? 0 : 1, state.RespinsLeft);
    }

    [Fact]
    public void TheTilesAddToTheMinimumAndEveryFreeSpinHasAWildReel()
    {
        var tables = rules.Title.ExtraAs<HalvorickTables>();
        var state = new TitleState();
        var spin = new SlotPlay(rules, state, new Random(4)) { ForcedGrid = [Bonus, 4, 5, Bonus, 6, 7, Bonus, 4, 5, 6, 7, 4, 5, 6, 7] };
        rules.BeginRound(spin, 1, rules.Title.DefaultLines);
        rules.Spin(spin, rules.NextSpin(state));
        var reply = new JObject();
        rules.PlayMiniGame(new SlotPlay(rules, state, new Random(4)) { Reply = reply });

        int[] picks = [.. reply["minigame_index"]!.Select(prize => (int)prize)];
        Assert.Equal(tables.Picks, picks.Length);
        Assert.Equal(picks.Sum(tables.SpinsOf), (int)reply["miniGameData"]!["freeGameCount"]!);
        // The reply counts only what the tiles add, while the state also receives the minimum.
        Assert.Equal(picks.Sum(tables.SpinsOf) + tables.Minimum, state.FreeSpins);

        var free = new JObject();
        var freeSpin = new SlotPlay(rules, state, new Random(5)) { Reply = free };
        // The state already has free spins, so no round is begun for this spin.
        rules.Spin(freeSpin, rules.NextSpin(state));
        int reel = (int)free["wild_reel"]!;
        Assert.All(freeSpin.Landed.Column(reel).ToArray(), symbol => Assert.Equal(rules.Title.IndexOf("Wild"), symbol));
    }
}
