/*
 * Tests three parts of the title: where the prize wheel stops, how the picked money bag gets its
 * prize, and how free spin awards meet their limit. The bag test drives the whole path, from a
 * landed grid to the player's funds, and answers the server late on purpose.
 */
using Lumenfall.Engine;
using Lumenfall.Kelvaro;
using Lumenfall.Tables;

namespace Lumenfall.Tests;

/// <summary>
/// The wheel, the money bags and the free spin limit are tested apart from one another.
/// </summary>
public sealed class KelvaroTests : IDisposable
{
    private readonly SlotRig rig = new();

    [Theory]
    [InlineData(50, new[] { 2, 16, 24 })]
    [InlineData(12, new[] { 12, 20, 28 })]
    [InlineData(77, new[] { 0 })]
    public void TheWheelRestsOnTheCentreOfASegmentWithThePrize(int prize, int[] segments)
    {
        var node = new Node("Wheel");
        var wheel = node.Add(new WheelManager_Kelvaro { prizeBoard = node });
        bool stopped = false;
        wheel.OnWheelStopped.Add(() => stopped = true);
        Stage.Add(node);

        wheel.StartSpin(prize);
        rig.RunUntil(() => stopped);

        // A segment is 12 degrees wide and its centre lies 6 degrees in. A prize of 50 may thus
        // rest at 30, 198 or 294 degrees, and any of them will do.
        Assert.Contains(node.Angle, segments.Select(segment => segment * 12f + 6));
    }

    [Fact]
    public void ThePickedBagHoldsThePrizeWhichWaitsForALateReply()
    {
        var bags = new MoneyBagMinigame();
        var screen = new Node("Bags");
        for (int bag = 0; bag < 4; bag++)
        {
            bags.moneyBagButtons.Add(screen.Child("Bag").Add(new Button()));
            bags.moneyBagAmountTexts.Add(new Node("Amount").Add(new Label("", Styles.Plain())));
        }
        Stage.Add(screen.Add(bags).Node);
        rig.Feature(new Kelvaro_MinigameHandler
        {
            moneyBadIndex = 4,
            miniGameSymbols = [new() { symbolIndex = 4, minTriggerCount = 3 }],
            moneyBagPopup = bags,
            WinPopup = new BasePopup(),
            wheelPanel = new Node("Wheel").Add(new WheelManager_Kelvaro()),
        });
        rig.Start().Land("xSxSx/yxSxy/xyxyx", ""","miniGameData":{"data":{"moneyBags":[100,500,200,500],"credit_to_reveal":500}}""");
        rig.RunUntil(() => bags.BonusState == MoneyBagMinigame.BonusStates.Activated);

        bags.OnMoneyBagClicked(0);
        // A second pick is ignored.
        bags.OnMoneyBagClicked(2);
        rig.Services.Runtime.RunFor(6);
        // The picked bag shows the 500 to be revealed, and bag 1, which had held it, takes over
        // the 100. The four amounts on show stay those that the server sent.
        Assert.Equal(["500", "100", "200", "500"], bags.moneyBagAmountTexts.Select(label => label.Text));
        // The prize is on show but not yet counted as won, because the server has not replied.
        Assert.Equal(0, rig.Slot.GetAccumulativeWin());

        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"amount":128.45}}""");
        rig.Services.Runtime.RunFor(1);
        Assert.Equal(500, rig.Slot.GetAccumulativeWin());
        rig.RunToRest();
        // The reply's amount of 128.45 becomes 12845 credits, a hundred to the unit.
        Assert.Equal(12845, rig.Services.Store.PlayerFunds.credits);
    }

    /// <summary>
    /// Two awards of 12 make 24. The third would make 36, over the limit of 30, and is left out
    /// rather than cut to the 6 that would fit.
    /// </summary>
    [Fact]
    public void AnAwardThatWouldPassTheCapIsDroppedWhole()
    {
        var freeSpins = new Kelvaro_FreeSpins { maxFreeSpinsAllowed = 30 };
        for (int award = 0; award < 3; award++)
            freeSpins.GiveFreeSpins(12);

        Assert.Equal(24, freeSpins.maxFreeSpins);
    }

    public void Dispose() => rig.Dispose();
}
