/*
 * Plays the crash game as a client on a practice server and checks the wallet after bets,
 * cash-outs, a dropped connection and a restart. The constructor logs in, joins the game's space
 * and notes the opening credits. Board then deals the kind of flight, places a bet of 100 on panel
 * 1 and waits until the round is under way.
 */
using Lumenfall.Practice;
using Lumenfall.Tables;
using Lumenfall.Tests.Practice;

namespace Lumenfall.Tests;

public sealed class CrashModuleTests : IDisposable
{
    private readonly PracticeRig rig = new();
    private readonly RigSocket socket;
    private readonly long start;

    public CrashModuleTests()
    {
        rig.LogIn();
        socket = Join(rig.Token!);
        start = Wallet.Credits;
    }

    private Wallet Wallet => rig.Server.Accounts.Classic.Wallet;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AStrangersTokenIsRefused() => Assert.Contains("/marquessol", Join("guessed").RefusedBy);

    /// <summary>
    /// In turn: a stake one above the credits, a negative stake, an amount not on offer, and a
    /// panel that does not exist.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 49)]
    [InlineData(-50, 1, 1000)]
    [InlineData(11, 1, 1000)]
    [InlineData(50, 3, 1000)]
    public void ABetThatIsNotCoveredOrNotOnOfferIsRefused(int cents, int panel, long credits)
    {
        Wallet.Set(credits);

        Assert.False(Asks("bet", cents, panel));
        Assert.Equal(credits, Wallet.Credits);
    }

    [Fact]
    public void ABetIsTakenOnceAndPaidOnce()
    {
        Board(CrashModule.GoodFlight);
        rig.Wait(5);
        long win = (long)Math.Round(socket.Last("number").Get<double>() * 100);

        // The array is evaluated from left to right, so the order matters: in flight, a new bet
        // and a cancellation fail, the first cash-out pays, and the second finds nothing left.
        Assert.Equal([false, false, true, false], [Asks("bet", 100, 1), Asks("cancel_bet", 1), Asks("cashout", 1), Asks("cashout", 1)]);
        Assert.Equal(start - 100 + win, Wallet.Credits);
    }

    [Fact]
    public void AnInstantCrashSendsItsNumberAndLeavesNothingToCashOut()
    {
        Board(CrashModule.InstantCrash);

        Assert.Equal((1, "finish"), (socket.Last("number").Get<double>(), socket.Last("status").Text()));
        Assert.False(Asks("cashout", 1));
        Assert.Equal(start - 100, Wallet.Credits);
    }

    [Fact]
    public void LeavingGivesBackAWaitingBetWhileOneInTheAirKeepsItsAutomaticCashOut()
    {
        socket.Emit("auto_cashout", 1, 2.0, true);
        Board(CrashModule.GoodFlight);
        // Panel 1 is already flying, so this bet waits for the next round and comes back on
        // leaving. The other pays 2.0 times 100, a net gain of 100.
        Asks("bet", 50, 2);
        socket.Drop();
        rig.Wait(20);

        Assert.Equal(start + 100, Wallet.Credits);
    }

    [Fact]
    public void ARestartInMidFlightGivesTheStakeBack()
    {
        Board(CrashModule.GoodFlight);
        rig.Server.Control.Restart();

        Assert.Equal(start, Wallet.Credits);
    }

    private RigSocket Join(string token)
    {
        var client = rig.Connect(ApiPaths.CrashSocket, new() { ["token"] = token, ["userid"] = rig.Server.Accounts.Classic.Id });
        client.Join("/marquessol");
        return client;
    }

    private bool Asks(string name, params object?[] arguments) => (bool)socket.Emit(name, arguments)![0]!["status"]!;

    private void Board(string flight)
    {
        rig.Server.Control.Deal(CrashModule.Game, flight);
        Assert.True(Asks("bet", 100, 1));
        rig.Wait(5.5);
    }
}
