/*
 * Drives a running slot game the way a player would and checks what its bar, big win, gamble, free
 * spins and drawer then show. Each test calls Open first, which starts a Player on the title and
 * seats it; Spin then sets the next result on the server and presses the button. From there a test
 * waits with Expect for a moment in play, acts, and compares the bar with the seat's state or the
 * account's wallet. Some tests dispatch game events directly to reach a moment without a spin.
 * Dispose closes the player and fails the test if its report holds any problem.
 */
using Lumenfall.Dev;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Tests;

/// <summary>Situations that the bot's ordinary run does not reach, tried in the whole app.</summary>
public sealed class SlotControlsTests : IDisposable
{
    /// <summary>
    /// Serves both as the game to open and deal for and as the scene name expected while the player
    /// is still in it.
    /// </summary>
    private const string Title = "Tolvaris";
    private const string Status = "StatusTextPanel";

    private Player player = null!;
    private SlotSeat seat = null!;

    /// <summary>
    /// Read through the seat on each use rather than kept, so a test can go on using it after
    /// seat.Restart().
    /// </summary>
    private SlotScreen Bar => seat.Screen;

    /// <summary>
    /// Needs Open to have run, as player is null until then. The problems are copied out before the
    /// player is disposed and asserted only afterwards, so a failing assertion cannot leave the
    /// player undisposed.
    /// </summary>
    public void Dispose()
    {
        string[] problems = [.. player.Report.Problems];
        player.Dispose();
        Assert.Empty(problems);
    }

    [Fact]
    public void ABigWinBeginsAtTenBetsAndLastsByItsTier()
    {
        Open();
        var bigWins = Stage.Find<BigWinsController>()!;
        // The cases are multiples of the bet without the jackpot's share. At a bet of 20, a win of
        // 199 shows nothing and 200 gives "Big"; 999 still ends at "Super", while 1000 reaches
        // "Mega" and 6000 "Ultra". A higher win climbs through the lower tiers, so each further
        // tier adds 3.3 seconds: 4.8, 8.1, 11.4, 14.7.
        int bet = Stage.Find<SlotManager>()!.GetTotalBet(includeJackpot: false);
        (int Win, string? Tier, double Seconds)[] cases =
        [
            (bet * 10 - 1, null, 0), (bet * 10, "Big", 4.8), (bet * 50 - 1, "Super", 8.1),
            (bet * 50, "Mega", 11.4), (bet * 300, "Ultra", 14.7),
        ];

        foreach (var (win, tier, seconds) in cases)
        {
            double start = player.Time;
            string? lastTier = null;
            // The win is announced and the presentation begun by hand, so exact amounts can be
            // tried without a dealt result to match each one.
            Events.Compute.OnWinsComputed.Dispatch(win, []);
            bigWins.Begin(null!);
            // Steps for as long as the panel shows. Below ten bets the body never runs, which
            // leaves the tier null and the elapsed time at zero. The ?? keeps the last tier seen
            // if the bar reports none while the panel is still up.
            for (; player.Shows("Big Win"); player.Step())
                lastTier = Bar.BigWinTier ?? lastTier;

            Assert.Equal(tier, lastTier);
            // The clock moves in whole steps, so the length is compared within 0.15 seconds.
            Assert.Equal(seconds, player.Time - start, 0.15);
        }
    }

    [Fact]
    public void StopSkipsToTheLastTierAndTheFullAmount()
    {
        Open();
        Spin("mega-win");
        // Stopping at the first tier proves the skip: "Mega" lies two tiers further on, past
        // "Super", and is checked straight after the press with no waiting.
        player.Expect(() => Bar.BigWinTier == "Big", "the first tier");

        player.Press(SlotScreen.Stop);

        Assert.Equal("Mega", Bar.BigWinTier);
        Assert.Equal(seat.State.RoundWin, player.ReadNumber("Big Win/Amount"));

        // The meter lies under the big win's veil until it closes.
        player.Expect(() => !player.Shows("Big Win"), "the big win to close", 1.6);
        Assert.Equal(seat.State.RoundWin, Bar.Win);
    }

    [Fact]
    public void ATakenWinCannotBeDoubledOnItsWayToTheBalance()
    {
        Open();
        Spin(SlotFeature.Win);
        player.Expect(() => Bar.IsLive(SlotScreen.Double), "the gamble to be offered");
        // The wallet already holds the win while the gamble is on offer, but the bar leaves it
        // out. With 1020 in the wallet and a win of 20, the bar must show 1000.
        Assert.Equal(player.Account.Wallet.Credits - seat.State.RoundWin, Bar.Credits);

        player.Press(SlotScreen.Take);

        // Checked directly after the press, while the win is still moving to the balance. Waiting
        // here would miss the moment in which a second use of the same win has to be shut out.
        Assert.False(Bar.IsAtRest);
        Assert.False(Bar.IsLive(SlotScreen.Double));
    }

