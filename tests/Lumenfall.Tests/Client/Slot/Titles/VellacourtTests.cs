/*
 * Plays the battery bonus from the triggering spin to the free spins it awards. In the main game
 * the player picks a robot for the spins and a battery for the multiplier, and both picks show
 * what the reply has already settled. During free spins the same trigger adds its spins directly,
 * and without an outcome in the reply the bonus just ends. Pick and Start build the popups under
 * the shared props node and must run before the rig starts; the tests then alternate between
 * waiting for a state and pressing something.
 */
using Lumenfall.Vellacourt;
using static Lumenfall.LoginResponseData.GameStateData;
using static Lumenfall.Tests.TitleProps;

namespace Lumenfall.Tests;

public sealed class VellacourtTests : IDisposable
{
    /// <summary>
    /// Rows are parted by slashes and have one letter per reel: S stands twice in the first row and
    /// once in the second, just enough for a minTriggerCount of 3.
    /// </summary>
    private const string ThreeBatteries = "SySyx/yxSxy/xyxyx";
    /// <summary>
    /// The leading comma lets these fields follow others inside a JSON object.
    /// </summary>
    private const string Outcome = """, "freeSpinCount": 10, "minigameCount": 10, "freeSpinMultiplier": 3""";

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ThePicksShowTheReplyAndTheSpinsFollowWithTheBatterysMultiplier()
    {
        var pick = Pick();
        var bonus = Start(pick);
        var freeSpins = rig.Feature(new FreeSpinHandler_Vellacourt { useFreeSpinMultiplier = true });
        rig.Start();

        rig.Land(ThreeBatteries, Outcome);
        rig.RunUntil(() => IsOpen(bonus.bonusPopUp!));
        Events.UI.OnSpinClick.Dispatch();
        // The robots take clicks only once their buttons are interactable, so the test waits for
        // all of them before it picks.
        rig.RunUntil(() => pick.robotList.TrueForAll(robot => robot.button!.Interactable));

        pick.robotList[^1].OnRobotClick();
        // A second click on another robot must change nothing: the checks below still find the
        // reply's spins on the last robot alone.
        pick.robotList[0].OnRobotClick();
        Assert.Equal("10", pick.robotList[^1].spinsFromServerText.Text);
        Assert.True(pick.robotList[^1].FreeSpinsLabel.Node.Active);
        // The robots that were not picked show decoys from 4 to 7, which cannot be mistaken for
        // the 10 of the reply, and their labels stay hidden.
        Assert.All(pick.robotList[..^1], robot => Assert.InRange(int.Parse(robot.spinsFromServerText.Text), 4, 7));
        Assert.All(pick.robotList[..^1], robot => Assert.False(robot.FreeSpinsLabel.Node.Active));

        rig.RunUntil(() => pick.batteryList.TrueForAll(battery => battery.button!.Interactable));
        pick.batteryList[1].OnBatteryClick();
        // The first battery settles the multiplier, so this click has to be ignored.
        pick.batteryList[2].OnBatteryClick();
        Assert.Equal(["3X", "3X"], [pick.batteryList[1].Multiplier.Text, pick.MiniGameInfo.freeSpinAndMultiplierInfo.multiplier!.Text]);
        Assert.False(pick.batteryList[2].IsBatteryClicked);

        rig.RunUntil(() => IsOpen(pick.freeSpinPanel!));
        Assert.Equal(("10", "3X"), (pick.freeSpinPanel!.textValue!.Text, pick.freeSpinPanel.textLabel!.Text));
        // The panel only announces the award. The handler's count stays at 0 until the spin button
        // dismisses the panel.
        Assert.Equal(0, freeSpins.maxFreeSpins);
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => freeSpins.maxFreeSpins > 0);

