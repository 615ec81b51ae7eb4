/*
 * Checks the ring bonus, which runs a light to each position that the server lists and pays that
 * position's prize. The tests trigger it with a row of S, answer its request and drive the wheel
 * with spin and stop presses until the slot is back in the main game. The two Ring helpers build
 * the ring and the bonus on one shared node, and the constructor's listener adds up what is paid.
 */
using Lumenfall.Tables;

namespace Lumenfall.Tests;

public sealed class DunmerroTests : IDisposable
{
    private const string MiddleRow = "xyxyx/SSSSS/yxyxy";

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");
    private long awarded;

    public DunmerroTests() => Events.Credits.AwardMiniGameWinnings.AddListener(win => awarded += win);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EachRingPositionIsPlayedOnceAndAPressDuringTheLightStartsNoSecondRun()
    {
        var ring = Ring(4);
        var bonus = rig.Feature(Ring(ring));
        rig.Start();
        // The ring itself is not registered with the rig, only the bonus is, so the test
        // initializes it once the slot has started.
        ring.Initialize(rig.Slot, rig.Slot.contextManager, rig.Slot);
        int runs = 0;
        bonus.MiniGameSpinStarted.Add(() => runs++);

        rig.Land(MiddleRow);
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"minigame_index":[2, 9, 0, 3]}}""");
        // Four positions are sent but three remain, since 9 lies beyond the four glows.
        rig.RunUntil(() => bonus.Indexes.Count == 3);
        Events.UI.OnSpinClick.Dispatch();
        for (int spin = 0; spin < 3; spin++)
        {
            rig.RunUntil(() => bonus.wheelState == MiniGame_Dunmerro.WheelState.Ready);
            Events.UI.OnSpinClick.Dispatch();
            // This press arrives while the light is running and must not count as another run.
            Events.UI.OnSpinClick.Dispatch();
            // Stopping the middle run early must neither lose its prize nor pay it twice.
            if (spin == 1)
                Events.UI.OnStopClick.Dispatch();
            rig.RunUntil(() => bonus.wheelState != MiniGame_Dunmerro.WheelState.Spinning);
        }

        rig.RunUntil(() => rig.Slot.context == Context.Main);

        // Position 9 is not on the ring; 0 shows three more spins but pays its own prize.
        Assert.Equal((3, 2L * (20 + 5 + 40), 1 + 3), (runs, awarded, bonus.freeSpins));
    }

    /// <summary>
    /// An empty list and a reply with no data at all must both end the bonus without a payment.
    /// </summary>
    [Theory]
    [InlineData("""{"status":200,"data":{"minigame_index":[]}}""")]
    [InlineData("""{"status":200}""")]
    public void AReplyWithoutPositionsEndsTheRingAtOnce(string reply)
    {
        var ring = Ring(4);
        var bonus = rig.Feature(Ring(ring));
        rig.Start();
        ring.Initialize(rig.Slot, rig.Slot.contextManager, rig.Slot);

        rig.Land(MiddleRow);
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, reply);
        rig.RunUntil(() => rig.Slot.context == Context.Main);

        Assert.Equal((MiniGame_Dunmerro.WheelState.Sleeping, 0L), (bonus.wheelState, awarded));
    }

    /// <summary>
    /// The number of glows sets which positions exist: with four, 0 to 3 are valid.
    /// </summary>
    private InfoController_Dunmerro Ring(int positions) => props.Add(new InfoController_Dunmerro
    {
        Multipliers = [2],
        NumberGlows = [.. Enumerable.Range(0, positions).Select(position => props.Child($"Glow{position}").Add(new NumberGlow()))],
    });

    /// <summary>
    /// WinValues is indexed by ring position, so positions 2, 0 and 3 pay 20, 5 and 40, each
    /// doubled by the ring's only multiplier.
    /// </summary>
    private MiniGame_Dunmerro Ring(InfoController_Dunmerro ring)
    {
        Stage.Add(props);
        return new MiniGame_Dunmerro
        {
            InfoController = ring,
            miniGameSymbols = [new() { symbolIndex = 4, minTriggerCount = 3 }],
            WinValues = [5, 10, 20, 40],
            loops = 2,
            initialSlowLoops = 0,
            fastLoops = 1,
            LoopWaitTime = 0.05f,
            FastLoopWaitTime = 0.01f,
        };
    }
}