    [Fact]
    public void AWinThatIsPresentedAgainIsNotCountedAgain()
    {
        Open();
        Spin(SlotFeature.Win);
        player.Expect(() => Bar.IsLive(SlotScreen.Double), "the gamble to be offered");

        // Starts the win animation a second time for the same round. Were the meter to add instead
        // of holding the round's total, a win of 20 would read 40 after the wait.
        Events.Wins.OnCombinedWinsAnimationStart.Dispatch();
        player.Wait(2);

        Assert.Equal(seat.State.RoundWin, Bar.Win);
    }

    [Fact]
    public void ASidePressedDuringTheResultComesBackAndAResumedGambleKeepsItsStakeOutOfTheBalance()
    {
        Open();
        Spin(SlotFeature.GambleWin);
        player.Press(SlotScreen.Double, 30);
        player.Press(SlotScreen.Red);
        player.Expect(() => player.Read(Status) == "WIN", "the won pick");
        // This second press falls while the first pick's result is still showing. The side must be
        // live again once the next pick is offered, or the gamble could not go on with it.
        player.Press(SlotScreen.Red);
        player.Expect(() => player.Read(Status) == "DOUBLE UP OR COLLECT YOUR WINS", "the next pick");
        Assert.True(Bar.IsLive(SlotScreen.Red));

        // Restarting in the middle of the gamble makes the bar rebuild its figures from the
        // resumed round: the stake belongs in the win meter and must be missing from the credits.
        seat.Restart();

        Assert.Equal(seat.State.RoundWin, Bar.Win);
        Assert.Equal(player.Account.Wallet.Credits - seat.State.RoundWin, Bar.Credits);
    }

    [Fact]
    public void TheStatusLineCountsFreeSpinsAcrossARestartAndAFailedSpin()
    {
        Open();
        Spin(SlotFeature.FreeSpins);
        player.Expect(() => player.Read(Status) == "BONUS FEATURE WON", "the award", 60);
        player.Press(SlotScreen.Spin);
        player.Expect(() => seat.State.FreeSpinsPlayed == 2, "two free spins", 60);
        seat.Restart();
        Assert.Equal("PRESS REVEAL BUTTON TO CONTINUE THE BONUS GAME", player.Read(Status));
        // Two free spins are played, so the next is the third. The text is fixed here, before the
        // failed attempt, to show that a lost request does not use up a spin.
        string third = $"FREE GAME 3 of {seat.State.FreeSpins}";

        // The fault has to be set before the press, since it applies to the next spin request.
        player.Network.Faults.Next(ApiPaths.Spin, RequestFault.DropRequest);
        player.Press(SlotScreen.Spin);
        // Each check first clears popups. If one was dismissed the press is left to a later check;
        // otherwise Spin is tried, and the wait ends once that press is accepted.
        player.Expect(() => !player.DismissPopups() && player.TryPress(SlotScreen.Spin), "another try", 60);

        Assert.Equal(third, player.Read(Status));
    }

    [Theory]
    [InlineData(ShopMode.Classic, false)]
    [InlineData(ShopMode.Sweepstakes, true)]
    public void AutoPlayStopsWhenTheCreditsRunOutAndOffersBuyTimeWhereThereIsAny(ShopMode shop, bool offersBuyTime)
    {
        Open(shop);
        Assert.Equal(offersBuyTime, player.Shows("Surface/BuyTimeButton"));
        Assert.Equal(!offersBuyTime, player.Shows("Surface/CoinValuePanel"));
        Assert.Equal(offersBuyTime ? "ENTRIES" : "CREDITS", player.Read("EntriesPanel/Caption"));
        // Three credits are too few for a spin here, so auto play has to give up at once. The bar
        // learns of them only through a user status, hence the wait that follows.
        player.Account.Wallet.Set(credits: 3, totalWinCents: 500);
        player.Expect(() => Bar.Credits == 3, "the next user status");
        int offers = 0;
        // Counts the offers instead of noting that one came, so an offer made twice fails as well.
        Events.UI.BuyTime.OnBuyTimeClick.AddListener(() => offers++);

        player.Press(SlotScreen.Auto);

        Assert.False(Bar.IsAutoOn);
        Assert.Equal(offersBuyTime ? 1 : 0, offers);
        Assert.Equal("INSUFFICIENT FUNDS", player.Read(Status));
    }

