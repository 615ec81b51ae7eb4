/*
 * Checks the card bonus, in which three equal prizes win and a 0 acts as the wild. One test
 * examines the generated order of reveals, split into the cards that get clicked and the rest. The
 * other answers with a prize that no card shows and expects it to be awarded all the same.
 */
using Lumenfall.Dornessa;
using Lumenfall.Tables;

namespace Lumenfall.Tests;

public sealed class DornessaTests : IDisposable
{
    private static readonly int[] Prizes = [6, 8, 10, 12, 15, 20, 0];
    private readonly SlotRig rig = new();

    [Theory]
    [InlineData(6, false)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    public void OnlyTheLastClickCompletesAPrizeAndItIsTheServers(int target, bool hasWild)
    {
        // No seed is passed in, so many boards are tried.
        for (int board = 0; board < 100; board++)
        {
            var (clicks, rest) = RevealLists.Create(Prizes, target, hasWild, tiles: 20)!;
            var counts = clicks.SkipLast(1).CountBy(value => value).ToDictionary();

            Assert.Equal(20, clicks.Count + rest.Count);
            Assert.Equal(hasWild ? 0 : target, clicks[^1]);
            Assert.Equal(2, counts[target]);
            // With a wild, values above the target may appear only once before the last click, so
            // the wild finds no higher pair to complete.
            Assert.All(counts, found => Assert.InRange(found.Value, 1, hasWild && found.Key > target ? 1 : 2));
        }
    }

    [Fact]
    public void APrizeThatTheBoardLacksIsAwardedOnceWithoutIt()
    {
        var freeSpins = rig.Feature(new FreespinHandler_Dornessa());
        rig.Feature(new CardGameController { matchCards = [new() { freeSpins = 6 }, new() { freeSpins = 8 }] });
        rig.Feature(new MinigameHandler_Dornessa { freespinHandler = freeSpins, miniGameSymbols = [new() { symbolIndex = 4, minTriggerCount = 3 }] });
        rig.Start().Land("xSxSx/yxSxy/xyxyx");
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"miniGameData":{"freeSpinCount":7,"multiplier":3}}}""");

        Events.UI.OnSpinClick.Dispatch();
        // A second press must not award again: the spins stay at 7 instead of growing to 14.
        Events.UI.OnSpinClick.Dispatch();
        rig.Services.Runtime.RunFor(1);

        Assert.Equal((7, 3), (freeSpins.GetMaxSpins(), freeSpins.Multiplier));
    }

    public void Dispose() => rig.Dispose();
}
