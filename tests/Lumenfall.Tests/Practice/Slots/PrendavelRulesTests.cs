using Lumenfall.Practice.Slots;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class PrendavelRulesTests
{
    private readonly SlotRules rules = SlotRuleBook.For("Prendavel");

    /// <summary>
    /// The fire wheel's symbol on each of the three middle reels starts the wheel, as the client does; three of them elsewhere
    /// start nothing, and pay nothing that the player would never see.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, true)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, true)]
    [InlineData(new[] { 0, 1, 3 }, false)]
    [InlineData(new[] { 1, 3, 4 }, false)]
    public void TheFireWheelStartsWithItsSymbolOnEachMiddleReel(int[] reels, bool starts)
    {
        int wheel = rules.Title.IndexOf("Fire Wheel");

        // Neighbouring reels share no symbol, and none of them is the highway, so that nothing else pays.
        int[] grid = ForcedGrids.Grid(rules.Title, (reel, row) => row == 1 && reels.Contains(reel) ? wheel : 3 + reel % 2 * 4 + row);
        var state = new TitleState();
        var spin = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = grid };
        rules.BeginRound(spin, 1, rules.Title.DefaultLines);
        rules.Spin(spin, rules.NextSpin(state));

        Assert.Equal(starts, spin.Features.Contains(SlotFeature.MiniGame));
        Assert.Equal(starts ? state.Note(PrendavelRules.WheelWin) : 0, spin.Pay);
    }
}
