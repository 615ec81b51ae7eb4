/*
 * Feeds the lobby's overlays with the events that games and the server would send, and checks the
 * jackpot bar, the buy-time buttons and the classic bonus popup. The constructor logs in, sends a
 * status and enters the main context, and only then starts to record jackpot states. Push stands
 * for a broadcast of jackpot values, and Row finds the bar's entry for a type. Most steps take
 * effect within the dispatch; the rig's clock is moved only where a timer matters.
 */
using Lumenfall.Keno;
using static Lumenfall.JackpotManager;
using static Lumenfall.Tests.Client.Lobby.LobbyRig;

namespace Lumenfall.Tests.Client.Lobby;

public sealed class OverlayTests : IDisposable
{
    private readonly LobbyRig rig = new();
    private readonly JackpotManager bar;
    /// <summary>
    /// Recorded from the end of the constructor, so the states announced during setup are not in
    /// it.
    /// </summary>
    private readonly List<JackpotState> announced;

    public OverlayTests()
    {
        bar = Get<JackpotManager>();
        rig.Services.LogIn();
        rig.Status();
        Events.UI.OnUILoaded.Dispatch();
        Events.Slot.OnContextUpdated.Dispatch(Context.Main);
        announced = ServiceRig.Record(Events.Jackpot.OnJackpotStateUpdate);
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(false, true, JackpotState.Enabled)]
    [InlineData(true, true, JackpotState.Disabled)]
    [InlineData(false, false, JackpotState.Disabled)]
    public void FreeSpinsEndWithTheChoiceOfThisVisitIfTheShopAllows(bool leaves, bool shopHasJackpots, JackpotState expected)
    {
        // Having left in an earlier game must not count.
        bar.OnJackpotClick();
        // Changing the game and loading the UI again begins a new visit, which must forget the
        // click before it.
        Events.UI.OnChangeGameClick.Dispatch();
        Events.UI.OnUILoaded.Dispatch();
        if (leaves)
            bar.OnJackpotClick();

        Events.FreeSpins.OnFreeSpinsStart.Dispatch(5);
        // The shop's setting arrives during the free spins, so the state announced at their end
        // has to combine it with the player's choice.
        rig.Status(status => status.is_jackpot_enabled = shopHasJackpots);
        Events.FreeSpins.OnFreeSpinsEnd.Dispatch(0);

        Assert.Equal(expected, announced[^1]);
    }

    /// <summary>
    /// Four plays bring the timer to 30. A betPerLine of 5 reaches a minimum of 50 but not 51, so
    /// only Gold is uncovered. Its title matches in lower case, and 5.509 is cut to 05.50 and not
    /// rounded.
    /// </summary>
    [Fact]
    public void KenoPlaysFillTheTimerAndUncoverTheRowsThatTheirBetReaches()
    {
        Events.Keno.OnContextUpdated.Dispatch(KenoContext.Main);
        for (int play = 0; play < 4; play++)
        {
            Events.Keno.OnSetCustomKenoRequest.Dispatch(new() { betPerLine = 5 });
            Events.Keno.API.Request.OnPlayKenoAPI.Dispatch(new() { betPerLine = 5 });
        }

        Push(
            new() { Title = "gold", WinningAmount = 5.509, MinBetAmount = 50 },
            new() { Title = "Diamond", MinBetAmount = 51 },
            new() { Title = "0" });
        Assert.Equal("30", bar.jackpotTopBarUI.jackpotTimerText!.Text);
        Assert.Equal("05.50", Row(JackpotTypes.Gold).value!.Text);
        Assert.Equal([JackpotTypes.Gold], bar.jackpotTopBarUI.jackpotUIs.Where(row => !row.shadow!.Active).Select(row => row.type));

        // While a result is awaited, a click on the jackpot must announce no change.
        Events.Keno.OnKenoStateUpdated.Dispatch(KenoState.WaitingForResult);
        bar.OnJackpotClick();
        Assert.Empty(announced);

        // One second more than the timer shows, so it has run out: the row is covered again and no
        // timer line is left.
        rig.Wait(31);
        Assert.True(Row(JackpotTypes.Gold).shadow!.Active);
        Assert.DoesNotContain(bar.jackpotTopBarUI.timerLines!.Children, line => line.Active);
    }

    [Fact]
    public void AWinEmptiesItsRowAndHoldsOffValuesWhileOkIsLocked()
    {
        var win = new SocketModels.Jackpot { Title = "Red", WinningAmount = 12.5, IsWinning = true };
        Events.Socket.Response.OnJackpotWinResponse.Dispatch(new() { Jackpot = [win] });
        // Sent right after the win, this value must not refill the row that the win has just
        // emptied. After 1.6 seconds the same value is accepted.
        Push(win with { IsWinning = false });
        Assert.Equal(("12.50", "00.00"), (bar.jackpotWinUI.jackpotValue!.Text, Row(JackpotTypes.Red).value!.Text));

        rig.Wait(1.6f);
        Push(win with { IsWinning = false });
        Assert.Equal("12.50", Row(JackpotTypes.Red).value!.Text);
    }

    [Fact]
    public void BuyButtonsFollowAFundsUpdateAtOnce()
    {
        rig.Services.LogIn("Sweepstakes");
        Events.Keno.UI.OnBuytimeClick.Dispatch();
        // Nothing waits between this status and the assertion, because the buttons must change
        // within the dispatch itself.
        rig.Status(status => status.total_win = 4.99);
        Assert.Equal(
            [1f, 2f], Get<BuyTimeManager>().BuyButtons.Where(buy => buy.button!.Interactable).Select(buy => buy.creditsInUSD));
    }

    [Fact]
    public void TheClassicBonusWaitsForTheMainGameAndClosesItselfInAutoPlay()
    {
        var popup = Get<ClassicBonusController>().componentObject!;
        Events.UI.OnAutoClick.Dispatch(AutoMode.Enabled);
        Events.API.Response.OnSpinResultReceived.Dispatch(new() { result = """{"data":{"bonusData":{"awarded_bonus_amount":5}}}""" });
        // The slot becomes ready in both contexts, but the popup may open only in the main game.
        foreach (var context in (Context[])[Context.FreeSpin, Context.Main])
        {
            Events.Slot.OnContextUpdated.Dispatch(context);
            Events.Slot.OnSlotStateUpdated.Dispatch(SlotState.ReadyToSpin);
            Assert.Equal(context == Context.Main, popup.Active);
        }

        rig.Wait(3);
        // Being ready again must not bring back a bonus that has already been shown and closed.
        Events.Slot.OnSlotStateUpdated.Dispatch(SlotState.ReadyToSpin);
        Assert.False(popup.Active);
    }

    private static void Push(params List<SocketModels.Jackpot> jackpots) => Events.Jackpot.OnJackpotValuesUpdated.Dispatch(jackpots);

    private JackpotTypeUI Row(JackpotTypes type) => bar.jackpotTopBarUI.jackpotUIs.Single(row => row.type == type);
}
