/*
 * Checks where a bike stops over its symbol and how the bonus wheel works through the segments in
 * its reply. The first test calls the position lookup alone. The second lands the bonus symbols,
 * holds back the mini-game reply to see that the wheel stays closed, then answers and presses the
 * wheel's button until a win is booked.
 */
using Lumenfall.Engine;
using Lumenfall.Prendavel;
using Lumenfall.Tables;

namespace Lumenfall.Tests;

public sealed class PrendavelTests : IDisposable
{
    private readonly SlotRig rig = new();

    [Theory]
    [InlineData("xWx", SetsType.Normal, 2)]
    [InlineData("WWx", SetsType.Normal, 1)]
    [InlineData("Wxx", SetsType.Normal, 0)]
    [InlineData("Wxx", SetsType.Scatter, 1)]
    [InlineData("xxW", SetsType.Normal, 3)]
    [InlineData("xxx", SetsType.Normal, -9)]
    public void ABikeStopsOverItsSymbol(string column, SetsType mode, float place)
    {
        // Each stop's height equals its index, so the result names the stop chosen: W in the
        // middle cell gives 2, in the first two cells 1. In the first cell alone it gives 0, or 1
        // in Scatter mode. Without W the result is the initial -9.
        var handler = new Prendavel_FreeSpinHandler { yPositionsForBikes = [0, 1, 2, 3], initialBikePositionY = -9 };

        Assert.Equal(place, handler.GetSymbolPositions(0, SlotRig.IndexOf('W'), [[.. column.Select(SlotRig.IndexOf)]], mode));
    }

    [Theory]
    [InlineData("2,1,0", 3)]
    [InlineData("1", 1)]
    [InlineData("1,9,0", 1)]
    [InlineData("2,2,2,0", 4)]
    public void TheWheelWaitsForItsReplyAndEndsWhateverTheList(string segments, int lit)
    {
        var screen = new Node("Wheel");
        var wheel = screen.Add(new MiniGame_Popup
        {
            RotatingObject = screen,
            rotateTime = 0.2f,
            allWheelObjects = [.. Enumerable.Range(0, 3).Select(steps => new MiniGameWheelObjects { MyInt = steps, landingAngle = 300 - 40 * steps })],
            allMultiplierText = [.. Enumerable.Range(0, 4).Select(_ => new Label("", Styles.Plain()))],
        });
        Stage.Add(screen);
        rig.Feature(new Prendavel_MiniGameHandler
        {
            miniGameSymbols = [new() { symbolIndex = 2 }],
            miniGamePopup = wheel,
            miniGameWonPopup = new MiniGameWonPopup(),
        });
        rig.Start().Land("xCCCx/AAAxy/xyCyx");
        rig.RunUntil(() => rig.Slot.context == Context.MiniGame);

        Events.UI.OnSpinClick.Dispatch();
        Assert.Equal(BasePopup.PopupState.Deactivated, wheel.popupState);
        // Only 0, 1 and 2 have a wheel object, so in 1,9,0 the 9 ends the run after one lit label.
        rig.Services.Answer(ApiPaths.MiniGame, $$"""{"status":200,"data":{"win_amount":500,"minigame_index":[{{segments}}]} }""");
        rig.RunUntil(() =>
        {
            // Pressed on each check, so the test need not know when the wheel is ready for a
            // press.
            wheel.OnMiniGameSpinButtonClick();
            return rig.Slot.GetAccumulativeWin() > 0;
        });

        Assert.Equal(500 - 10, rig.Slot.GetAccumulativeWin());
        Assert.Equal(lit, wheel.allMultiplierText.Count(label => label.Color == wheel.activatedColor));
        rig.RunToRest();
    }

    public void Dispose() => rig.Dispose();
}
