/*
 * Checks the order in which the slot runs its process steps after the reels stop. Steps with a
 * higher priority begin first, those of equal priority begin together, and the slot is ready to
 * spin only when the last has reported. The steps here just note their names in begun, and the
 * tests end them by hand.
 */
namespace Lumenfall.Tests;

public sealed class PipelineTests : IDisposable
{
    private readonly SlotRig rig = new();
    private readonly List<string> begun = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AGroupBeginsTogetherAndHoldsBackTheNextUntilItsLastStepReports()
    {
        var late = Add("late", 6);
        var first = Add("first", 30);
        var second = Add("second", 30);
        rig.Start().Land(SlotRig.Losing);

        // Neither a report from a step that has not begun nor a second one from the same step may
        // count towards the group.
        late.EndProcess();
        first.EndProcess();
        first.EndProcess();
        Assert.Equal(["first", "second"], begun);

        second.EndProcess();
        Assert.Equal(["first", "second", "late"], begun);
        Assert.Equal(SlotState.Stopped, rig.Slot.slotState);

        late.EndProcess();
        Assert.Equal(SlotState.ReadyToSpin, rig.Slot.slotState);
    }

    [Fact]
    public void ARestartBeginsAtTheTopAndForgetsTheStepThatWasRunning()
    {
        var high = Add("high", 30);
        var low = Add("low", 6);
        rig.Start().Land(SlotRig.Losing);
        high.EndProcess();

        Events.Process.RestartSlotProcess.Dispatch();
        // This report belongs to the run before the restart, so it must not end the new one, where
        // high is running.
        low.EndProcess();

        Assert.Equal(["high", "low", "high"], begun);
        Assert.Equal(SlotState.Stopped, rig.Slot.slotState);
    }

    [Fact]
    public void ARestartDuringTheWinDisplayShowsTheWinsAgainAndComesToRest()
    {
        var step = Add("step", 6);
        rig.Start().Land("AAAxy/BBBxy/xyxyx");
        rig.RunUntil(() => begun.Count == 1);

        Events.Process.RestartSlotProcess.Dispatch();
        rig.RunUntil(() => begun.Count == 2);
        step.EndProcess();

        Assert.Equal(SlotState.ReadyToSpin, rig.Slot.slotState);
    }

    private Step Add(string name, int priority) => rig.Custom(new Step(() => begun.Add(name)) { processPriority = priority });

    private sealed class Step(Action begin) : ProcessComponent
    {
        public override void Begin(ProcessGroup processGroup) => begin();
    }
}