        Assert.Equal((10, 3), (freeSpins.maxFreeSpins, freeSpins.freeSpinMultiplier));
        rig.RunToRest();
        Assert.False(IsOpen(pick));
    }

    [Fact]
    public void BatteriesDuringFreeSpinsAddTheReplysSpinsAtOnceWithoutAPick()
    {
        var pick = Pick();
        var bonus = Start(pick);
        bonus.AwardFreeSpinPopup = Panel(new FreeSpinPanel());
        var freeSpins = rig.Feature(new FreeSpinHandler_Vellacourt { useFreeSpinMultiplier = true });
        // Resumes a series of 8 spins with a multiplier of 2, so the bonus is triggered from
        // within free spins.
        rig.Start(new() { pendingGameToPlay = PendingGameType.FreeSpin, title = SlotRig.Title, totalSpins = 8, freeSpinCount = 5, multiplier = 2 });

        Assert.Equal(2, freeSpins.freeSpinMultiplier);
        rig.Land(ThreeBatteries, """, "freeSpinCount": 6, "minigameCount": 6, "freeSpinMultiplier": 2""");
        // The 6 spins of the reply join the 8 of the series: 8 + 6 = 14.
        rig.RunUntil(() => freeSpins.maxFreeSpins == 14);

        Assert.True(IsOpen(bonus.AwardFreeSpinPopup));
        Assert.Equal(("6", "2X"), (bonus.AwardFreeSpinPopup.textValue!.Text, bonus.AwardFreeSpinPopup.textLabel!.Text));
        Assert.False(IsOpen(pick));
        rig.RunToRest();
        // One more spin shows that the award popup closes by itself and that the spins are not
        // added a second time.
        rig.Spin(SlotRig.Losing);
        Assert.False(IsOpen(bonus.AwardFreeSpinPopup));
        Assert.Equal((Context.FreeSpin, 14), (rig.Slot.context, freeSpins.maxFreeSpins));
    }

    [Fact]
    public void AReplyWithoutTheOutcomeEndsTheBonusWithoutAPick()
    {
        var pick = Pick();
        var bonus = Start(pick);
        var freeSpins = rig.Feature(new FreeSpinHandler_Vellacourt());
        rig.Start();

        // The same three batteries land, but no outcome fields go with them, so there is nothing
        // to pick or award.
        rig.Spin(ThreeBatteries);

        Assert.False(IsOpen(bonus.bonusPopUp!) || IsOpen(pick));
        Assert.Equal((Context.Main, 0), (rig.Slot.context, freeSpins.maxFreeSpins));
    }

    private static bool IsOpen(BasePopup popup) => popup.popupState == BasePopup.PopupState.Activated;

    private MiniGameHandler_Vellacourt Start(MiniGamePopUp pick)
    {
        var bonus = rig.Feature(new MiniGameHandler_Vellacourt
        {
            bonusSymbolIndex = SlotRig.IndexOf('S'),
            miniGameSymbols = [new() { symbolIndex = SlotRig.IndexOf('S'), minTriggerCount = 3 }],
            bonusPopUp = Panel(new BonusPopUp()),
            MiniGamePopUp = pick,
        });
        // The whole props node joins the stage, so a panel that a test hangs under it after this
        // call is on the stage too.
        Stage.Add(props);
        return bonus;
    }

    private T Panel<T>(T popup) where T : BasePopup => TitleProps.Popup(props, popup, withText: true);

    /// <summary>
    /// Builds a hidden pick screen with four robots and four batteries. Each gets its own node as
    /// componentObject and a button there, since the tests wait on the buttons and click through
    /// the handlers.
    /// </summary>
    private MiniGamePopUp Pick()
    {
        var node = props.Child("Pick").Hidden();
        var pick = node.Add(new MiniGamePopUp { componentObject = node, freeSpinPanel = Panel(new FreeSpinPanel()) });
        pick.MiniGameInfo.freeSpinAndMultiplierInfo = new() { NumberOfFreeSpins = Text(node), multiplier = Text(node) };
        for (int item = 0; item < 4; item++)
        {
            var robot = node.Child("Robot").Add(new MiniRobot { spinsFromServerText = Text(node), FreeSpinsLabel = Text(node) });
            (robot.componentObject, robot.button) = (robot.Node, robot.Node.Add(new Button()));
            pick.robotList.Add(robot);
            var battery = node.Child("Battery").Add(new Battery { Multiplier = Text(node), shock = node.Child("Shock") });
            (battery.componentObject, battery.button) = (battery.Node, battery.Node.Add(new Button()));
            pick.batteryList.Add(battery);
        }

        return pick;
    }
}