    [Fact]
    public void TheDrawerSwitchesTheScreenModeAndTheKeysWork()
    {
        Open();
        player.Press("ExtensionOpenButton");
        player.Press("FullScreenButton");
        Assert.True(Screen.FullScreen);
        Assert.True(player.CanPress("RestoreButton"));

        player.Press("InfoOpenButton");
        player.Wait(0.5);
        player.PressKeys(Key.Left);
        Assert.True(player.Shows("PAYLINES"));
        // Escape leaves full screen but not the info pages, as the test still has to press the
        // button that goes back to the game.
        player.PressKeys(Key.Escape);
        Assert.False(Screen.FullScreen);

        player.Press("InfoBackToGameButton");
        player.Press("ExtensionOpenButton");
        // With full screen left by key, the drawer must offer the full-screen button again in
        // place of the restore button.
        player.Expect(() => player.CanPress("FullScreenButton"), "the full-screen button", 1);
        player.Press("InfoOpenButton");
        Assert.True(player.Shows("PAYLINES"));
    }

    [Fact]
    public void PreRevealShowsThePayBeforeTheReelsStop()
    {
        Open();
        // Switched on before the spin, so that the panel can show this round's pay while the win
        // meter still stands at 0.
        Events.Menu.OnPreRevealClick.Dispatch(true);
        Spin(SlotFeature.Win);

        player.Expect(() => player.Shows("PreRevealPanel"), "the pay", 1);

        Assert.Equal(seat.State.RoundWin, player.ReadNumber("PreRevealPanel/Value"));
        Assert.Equal(0, Bar.Win);
        player.Expect(() => !player.Shows("PreRevealPanel"), "the pay to go", 2.1);
    }

    [Fact]
    public void AServerErrorInFreeSpinsKeepsThePlayerInThemUntilOnlyALoginCanHelp()
    {
        Open();
        Spin(SlotFeature.FreeSpins);
        player.Expect(() => player.Read(Status) == "BONUS FEATURE WON", "the award", 60);

        // The scene is checked at the top of each pass, which covers the state after the first and
        // second errors. After the third the loop ends and the player must be logged out.
        for (int failures = 0; failures < 3; failures++)
        {
            Assert.Equal(Title, Stage.SceneName);
            Events.Game.OnError.Dispatch(BaseAPIClient.APIType.Spin, WebResponse.Code.HttpError);
            player.Press("ButtonMessageOk");
            player.Wait(2);
        }

        Assert.True(player.IsLoggedOut());
    }

    [Fact]
    public void AStatusThatAPlaysReplyOvertookDoesNotBringBackTheOldBalance()
    {
        Open();
        var status = new SocketModels.UserStatus.UserStatusResponseData { credits = 900 };
        // The order is the point: the status is asked for, then the wallet changes to 800, then
        // the reply arrives with 900. That reply describes the time before the change and must be
        // ignored. The same reply counts when its request follows the change.
        SlotSingleton.Instance.DataManager.OnUserStatusRequested();
        Events.Credits.UpdateUserWallet.Dispatch(800, 8);

        Events.Socket.Response.OnUserStatusResponse.Dispatch(status);
        Assert.Equal(800, Bar.Credits);

        SlotSingleton.Instance.DataManager.OnUserStatusRequested();
        Events.Socket.Response.OnUserStatusResponse.Dispatch(status);
        Assert.Equal(900, Bar.Credits);
    }

    [Fact]
    public void EachStatusIsJudgedByWhenItWasAskedForWhenSeveralAreOnTheWay()
    {
        Open();
        var data = SlotSingleton.Instance.DataManager;
        // One request goes out before the wallet update and one after it. Replies are matched to
        // requests in the order asked, so 900 answers the older request and is dropped, while the
        // second reply is accepted.
        data.OnUserStatusRequested();
        Events.Credits.UpdateUserWallet.Dispatch(800, 8);
        data.OnUserStatusRequested();

        Events.Socket.Response.OnUserStatusResponse.Dispatch(new() { credits = 900 });
        Assert.Equal(800, Bar.Credits);
        Events.Socket.Response.OnUserStatusResponse.Dispatch(new() { credits = 800 });
        Assert.Equal(800, Bar.Credits);

        // One that nobody asked for, and one asked for after the last funds, stand.
        Events.Socket.Response.OnUserStatusResponse.Dispatch(new() { credits = 700 });
        // Both requests have been answered by now, so this status has none to be judged by and is
        // taken as it comes.
        Assert.Equal(700, Bar.Credits);
        data.OnUserStatusRequested();
        Events.Socket.Response.OnUserStatusResponse.Dispatch(new() { credits = 750 });
        Assert.Equal(750, Bar.Credits);
    }

    /// <summary>
    /// Must be called before anything else in a test, since it sets the player and seat that the
    /// other helpers and Dispose use.
    /// </summary>
    private void Open(ShopMode shop = ShopMode.Classic)
    {
        player = new Player(Title, new BotOptions { Shop = shop });
        seat = new SlotSeat(player);
        seat.Restart();
    }

    private void Spin(string feature)
    {
        // The result is dealt before the press, because the press is what asks the server for a
        // spin.
        player.Server.Control.Deal(Title, feature);
        player.Press(SlotScreen.Spin);
    }
}
