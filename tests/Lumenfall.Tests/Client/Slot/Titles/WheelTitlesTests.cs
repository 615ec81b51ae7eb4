/*
 * Covers two kinds of bonus wheel. The flower wheels turn to a slot for the server's value, and
 * their bonus shows a multiplier but pays the win the server names; the relic wheel turns to a
 * numbered item and reveals it. Each test puts its wheel on the stage, lets the rig run frames
 * until the wheel or the slot reports that it is done, and then compares angles, texts or
 * payments. Angles are negative because the wheels turn clockwise.
 */
using Lumenfall.Estravin;
using Lumenfall.Tables;

namespace Lumenfall.Tests;

public sealed class WheelTitlesTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Slots lie 60 degrees apart. The value 4 belongs to slot 5, so the wheel turns 5 * 60 = 300
    /// degrees on top of four whole turns, 1740 in all. The 7 lands on slot 2, which counts as 3.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 4, 300 + 360 * 4)]
    [InlineData(1, 0, 1, 360 * 4)]
    [InlineData(7, 2, 3, 120 + 360 * 4)]
    public void AFlowerWheelStopsOnTheSlotOfTheServersValue(int fromServer, int slot, int value, float degrees)
    {
        var bonus = rig.Feature(new MiniGameHandler_Holbrenn());
        var disc = new Node("Disc");
        var wheel = disc.Add(new WheelRotation_Holbrenn { Wheel = disc, miniGameHandler = bonus, randomTime = 4, wheelNumber = 2 });
        Stage.Add(disc);
        rig.Start();
        rig.Services.Runtime.Step();

        // The server's number is set first, then turned into a slot, and only then does the wheel
        // rotate. The starting wheelNumber of 2 is replaced on the way, as the first two cases
        // show.
        wheel.NumberFromServer = fromServer;
        wheel.SetRequiredNumber();
        wheel.RotateWheel();
        rig.RunUntil(() => wheel.isStopped);

        Assert.Equal((slot, -degrees, value), (wheel.wheelNumber, disc.Angle, (int)bonus.multiplier));
    }

    [Fact]
    public void TwoFlowerWheelsShowTheirProductAndPayTheServersWin()
    {
        var props = new Node("Props");
        var popupNode = props.Child("Win Panel");
        var popup = popupNode.Add(new BasePopup { componentObject = popupNode });
        var bonus = rig.Feature(new MiniGameHandler_Holbrenn
        {
            miniGameSymbols = [new() { symbolIndex = 4, minTriggerCount = 2 }],
            BlackBG = props.Child("Veil").Add(new Image(Sprite.White)),
            currentBetText = props.Child("Bet").Add(new Label("", Styles.Plain())),
            multiplierText = props.Child("Multiplier").Add(new Label("", Styles.Plain())),
            totalWonText = props.Child("Won").Add(new Label("", Styles.Plain())),
            miniGameWinPanel = popup,
        });
        // The wheels point back to the handler, so they can only be made once it exists. There are
        // three, though the reply below fills just two.
        bonus.flowerWheels = [.. Enumerable.Range(0, 3).Select(wheel => props.Child($"Wheel{wheel}"))];
        bonus.wheelRotation = [.. bonus.flowerWheels.Select(node => node.Add(new WheelRotation_Holbrenn { Wheel = node.Child("Disc"), miniGameHandler = bonus, randomTime = 1 }))];
        Stage.Add(props);
        bool shown = false;
        popup.OnPopupActivate.Add(() => shown = true);
        long paid = 0;
        Events.Credits.AwardMiniGameWinnings.AddListener(win => paid += win);
        rig.Start();
        // The popup is initialised by hand and then closed, so that the bonus has to open it.
        popup.InitializePopup(rig.Slot, rig.Slot.contextManager, rig.Slot);
        popup.Deactivate();

        // The rig bets 2 in all: the panel shows 5 times that, and the server's win is what is paid.
        rig.Spin("SxSxy/yxyxy/xyxyx", """, "randomWheelIndexValue": [2, 3], "wheelSpinResult": 777""");
        // The context alone is not enough to wait for, as the slot is also in Main when no bonus
        // is running; the payment shows that the bonus has been through.
        rig.RunUntil(() => rig.Slot.context == Context.Main && paid > 0);

        Assert.Equal((true, "5", "10", 777L), (shown, bonus.multiplierText.Text, bonus.totalWonText.Text, paid));
    }

    [Fact]
    public void FourFlowersEndTheBonusAtOncePayingNothing()
    {
        var bonus = rig.Feature(new MiniGameHandler_Holbrenn { miniGameSymbols = [new() { symbolIndex = 4, minTriggerCount = 2 }] });
        int? ended = null;
        Events.Minigame.OnMinigameEnd.AddListener(symbol => ended = symbol);
        rig.Start();

        // Four S land, and the reply even names a win of 500, yet the bonus ends without adding
        // it.
        rig.Spin("SxSxy/yxSxy/xyxyS", """, "randomWheelIndexValue": [1, 2, 3, 4], "wheelSpinResult": 500""");

        // The end event carries the index of the trigger symbol. It starts as null here, so a 4
        // also proves that the event came.
        Assert.Equal((4, 0L), (ended, rig.Slot.GetAccumulativeWin()));
    }

    [Fact]
    public void TheRelicWheelTurnsClockwiseToItsItemAndShowsIt()
    {
        var bonus = rig.Feature(new MiniGameHandler_Estravin { miniGameSymbols = [new() { symbolIndex = 4, minTriggerCount = 3 }] });
        var screen = new Node("Screen");
        var disc = screen.Child("Disc");
        var items = Enumerable.Range(1, 8).Select(item => screen.Child($"Item{item}")).ToList();
        var waiting = screen.Child("Waiting");
        var wheel = screen.Add(new WheelRotation
        {
            Wheel = disc,
            MiniGameHandler = bonus,
            TotalItem = 8,
            itemNumber = 3,
            randomTime = 2,
            spinItems = items,
            Waiting = waiting,
        });
        float lowest = 0;
        rig.Start();

        Stage.Add(screen);
        rig.RunUntil(() => wheel.IsSpinning);
        Assert.True(waiting.Active, "the panel stands empty while the wheel turns");
        rig.RunUntil(() =>
        {
            // The resting angle cannot tell how far or which way the wheel went, so the lowest
            // angle on the way is kept.
            lowest = Math.Min(lowest, disc.Angle);
            return wheel.isStopped;
        });

        // A remainder in C# keeps its sign, so 360 is added and the remainder taken again: -945
        // becomes -225 and then 135, which is three steps of 45 degrees.
        Assert.Equal(135, (disc.Angle % 360 + 360) % 360, 0.01);
        Assert.True(lowest < -360, "The wheel turns clockwise through whole turns.");
        Assert.Equal([false, false, true, false, false, false, false, false], items.Select(item => item.Active));
        Assert.False(waiting.Active, "the roster still stands over the chosen relic");

        // Hiding and showing the screen stands for the next bonus. A frame runs after each switch,
        // so the wheel can react to it before the checks.
        screen.Active = false;
        rig.Services.Runtime.Step();
        screen.Active = true;
        rig.Services.Runtime.Step();
        Assert.False(wheel.IsSpinning);
        Assert.True(waiting.Active && items.TrueForAll(item => !item.Active), "the last bonus's relic still shows before the wheel turns again");
    }

    [Fact]
    public void SevenRelicsLieAWholeNumberOfDegreesApart()
    {
        var wheel = new Node("Wheel").Add(new WheelRotation { Wheel = new Node("Disc"), TotalItem = 7 });
        Stage.Add(wheel.Node);

        rig.Services.Runtime.Step();

        // 360 / 7 is about 51.43 and is cut to 51, so seven steps cover only 357 degrees.
        Assert.Equal(51, wheel.anglePerItem);
    }
}
