/*
 * Spins a bonus wheel whose button is pressed both before and after the server's reply, and checks
 * that it climbs only once. The stop callback captures the win and the angle, which the test
 * compares after the wheel has come to rest.
 */
using Lumenfall.Engine;
using Lumenfall.Tables;
using Lumenfall.Vostrelle;

namespace Lumenfall.Tests;

public sealed class VostrelleTests : IDisposable
{
    private readonly SlotRig rig = new();

    [Theory]
    [InlineData(1, 1440)]
    [InlineData(4, 3 * 1440 + 180)]
    [InlineData(8, 3 * 1440 + 270)]
    public void AWheelThatWasPressedBeforeTheReplyClimbsOnce(int multiplier, float degrees)
    {
        var disc = new Node("Wheel");
        var wheel = disc.Add(new VostrelleSpinWheel { vostrelleSpin = new() { wheelObj = disc, wheelOptions = [new(), new(), new(), new()] } });
        Stage.Add(disc);
        var bonus = rig.Feature(new Vostrelle_Minigame
        {
            miniGameSymbols = [new() { symbolIndex = 4, minTriggerCount = 3 }],
            infoGUIController = new InfoGUIController(),
            vostrelleSpinWheel = wheel,
            WinPopup = new BasePopup(),
        });
        (long Gained, float Angle)? stop = null;
        wheel.OnWheelUpdate.Add(bonus.OnWheelUpdate);
        // Both values are taken at the moment of the stop, before anything that follows can change
        // them.
        wheel.OnWheelStopped.Add(() => stop = (rig.Slot.GetAccumulativeWin(), disc.Angle));
        rig.Start().Land("xSSSx/AAAxy/xyxyx");
        rig.RunUntil(() => bonus.WinPopup.popupState == BasePopup.PopupState.Activated);

        Events.UI.OnSpinClick.Dispatch();
        Events.UI.OnSpinClick.Dispatch();
        rig.Services.Answer(ApiPaths.MiniGame, $$"""{"status":200,"data":{"minigame_index":[{{multiplier}}]} }""");
        rig.Services.Runtime.RunFor(5);
        // A press while the wheel is already under way must not start another climb.
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => stop != null);

        // For a multiplier of 4 the gain is 10 * 3 = 30 and the angle is -(4320 + 180) = -4500;
        // for 1 the gain is 0.
        Assert.Equal((10 * (multiplier - 1), -degrees), stop);
    }

    public void Dispose() => rig.Dispose();
}
