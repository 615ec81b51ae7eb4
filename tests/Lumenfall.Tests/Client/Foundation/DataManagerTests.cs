/*
 * Drives the store behind ServiceRig through the global events: replies, socket pushes, game
 * errors and logout are dispatched, and the tests then read what rig.Store holds. Each test has a
 * rig of its own, and those that log in start from 12345 credits.
 */
namespace Lumenfall.Tests.Client;

public sealed class DataManagerTests : IDisposable
{
    private readonly ServiceRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The mode is matched by member name without regard to case; the digit "1", an unknown name
    /// and null all leave ShopType.None. Only the classic row gets 123.45 as its total win.
    /// </summary>
    [Theory]
    [InlineData("classic", ShopType.Classic, 123.45)]
    [InlineData("SWEEPSTAKES", ShopType.Sweepstakes, 7.5)]
    [InlineData("Arcade", ShopType.None, 7.5)]
    [InlineData("1", ShopType.None, 7.5)]
    [InlineData(null, ShopType.None, 7.5)]
    public void TheWalletsModeDecidesTheShopAndTheTotalWin(string? mode, ShopType shop, double totalWin)
    {
        rig.LogIn(mode);
        Assert.Equal((LoginState.LoggedIn, shop), (rig.Store.loginState, rig.Store.shopType));
        Assert.Equal((12345, totalWin), (rig.Store.PlayerFunds.credits, rig.Store.PlayerFunds.totalWin));
    }

    [Fact]
    public void FundsAreAnnouncedBeforeTheyAreStored()
    {
        rig.LogIn();
        var seen = new List<(long, long)>();
        // The listener reads the store in the middle of the dispatch, so each pair is the new
        // amount and the one still stored: (500, 12345), then (900, 500). The second pair also
        // shows that 500 was stored once its announcement was over.
        Events.Funds.OnFundsUpdated.AddListener(funds => seen.Add((funds.credits, rig.Store.PlayerFunds.credits)));
        Events.API.Response.OnSpinResultReceived.Dispatch(Success("""{"data":{"credit":500}}"""));
        Events.API.Response.OnBuyTimeResponse.Dispatch(Success("""{"data":{"amount":900}}"""));
        Assert.Equal([(500, 12345), (900, 500)], seen);
    }

    [Fact]
    public void UnreadableRepliesAndPushesKeepTheOldValues()
    {
        rig.LogIn();
        Push(new SocketModels.Jackpot { Title = "Red" });
        // The first body is cut-off JSON; the second is valid JSON but has no data, which must not
        // be read as zero credits.
        foreach (var body in new[] { "{", """{"status":200}""" })
        {
            Events.API.Response.OnSpinResultReceived.Dispatch(Success(body));
            Events.API.Response.OnBuyTimeResponse.Dispatch(Success(body));
        }

        Events.Socket.Response.OnJackpotResponse.Dispatch(default);
        Events.Socket.Response.OnSocketLogin.Dispatch(default);
        Assert.Equal(12345, rig.Store.PlayerFunds.credits);
        Assert.Equal("Red", Assert.Single(rig.Store.jackpots).Title);
    }

    [Fact]
    public void AJackpotThatWasWonStartsAgainFromNothing()
    {
        var running = new SocketModels.Jackpot { WinningAmount = 500, MinBetAmount = 100, Member = 3 };
        // One push carries a running and a won jackpot. The won one keeps its flag and Member,
        // while its amounts of 500 and 100 drop to zero.
        Push(running, running with { IsWinning = true });
        Assert.Equal([running, new() { IsWinning = true, Member = 3 }], rig.Store.jackpots);
    }

    [Fact]
    public void AMissingTitleStaysDisabledAcrossLogout()
    {
        // The error carries no title, so the store disables whichever game is current. "Fine"
        // stays enabled because its error came from KenoPlay, and the repeated Spin error must not
        // list "Gone" twice.
        rig.Store.currentGameTitle = "Fine";
        Events.Game.OnError.Dispatch(BaseAPIClient.APIType.KenoPlay, WebResponse.Code.GameNotFound_Spin);
        rig.Store.currentGameTitle = "Gone";
        Events.Game.OnError.Dispatch(BaseAPIClient.APIType.Spin, WebResponse.Code.GameNotFound_Spin);
        Events.Game.OnError.Dispatch(BaseAPIClient.APIType.Spin, WebResponse.Code.GameNotFound_Spin);
        rig.LogOut();
        Assert.Equal(["Gone"], rig.Store.GetDisabledGames());
    }

    [Theory]
    [InlineData("Menu", false)]
    [InlineData("Loader", false)]
    [InlineData("SomeGame", true)]
    public void LogoutEmptiesTheSessionAndLeavesAGame(string scene, bool leaves)
    {
        rig.LogIn("Sweepstakes");
        rig.Enter(scene);
        // The root is kept for comparison by identity: only a scene change puts another object in
        // its place, and the step after logout gives that change time to happen.
        var before = Stage.SceneRoot;
        rig.LogOut();
        rig.Runtime.Step();
        Assert.Equal(leaves, Stage.SceneRoot != before);
        Assert.Equal((LoginState.LoggedOut, 0), (rig.Store.loginState, rig.Store.PlayerFunds.credits));
        Assert.Null(rig.Store.LoginData.GetUserID());
        Assert.Equal((4, 1), (rig.Store.jackpots.Count, Events.Application.OnLogout.DispatchCount));
    }

    private static WebResponse Success(string body) => new() { success = true, result = body };

    private static void Push(params SocketModels.Jackpot[] jackpots) =>
        Events.Socket.Response.OnJackpotResponse.Dispatch(new() { Jackpot = [.. jackpots] });
}
