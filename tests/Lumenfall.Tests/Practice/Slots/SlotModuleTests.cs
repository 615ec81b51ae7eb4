/*
 * Posts requests to a practice server as a logged-in player, and checks the wallet, the saves and
 * the pending game that the next log-in reports. Deal arranges a wanted outcome and posts the spin
 * that receives it; the tests then spoil, repeat or follow up requests. Expected balances are
 * worked out from the credit and pay of earlier replies, so they hold whatever amount a dealt spin
 * wins.
 */
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class SlotModuleTests : IDisposable
{
    private const string Game = "Testbed";

    /// <summary>
    /// xUnit creates the class anew for each case, so no wallet, save or dealt outcome passes from
    /// one to another.
    /// </summary>
    private readonly PracticeRig rig = new();

    public SlotModuleTests() => rig.LogIn();

    private Account Account => rig.Server.Accounts.Classic;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each case merges its changes into a valid request. The last one asks for 500 credits from a
    /// wallet of 100, so it is the funds that fail.
    /// </summary>
    [Theory]
    [InlineData("""{ "title": "Nowhere" }""", ErrorCode.GameNotFound)]
    [InlineData("""{ "bet_per_line": "7", "Bet_amount": 70 }""", ErrorCode.SomethingWentWrong)]
    [InlineData("""{ "currentlinePlayed": 20, "Bet_amount": 20 }""", ErrorCode.SomethingWentWrong)]
    [InlineData("""{ "Bet_amount": 1 }""", ErrorCode.SomethingWentWrong)]
    [InlineData("""{ "isJackpotActive": true }""", ErrorCode.SomethingWentWrong)]
    [InlineData("""{ "type": "UltraWheel" }""", ErrorCode.SomethingWentWrong)]
    [InlineData("""{ "bet_per_line": "50", "Bet_amount": 500 }""", ErrorCode.InsufficientFunds)]
    public void ARefusedSpinChangesNothing(string changes, ErrorCode code)
    {
        Account.Wallet.Set(100);
        var request = Request(Game);
        request.Merge(JObject.Parse(changes));

        Assert.Equal(code, rig.Refused(ApiPaths.Spin, request));
        Assert.Equal(100, Account.Wallet.Credits);
        Assert.Empty(SlotSaves.Of(Account).Titles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGridIsForcedOnlyWhereThatIsAllowed(bool allowed)
    {
        // The option is given when a rig is made, so each case needs its own instead of the shared
        // one.
        using var other = new PracticeRig(new PracticeOptions { HonourForcedGrids = allowed });
        other.LogIn();
        var request = Request(Game);
        request["defaultSpinResult"] = new JArray(new int[15]);

        // All is false as soon as one symbol differs from 0, which is what an ignored grid must
        // show.
        Assert.Equal(allowed, other.Post(ApiPaths.Spin, request)["spinResult"]!.All(symbol => (int)symbol == 0));
    }

    [Fact]
    public void FreeSpinsSurviveARestartAndCostNothing()
    {
        var trigger = Deal("Tolvaris", SlotFeature.FreeSpins);
        var first = rig.Post(ApiPaths.Spin, Request("Tolvaris"));
        rig.Server.Control.Restart();

        var pending = rig.LogIn()["gameStateData"]!;
        Assert.Equal(
            ("Tolvaris", 1, 3), ((string)pending["title"]!, (int)pending["pendingGameToPlay"]!, (int)pending["multiplier"]!));
        Assert.Equal((int)first["totalFreeSpins"]! - 1, (int)pending["freeSpinCount"]!);
        // The pending amount joins the pay of the triggering spin to that of the one free spin
        // played before the restart.
        Assert.Equal((int)trigger["pay"]! + (int)first["testPay"]!, (int)pending["pendingAmount"]!);
        Assert.Equal(first["spinResult"], pending["previousSpinResult"]);

        var last = first;
        while ((int)last["freeSpinCount"]! > 0)
            last = rig.Post(ApiPaths.Spin, Request("Tolvaris"));
        // A free spin's pay is a running total that includes the trigger's, which the trigger's
        // credit already holds. With a credit of 1000, a trigger pay of 20 and a last pay of 90,
        // the wallet ends at 1070.
        Assert.Equal((long)trigger["credit"]! + (long)last["pay"]! - (long)trigger["pay"]!, Account.Wallet.Credits);
        Assert.Equal(0, (int)rig.LogIn()["gameStateData"]!["pendingGameToPlay"]!);
    }

    [Fact]
    public void AMiniGamePaysOnceHoweverOftenItIsAskedFor()
    {
        var body = new { game_id = Game };
        Assert.Equal(ErrorCode.MiniGameNotFound, rig.Refused(ApiPaths.MiniGame, body));
        long before = (long)Deal(Game, SlotFeature.MiniGame)["credit"]!;

        var reply = rig.Post(ApiPaths.MiniGame, body);

        // The repeat must give the same reply, and the balance below shows that the win was
        // credited once.
        Assert.Equal(reply, rig.Post(ApiPaths.MiniGame, body));
        Assert.InRange((long)reply["win_amount"]!, 1, long.MaxValue);
        Assert.Equal(before + (long)reply["win_amount"]!, Account.Wallet.Credits);
    }

    [Fact]
    public void AGambleStakesOnlyTheWinAndIsPendingOnlyAfterAWonPick()
    {
        object Pick(long stake) => new { game_title = Game, side = "Left", option_number = "None", current_bet = stake };
        var spin = Deal(Game, SlotFeature.Win);
        long win = (long)spin["pay"]!;
        Assert.Equal(ErrorCode.InvalidGambleAmount, rig.Refused(ApiPaths.Gamble, Pick(win + 1)));

        // Each pick stakes the whole of the last win: a win of 10 becomes 20, 40, 80, 160 and 320,
        // and a sixth pick is refused.
        for (int doubles = 0; doubles < 5; doubles++)
        {
            rig.Server.Control.Deal(Game, SlotFeature.GambleWin);
            Assert.Equal(win << (doubles + 1), (long)rig.Post(ApiPaths.Gamble, Pick(win << doubles))["winning"]!);
            if (doubles == 0)
                Assert.Equal(win * 2, (long)rig.LogIn()["gameStateData"]!["takeAndDouble"]!["winning_amount"]!);
        }

        Assert.Equal(ErrorCode.GambleLimitReached, rig.Refused(ApiPaths.Gamble, Pick(win * 32)));
        // The credit already contains the first win, so reaching 32 times that win adds only 31.
        Assert.Equal((long)spin["credit"]! + win * 31, Account.Wallet.Credits);

        spin = Deal(Game, SlotFeature.Win);
        rig.Server.Control.Deal(Game, SlotFeature.GambleLoss);
        // A lost pick takes the staked win back out of the wallet.
        Assert.Equal(
            (long)spin["credit"]! - (long)spin["pay"]!, (long)rig.Post(ApiPaths.Gamble, Pick((long)spin["pay"]!))["credits"]!);
        Assert.Equal(0, (int)rig.LogIn()["gameStateData"]!["pendingGameToPlay"]!);
    }

    [Fact]
    public void ALosingSpinCanBeNudgedOnce()
    {
        const string Title = "Noventhal";
        long before = (long)Deal(Title, SlotFeature.NudgeChance)["credit"]!;
        // The module names a reel and direction that pay for the dealt grid; Value throws if there
        // is none.
        var move = rig.Server.Module<SlotModule>().BestNudge(Account, Title)!.Value;
        var body = new { game_id = Title, move = move.Down ? "DOWN" : "UP", reel_no = move.Reel };
        // A refused move must not use up the nudge, since the valid one below still has to pay.
        rig.Refused(ApiPaths.Nudge, body with { reel_no = 9 });

        long pay = (long)rig.Post(ApiPaths.Nudge, body)["pay"]!;

        rig.Refused(ApiPaths.Nudge, body);
        Assert.InRange(pay, 1, long.MaxValue);
        Assert.Equal(before + pay, Account.Wallet.Credits);
    }

    /// <summary>
    /// Builds a bet that the server accepts: the amount must agree with bet and lines, or the spin
    /// is refused.
    /// </summary>
    private static JObject Request(string game)
    {
        var title = SlotTitles.Get(game);
        return JObject.FromObject(new
        {
            title = game,
            bet_per_line = $"{title.Bets[0]}",
            currentlinePlayed = title.DefaultLines,
            Bet_amount = (int)title.Bets[0] * title.DefaultLines,
        });
    }

    /// <summary>
    /// Returns the reply of the spin that takes the outcome, so callers can read its credit and
    /// pay.
    /// </summary>
    private JToken Deal(string game, string feature)
    {
        rig.Server.Control.Deal(game, feature);
        return rig.Post(ApiPaths.Spin, Request(game));
    }
}
