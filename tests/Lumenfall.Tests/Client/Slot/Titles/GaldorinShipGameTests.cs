using Lumenfall.Galdorin;

namespace Lumenfall.Tests;

/// <summary>A fleet of three whose picked ship carries the server's win.</summary>
public sealed class GaldorinShipGameTests : IDisposable
{
    private const int Ships = 3;
    private const int Won = 480;

    private readonly SlotRig rig = new();
    private readonly GaldorinShipGame game;

    public GaldorinShipGameTests()
    {
        var frame = new Node("Frame");
        game = rig.Custom(new GaldorinShipGame
        {
            Frame = frame,
            PickAShipText = frame.Child("Pick"),
            WaterSplash = frame.Child("Splash"),
            gold = Styles.Plain(),
            silver = Styles.Plain(),
            shipBonusPopUp = new Node("Intro").Add(new GaldorinPopup()),
            shipResultPopUp = new Node("Result").Add(new GaldorinResultPopup()),
        });
        for (int index = 0; index < Ships; index++)
        {
            var node = frame.Child($"Ship{index + 1}");
            game.ships.Add(node.Add(new Ship { btn = node.Add(new Button()), amountText = node.Child("Amount").Add(new Label("", Styles.Plain())), index = index }));
        }

        Stage.Add(frame);
        rig.Start();
        game.OnBoatBonusTriggered(new() { data = new() { win_amount = Won } }, Ships);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>The win is paid as the result opens, which makes spin live while the frame still sinks out of view.</summary>
    [Theory]
    [InlineData("spin")]
    [InlineData("take")]
    public void APressWhileTheFrameSinksClosesTheResult(string press)
    {
        game.ShipClicked(1);
        rig.RunUntil(() => game.shipResultPopUp.popupState == BasePopup.PopupState.Activated);
        Assert.Equal(Won, game.shipResultPopUp.winAmount);

        (press == "spin" ? Events.UI.OnSpinClick : Events.UI.OnTakeClick).Dispatch();
        var state = game.shipResultPopUp.popupState;
        Assert.True(state == BasePopup.PopupState.Deactivated, $"the result popup is {state} after the {press} press, but should be closed");

        // Once the frame is home, the next press has no result left to close.
        rig.Services.Runtime.RunFor(game.frameMoveTime + 1);
        Assert.Equal(BonusState.None, game.bonusState);
        Assert.False(game.Frame.Active);
    }
}
