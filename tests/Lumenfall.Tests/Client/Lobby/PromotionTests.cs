/*
 * Checks the lobby's promotions: the daily and cashback wheels, gifted free spins, happy hours,
 * and the header's amounts during an open gamble. A test logs in through the rig, sends a status
 * that grants the offer, and then answers or drops the request that follows. OpenDailyWheel
 * performs the first steps for the wheel tests and returns the panel after the given time. The
 * last test opens several panels together to see that they take turns.
 */
using Lumenfall.Tables;
using static Lumenfall.BonusWheelController;
using static Lumenfall.LoginResponseData.GameStateData;
using static Lumenfall.Tests.Client.Lobby.LobbyRig;

namespace Lumenfall.Tests.Client.Lobby;

public sealed class PromotionTests : IDisposable
{
    private readonly LobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AWheelTurnsThroughNetworkErrorsAndThenStopsOnThePrize()
    {
        var stops = ServiceRig.Record(Events.Bonus.OnBonusWheelStopped);
        var panel = OpenDailyWheel(seconds: 3.5f);
        panel.WheelSpinButton.OnClick.Invoke();
        rig.Services.Drop(ApiPaths.DailyEntry);
        // Long enough for a wheel that gave up on the dropped request to stop; it must go on
        // turning until an answer comes.
        rig.Wait(20);
        Assert.Empty(stops);

        rig.Services.Answer(ApiPaths.DailyEntry, """{"status":200,"data":{"win":500}}""");
        rig.Wait(15);
        Assert.Equal([(BonusType.DailyEntry, 500)], stops);
        // The remainder keeps the sign of the angle, so 360 is added: -45 becomes 315. Rounding
        // before the second remainder turns 359.8 into 0 and not 360. The prize of 500 may stop at
        // any of four places, 90 degrees apart.
        float degrees = MathF.Round(panel.spinWheelController!.prizeBoard.Angle % 360 + 360) % 360;
        Assert.Contains(degrees, (float[])[45, 135, 225, 315]);
    }

    /// <summary>
    /// The logout comes at three different moments after the wheel was opened, the last one during
    /// a spin.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(2f, false)]
    [InlineData(3.5f, true)]
    public void AWheelClosedByALogoutReportsNothingLater(float secondsOpen, bool spinning)
    {
        var panel = OpenDailyWheel(secondsOpen);
        if (spinning)
            panel.WheelSpinButton.OnClick.Invoke();

        rig.Wait(0.2f);
        rig.Services.LogOut();
        // Recording starts after the logout, so that only states reported later count. The angle
        // is kept to show that the wheel stands still as well.
        var states = ServiceRig.Record(Events.Bonus.OnBonusWheelStateChanged);
        float angle = panel.spinWheelController!.prizeBoard.Angle;
        rig.Wait(20);

        Assert.Empty(states);
        Assert.Equal(angle, panel.spinWheelController.prizeBoard.Angle);
        Assert.True(Get<GamesPanel>().Node.Active);
    }

    /// <summary>
    /// The limit is 30 credits. The classic shop looks at the credits alone, so a total win of 9.00
    /// changes nothing. Sweepstakes adds the total win in cents: 2 + 28 = 30 is offered, while 10 +
    /// 21 = 31 is not. With the feature off, even an empty wallet gets no offer.
    /// </summary>
    [Theory]
    [InlineData("Classic", 30, 9.0, 1, true)]
    [InlineData("Classic", 31, 0.0, 1, false)]
    [InlineData("Classic", 0, 0.0, 0, false)]
    [InlineData("Sweepstakes", 2, 0.28, 1, true)]
    [InlineData("Sweepstakes", 10, 0.21, 1, false)]
    public void CashbackIsOfferedToAnEmptyWallet(string shop, long credits, double totalWin, int enabled, bool offered)
    {
        rig.Services.LogIn(shop);
        rig.Status(status => (status.credits, status.total_win, status.is_cashback_enabled) = (credits, totalWin, enabled));
        rig.Wait(0.3f);
        Assert.Equal(offered, Get<CashbackWheelController>().componentObject!.Active);
    }

