/*
 * Checks how the multiplier in the server's reply to a free spin picks a falling bottle and raises
 * the round's win. A test lands a winning grid with a multiplier, waits until a bottle announces
 * its fall, and ends that fall by hand to see what the round gains. The second test gives a main
 * game spin the same kind of reply and expects neither a fall nor a gain.
 */
using static Lumenfall.LoginResponseData.GameStateData;

namespace Lumenfall.Tests;

public sealed class BrannowayTests : IDisposable
{
    private static readonly int[] Shelf = [2, 3, 5];

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The shelf has no bottle for 7, so that case expects the first bottle to fall while the win
    /// is still multiplied by 7.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(7, 0, 7)]
    public void AWinningFreeSpinTakesTheServersMultiplierWhicheverBottleFalls(int multiplier, int fallen, int times)
    {
        var bottles = Shelf.Select(value => new Node($"Bottle{value}").Add(new Bottle())).ToArray();
        var freeSpins = rig.Feature(new FreeSpinHandler_Brannoway
        {
            mSpeed = 0.1f,
            mBottles = bottles,
            mMultiplierData = [.. Shelf.Zip(bottles, (value, bottle) => new FreeSpinHandler_Brannoway.MultiplierData { mMuliplier = value, mObject = bottle.Node })],
        });
        rig.Custom(new MultiplyManager_Brannoway { mFreeSpinHandler_Brannoway = freeSpins });
        Bottle? falling = null;
        foreach (var bottle in bottles)
            bottle.OnFall.Add(() => falling = bottle);
        rig.Start(new() { pendingGameToPlay = PendingGameType.FreeSpin, title = SlotRig.Title, totalSpins = 8, freeSpinCount = 5 });

        rig.Land("xyxyx/AAAxy/xyxyx", $$""", "multiplier": {{multiplier}}""");
        rig.RunUntil(() => falling != null);
        // Read during the fall, so the difference holds only what ending the fall adds: 10 * (3 -
        // 1) = 20 for a multiplier of 3.
        long before = rig.Slot.GetAccumulativeWin();
        falling!.onFallEnd();
        // A repeated end must not pay again.
        falling.onFallEnd();

        // The rig does not count the spin's 10 into the round, so the round grows by the rest of the multiplied win.
        Assert.Equal((bottles[fallen], 10L * (times - 1)), (falling, rig.Slot.GetAccumulativeWin() - before));
    }

    [Fact]
    public void NoBottleBreaksInTheMainGame()
    {
        var bottle = new Node("Bottle").Add(new Bottle());
        var freeSpins = rig.Feature(new FreeSpinHandler_Brannoway { mBottles = [bottle], mMultiplierData = [new() { mMuliplier = 2, mObject = bottle.Node }] });
        rig.Custom(new MultiplyManager_Brannoway { mFreeSpinHandler_Brannoway = freeSpins });
        bool broke = false;
        bottle.OnFall.Add(() => broke = true);
        rig.Start();

        // The multiplier 2 has a matching bottle, so a missing match cannot be why nothing falls.
        rig.Spin("xyxyx/AAAxy/xyxyx", """, "multiplier": 2""");

        Assert.Equal((false, 0L), (broke, rig.Slot.GetAccumulativeWin()));
    }
}
