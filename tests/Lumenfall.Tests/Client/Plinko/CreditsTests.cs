/*
 * Checks when Plinko's credits change and which source wins when a drop, a status push, a purchase
 * and the later reconciliation disagree. Drop and Land move a ball through its reply and its
 * landing, with 12345 credits and a bet of 5 at the start.
 */
using Lumenfall.Tables;

namespace Lumenfall.Tests.Client.Plinko;

public sealed class CreditsTests : PlinkoTest
{
    private static double Credits => Game.creditsManager.Credits;

    private static double TotalWin => Game.creditsManager.TotalWin;

    [Fact]
    public void AClassicBallIsDebitedAtItsReplyPaidAtItsLandingAndReconciledLater()
    {
        Open();
        Drop(1.4, credit: 9000, bonus: 2.5);
        Assert.Equal(12340, Credits);
        Assert.True(Stage.SceneRoot!.Find("InstantWin")!.Active);

        // A status that arrives while the ball is falling must be ignored.
        PushStatus(credits: 1);
        Land();
        // 12340 plus the win of 5 × 1.4 and the bonus of 2.5 gives 12349.5; the display shows
        // whole credits.
        Assert.Equal((12349.5, "12350"), (Credits, Hud.user_money.Text));

        // The server's 9000 takes over about two seconds after the landing, between 1.9 and 2.1.
        Rig.Runtime.RunFor(1.9f);
        Assert.Equal(12349.5, Credits);
        Rig.Runtime.RunFor(0.2f);
        Assert.Equal(9000, Credits);
        PushStatus(credits: 1);
        Assert.Equal(1, Credits);
    }

    [Fact]
    public void AStatusAskedForBeforeADropDoesNotBringBackTheCreditsOfBeforeIt()
    {
        Open();
        SlotSingleton.Instance.DataManager.OnUserStatusRequested();
        Drop(1.4, credit: 12349, bonus: 2.5);
        Land();

        // This answers the request made before the drop, so its 12345 lacks both the bet and the
        // win; the one asked for after the landing is accepted.
        PushStatus(credits: 12345);
        Assert.Equal(12349.5, Credits);

        SlotSingleton.Instance.DataManager.OnUserStatusRequested();
        PushStatus(credits: 12349);
        Assert.Equal(12349, Credits);
    }

    [Fact]
    public void BuyingTimeIsUndoneNeitherByABallInFlightNorByReconciliation()
    {
        Open("Sweepstakes");
        Drop(5.6, credit: 12340, totalWin: 7.78);
        Land();
        Assert.Equal((12340, 7.78), (Credits, TotalWin));

        Drop(1, credit: 12335, totalWin: 7.83);
        const string Purchase = """{"data":{"amount":12835,"redeemed_amount":2.83}}""";
        // The purchase turns 5.00 of winnings into 500 credits while the second ball falls, whose
        // reply still holds the old totals.
        Events.API.Response.OnBuyTimeResponse.Dispatch(new() { success = true, result = Purchase });
        Land();
        Rig.Runtime.RunFor(3);

        Assert.Equal((12835, 2.83), (Credits, TotalWin));
    }

    [Fact]
    public void AMultiplierThatNoSlotShowsIsBookedWithoutABall()
    {
        Open();
        Drop(7);

        // The win is 7 × 5 = 35, booked at once as there is no landing to wait for.
        Assert.Equal(12345 - 5 + 35, Credits);
        Assert.False(Game.ButtonsBlocked());
    }

    [Theory]
    [InlineData(400, """{"status":400,"code":72}""")]
    [InlineData(200, """{"status":200}""")]
    [InlineData(502, "<html>")]
    public void AFailedDropFreesTheBet(int status, string body)
    {
        Open();
        Hud.Play();
        // Ignored while the drop is pending. After the failure the same call works and wraps from
        // 5 to 200.
        Hud.OnBetDecrease();
        Assert.Equal("5", Hud.bet_text.Text);

        Answer(body, status);
        Hud.OnBetDecrease();

        Assert.Equal(("200", 12345), (Hud.bet_text.Text, Credits));
    }

    [Fact]
    public void ALostRequestIsSentAgainAsThingsThenStand()
    {
        Open();
        Events.Jackpot.OnJackpotStateUpdate.Dispatch(JackpotManager.JackpotState.Disabled);
        Hud.Play();
        Rig.Drop(ApiPaths.Plinko);
        Events.Jackpot.OnJackpotStateUpdate.Dispatch(JackpotManager.JackpotState.Enabled);
        Rig.Runtime.RunFor(1.1f);

        Assert.True(Game.ButtonsBlocked());
        Assert.Equal(2, RequestCount);
        // The body is built anew for the repeat, so it carries the jackpot state enabled in the
        // meantime.
        Assert.Equal("""{"row":8,"risk":"Low","bet":10,"betPerLine":1,"isJackpotActive":true}""", Rig.Http.Calls[^1].Request.Body);
    }

    private static void PushStatus(long credits) =>
        Events.Socket.Response.OnUserStatusResponse.Dispatch(new() { credits = credits });
}