    [Theory]
    [InlineData("Fosterlin", 27, 9)]
    [InlineData("Ul_brandt", 96, 42)]
    public void AGiftIsClaimedOnceAndARefusalTakesItsSpinsBack(string title, int lines, int symbols)
    {
        rig.Services.LogIn();
        rig.Status(status => status.pendingGameToPlayData.free_spins_awarded_by_shop = 7);
        var offer = Get<GiftedFreeSpinController>();
        offer.SelectGame(title);
        // The second choice imitates a double click; only one request may be sent for both.
        offer.SelectGame(title);

        var state = rig.Store.LoginData.data.gameStateData;
        Assert.Equal(
            (PendingGameType.FreeSpin, title, 7, 7), (state.pendingGameToPlay, state.title, state.freeSpinCount, state.totalSpins));
        Assert.Equal((lines, symbols), (state.numberOfLines, state.previousSpinResult!.Count));
        Assert.Single(rig.Services.Http.Calls, sent => sent.Request.Url.Contains(ApiPaths.GiftedFreeSpins));

        // The game was made pending before the server agreed, so a refusal has to undo that.
        rig.Services.Answer(ApiPaths.GiftedFreeSpins, """{"status":400,"code":70}""", 400);
        Assert.False(rig.Store.IsPendingGameToPlay());

        offer.OnClickClose();
        // The same offer arrives again after it was closed and must not reopen the panel.
        rig.Status(status => status.pendingGameToPlayData.free_spins_awarded_by_shop = 7);
        Assert.False(offer.componentObject!.Active);
    }

    /// <summary>
    /// The stake is 250 and the status reports 1000 credits and a total win of 10. Both shops show
    /// 10.00 - 2.50 = 07.50, but only the classic one also lowers the credits, to 750.
    /// </summary>
    [Theory]
    [InlineData("Classic", "750", "07.50")]
    [InlineData("Sweepstakes", "1000", "07.50")]
    public void TheHeaderLeavesOutTheStakeOfAnOpenGamble(string shop, string credits, string totalWin)
    {
        rig.Services.LogIn(shop);
        // Set before the status, since the header works out its amounts when the status arrives.
        rig.Store.LoginData.data.gameStateData = new()
        {
            pendingGameToPlay = PendingGameType.TakeAndDouble,
            takeAndDouble = new() { winning_amount = 250 },
        };
        rig.Status(status => status.total_win = 10);

        var header = Get<TopPanel>();
        Assert.Equal((credits, totalWin), (header.TotalCreditsValue!.Text, header.TotalWinValue!.Text));
    }

    [Fact]
    public void HappyHoursSurviveAnUnknownDayAndAreClearedWhenNoneIsActive()
    {
        var start = new DateTime(2026, 1, 1, 14, 0, 0);
        // Day 9 is no day of the week and appears as Mon; day 2 is not active and is left out. The
        // times are formatted as in the expected text, so the test holds in any culture.
        var schedule = new HappyHoursData { data = [new() { Day = 9, Start = start, Hours = 3, IsActive = 1 }, new() { Day = 2 }] };
        Events.API.Response.OnGetHappyHoursDetails.Dispatch(true, schedule);
        Assert.Equal($"Mon\t : {start:t} - {start.AddHours(3):t}\n", Get<BannerController>().txtBonusData!.Text);

        // Only the inactive day remains, so the text of the earlier schedule must be cleared and
        // not just left standing.
        schedule.data.RemoveAt(0);
        Events.API.Response.OnGetHappyHoursDetails.Dispatch(true, schedule);
        Assert.Equal("", Get<BannerController>().txtBonusData!.Text);
        Assert.False(Get<HelpPanel>().HappyHourBonusPanel.Active);
    }

    private DailyEntryWheelController OpenDailyWheel(float seconds)
    {
        rig.Services.LogIn();
        // Daily entries must be granted before the click that opens the wheel.
        rig.Status(status => status.is_daily_entries = true);
        Get<DailyEntryBottomPanel>().OnDailyWheelClick();
        rig.Wait(seconds);
        return Get<DailyEntryWheelController>();
    }

    [Fact]
    public void OfPanelsOpenAtOnceOnlyTheOneInFrontIsInViewUntilItCloses()
    {
        var (help, banner, gift) = (Get<HelpPanel>(), Get<BannerController>(), Get<GiftedFreeSpinController>());
        (string Name, Node Shown, Action Close)[] panels =
        [
            ("help", help.componentObject!, help.Deactivate), ("banner", banner.componentObject!, banner.Deactivate),
            ("gift", gift.componentObject!, gift.Deactivate),
        ];
        help.Activate();
        banner.Activate();
        gift.Activate();

        // The panels were opened in the opposite order, so the newest is in front and each closing
        // uncovers the one opened before it.
        foreach (string front in (string[])["gift", "banner", "help"])
        {
            rig.Wait(0.5f);
            Assert.Equal([front], panels.Where(panel => InView(panel.Shown)).Select(panel => panel.Name));
            panels.First(panel => panel.Name == front).Close();
        }

        // A node counts as in view only if it and all its ancestors are active and not fully
        // transparent, so a panel hidden through a parent is recognised too.
        static bool InView(Node node)
        {
            for (var above = node; above != null; above = above.Parent)
            {
                if (!above.Active || above.Alpha <= 0)
                    return false;
            }
            return true;
        }
    }
}
