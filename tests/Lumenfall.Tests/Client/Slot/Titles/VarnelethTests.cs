/*
 * Drives the extra bet, the line buttons that pass through it, and the popup that shoots down the
 * symbols that were not chosen. The constructor builds the handler and a line manager on loose
 * nodes, puts them in place of the rig's own, and only then starts the rig. The tests then act
 * through the toggle, the shared events or the popup itself, and read the slot's state back. xUnit
 * makes a new instance for each test, so no bet or line count carries over.
 */
using Lumenfall.Tests.Client;
using Lumenfall.Varneleth;

namespace Lumenfall.Tests;

/// <summary>C is the badge.</summary>
public sealed class VarnelethTests : IDisposable
{
    private readonly SlotRig rig = new();
    private readonly ExtraBetHandler_Varneleth extraBet;
    private readonly PaylineManager_Varneleth lines;

    public VarnelethTests()
    {
        var panel = new Node("Extra Bet");
        extraBet = rig.Custom(new ExtraBetHandler_Varneleth
        {
            extraBetIndex = SlotRig.IndexOf('C'),
            extraAmount = 25,
            extraBetToggle = panel.Add(new Toggle()),
            ExtraBetActivatedInfo = panel.Child("On"),
            ExtraBetUnActivatedInfo = panel.Child("Off"),
        });
        // The rig's first payline is repeated at the end, which makes the list one longer than the
        // rig's own, to go with line counts of up to 3.
        lines = new Node("Lines").Add(new PaylineManager_Varneleth
        {
            linesMode = LinesMode.Variable,
            VariableLineCounts = [1, 2, 3],
            paylineData = [.. rig.Slot.linesWaysManager!.paylineData, rig.Slot.linesWaysManager.paylineData[0]],
        });
        // The handler is hooked to the toggle by hand, so that setting IsOn in a test runs it just
        // as a press would.
        extraBet.extraBetToggle.OnValueChanged.Add(extraBet.toggleExtraBet);
        // The swap has to follow the initializer above, which still reads the paylines of the
        // manager being replaced.
        rig.Slot.linesWaysManager = lines;
        Stage.Add(lines.Node);
        Stage.Add(panel);
        rig.Start();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheExtraBetWakesTheBadgeAndCostsItsAmount()
    {
        var amounts = ServiceRig.Record(Events.Bets.SetExtraBet);
        var badge = rig.Slot.GetSymbolData(SlotRig.IndexOf('C'))!;
        var set = rig.Slot.GetSymbolSets()[SlotRig.IndexOf('C')];
        Assert.Equal(SymbolData.SymbolStatus.Disabled, badge.symbolState);

        extraBet.extraBetToggle.IsOn = true;
        Assert.Equal(SymbolData.SymbolStatus.Enabled, badge.symbolState);
        Assert.Equal(SetsType.Scatter, set.setsType);
        // Skipping two leaves out the entries for one and two symbols. From three on, the badge
        // counts as paying although its amount is 0.
        Assert.All(set.setPays.Skip(2), entry => Assert.Equal((PayoutStatus.HasPay, 0), (entry.payoutStatus, entry.pay)));
        Assert.True(extraBet.ExtraBetActivatedInfo.Active);

        extraBet.extraBetToggle.IsOn = false;
        Assert.Equal(SymbolData.SymbolStatus.Disabled, badge.symbolState);
        Assert.All(set.setPays.Skip(2), entry => Assert.Equal(AnimationStatus.NoAnimation, entry.animationStatus));
        // The list has recorded since before the first switch: 25 for turning the bet on, then 0
        // for turning it off.
        Assert.Equal([25, 0], amounts);
    }

    [Fact]
    public void TheLineButtonStepsThroughTheExtraBetAndTheDecrementKeepsItUntilTheFewestLines()
    {
        Assert.Equal(3, rig.Slot.GetCurrentLinesPlayed());
        // At the highest count of 3, the first press turns the extra bet on and leaves the lines
        // alone; the second turns it off and wraps round to 1 line.
        Events.UI.OnIncrementLinesClick.Dispatch();
        Assert.True(extraBet.extraBetToggle.IsOn);
        Assert.Equal(3, rig.Slot.GetCurrentLinesPlayed());

        Events.UI.OnIncrementLinesClick.Dispatch();
        Assert.False(extraBet.extraBetToggle.IsOn);
        Assert.Equal(1, rig.Slot.GetCurrentLinesPlayed());

        extraBet.extraBetToggle.IsOn = true;
        Assert.Equal(3, rig.Slot.GetCurrentLinesPlayed());
        // Two presses lead from 3 lines down to 1. The bet survives the first and goes off only
        // with the arrival at 1.
        Events.UI.Settings.OnDecrementLinesClick.Dispatch();
        Assert.True(extraBet.extraBetToggle.IsOn);
        Events.UI.Settings.OnDecrementLinesClick.Dispatch();
        Assert.Equal(1, rig.Slot.GetCurrentLinesPlayed());
        Assert.False(extraBet.extraBetToggle.IsOn);
    }

    [Fact]
    public void TheToggleRestsDuringASpin()
    {
        Assert.True(extraBet.extraBetToggle.Interactable);
        Events.UI.OnSpinClick.Dispatch();
        // The reply is held back until after the check, so the toggle is read while the reels are
        // still turning.
        rig.RunUntil(() => rig.Slot.slotState == SlotState.Spinning);
        Assert.False(extraBet.extraBetToggle.Interactable);
        rig.Answer(SlotRig.Losing);
        rig.RunToRest();
        Assert.True(extraBet.extraBetToggle.Interactable);
    }

    [Fact]
    public void EveryCandidateButTheChosenOneIsShotDownOneASecondAndThePicturesComeBack()
    {
        var node = new Node("Shoot-out").Hidden();
        var shot = new Sprite("shot", new Bitmap(1, 1, [0, 0, 0, 255]));
        List<Sprite> faces = [.. Enumerable.Range(0, 5).Select(index => new Sprite($"face-{index}", new Bitmap(1, 1, [0, 0, 0, 255])))];
        var popup = node.Add(new ExpandingSymbolSelectionPopUp_Varneleth
        {
            componentObject = node,
            popImage = shot,
            originalImages = [.. faces.Select((face, index) => node.Child($"Target {index}").Add(new Image(face)))],
        });
        Stage.Add(node);
        List<double> shots = [];
        // Each shot notes the clock, which gives both the number of shots and the gaps between
        // them.
        popup.GunShot.Add(_ => shots.Add(Clock.Time));

        // The chosen index is handed over before activation, as the popup must know which picture
        // to spare.
        popup.onExpandingSymbolSelected(2);
        popup.ActivatePopup();
        rig.RunUntil(() => popup.popupState == BasePopup.PopupState.Deactivated);

        // Five pictures less the chosen one give 4 shots, and so three gaps of one second, each
        // within 0.05.
        Assert.Equal(4, shots.Count);
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.Equal(1, pair.Second - pair.First, 0.05));
        Assert.Equal(faces, popup.originalImages.Select(image => image.Sprite));
    }
}
