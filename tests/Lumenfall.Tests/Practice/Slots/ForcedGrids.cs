using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Practice.Slots;

/// <summary>Spins on a grid that a test writes, reel by reel, a symbol's position in the title's file a cell.</summary>
internal static class ForcedGrids
{
    public static SlotPlay Spin(SlotRules rules, TitleState state, int[] grid, int seed = 1)
    {
        var play = new SlotPlay(rules, state, new Random(seed)) { ForcedGrid = grid };
        rules.Spin(play, rules.NextSpin(state));
        return play;
    }

    public static int[] Grid(SlotTitle title, Func<int, int, int> symbol) =>
        [.. Enumerable.Range(0, title.Reels).SelectMany(reel => Enumerable.Range(0, 3).Select(row => symbol(reel, row)))];

    // Neighbouring reels share no symbol, so that nothing but the cells that a test places can pay.
    public static int Plain(int reel, int row) => reel % 2 * 3 + row;
}
