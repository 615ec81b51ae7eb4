/*
 * Checks the switch for the sixth reel, which is tied to the line steps. One test announces line
 * steps and watches the buttons, the bet multiplier and the reel status that follow. The other
 * presses the switch at times when it must do nothing, and then once when it must work.
 */
using Lumenfall.Elvquist;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

public sealed class ElvquistTests : IDisposable
{
    private readonly SlotRig rig = new();
    private readonly UiHandler_Elvquist ufo;

    public ElvquistTests()
    {
        var bay = new Node("Bay");
        ufo = rig.Custom(new UiHandler_Elvquist
        {
            greenUfo = bay.Child("Saucer").Add(new Image(null)),
            Sixth_Reel_Instruction = bay.Child("Instruction"),
            redButton = bay.Child("Red"),
            greenButton = bay.Child("Green").Hidden(),
        });
        Stage.Add(bay);
        rig.Start();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(5, true, 2)]
    [InlineData(4, false, 1)]
    [InlineData(0, false, 1)]
    public void OnlyTheLastLineStepBringsTheSixthReelAndDoublesTheBet(int step, bool on, int multiplier)
    {
        // Recording begins after the constructor has started the rig, so only what the line step
        // causes is counted.
        var multipliers = ServiceRig.Record(Events.Bets.SetBetMultiplier);
        var statuses = ServiceRig.Record(Events.Reel.ChangeReelStatus);

        Events.Paylines.OnLinesUpdated.Dispatch(20, step);

        Assert.Equal(on, ufo.IsSixthReelActivated);
        Assert.Equal((on, !on), (ufo.greenButton.Active, ufo.redButton.Active));
        Assert.Equal([multiplier], multipliers);
        // A disabled status is sent only when the reel is off; switching it on sends none.
        Assert.Equal(on ? [] : [(UiHandler_Elvquist.SixthReel, ReelHandler.ReelStatus.Disabled)], statuses);
    }

    [Fact]
    public void TheSixthReelButtonWaitsForTheReelsToRestAndForThePayTableToClose()
    {
        var steps = ServiceRig.Record(Events.Paylines.SetCurrentLinesPlayedIndex);
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => rig.Slot.slotState == SlotState.Spinning);
        // Pressed in mid-spin, this must not request a line step.
        ufo.OnSixtReelToggleClicked();
        rig.Answer(SlotRig.Losing);
        rig.RunToRest();

        ufo.OnInfoTableOpen(true);
        ufo.OnSixtReelToggleClicked();
        ufo.OnInfoTableOpen(false);
        Assert.Empty(steps);

        // With the reels at rest and the table closed, the press asks for the sixth reel's line
        // step.
        ufo.OnSixtReelToggleClicked();
        Assert.Equal([UiHandler_Elvquist.SixthReel], steps);
    }
}
