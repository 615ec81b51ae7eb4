/*
 * Tests what the practice server does for every game: login and sign-up, tokens, wallets, the game
 * list, the lobby socket, dealt outcomes, seeds, faults and saved state. Requests go through a
 * PracticeRig, and a small DiceModule stands in for a real game wherever a test needs a round.
 * Tests of saved state start a second rig on the same temporary folder and look at what it finds
 * there. The rig fails a test that leaves a fault in its list, so tests that provoke one must
 * clear it.
 */
using Lumenfall.Practice;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice;

public sealed class PracticeServerTests : IDisposable
{
    private static readonly PracticeOptions WithDice = new() { ExtraModules = [typeof(DiceModule)], StartingCredits = 1000 };

    private readonly PracticeRig rig = new(WithDice);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenfall-");

    private PracticeControl Control => rig.Server.Control;

    /// <summary>
    /// The folder goes first because disposing the rig asserts that there were no faults and may
    /// throw, which would leave the folder behind. The shared rig has no DataFolder, so it does not
    /// need it.
    /// </summary>
    public void Dispose()
    {
        folder.Delete(recursive: true);
        rig.Dispose();
    }

    /// <summary>
    /// Bodies are strings so that the rig sends them as they stand, broken JSON included. The total
    /// win of 500 cents makes 5.01 one cent too much, and 1e300 must end as a lack of funds, not as
    /// an overflow. A refusal that also reported a fault would fail when the rig is disposed.
    /// </summary>
    [Theory]
    [InlineData(ApiPaths.Login, """{"passkey":"999999999999"}""", ErrorCode.UserNotFound)]
    [InlineData(ApiPaths.Login, """{"passkey":""}""", ErrorCode.UserNotFound)]
    [InlineData(ApiPaths.Login, """{"passkey":{}}""", ErrorCode.SomethingWentWrong)]
    [InlineData(ApiPaths.Login, """{"passkey":""", ErrorCode.SomethingWentWrong)]
    [InlineData(ApiPaths.Login, "[]", ErrorCode.SomethingWentWrong)]
    [InlineData(ApiPaths.SignUp, """{"email":"nobody","first_name":"Ann"}""", ErrorCode.SomethingWentWrong)]
    [InlineData(ApiPaths.SignUp, """{"email":"a@b.example","first_name":" "}""", ErrorCode.SomethingWentWrong)]
    [InlineData(ApiPaths.BuyTime, """{"amount":-1}""", ErrorCode.SomethingWentWrong)]
    [InlineData(ApiPaths.BuyTime, """{"amount":NaN}""", ErrorCode.SomethingWentWrong)]
    [InlineData(ApiPaths.BuyTime, """{"amount":5.01}""", ErrorCode.InsufficientFunds)]
    [InlineData(ApiPaths.BuyTime, """{"amount":1e300}""", ErrorCode.InsufficientFunds)]
    [InlineData("/no/such/path", "{}", ErrorCode.SomethingWentWrong)]
    public void BadInputGetsACodeAndMovesNoMoney(string path, string body, ErrorCode code)
    {
        rig.LogIn(ShopMode.Sweepstakes);
        var wallet = rig.Server.Accounts.Sweepstakes.Wallet;
        wallet.Set(100, 500);

        Assert.Equal(code, rig.Refused(path, body));
        Assert.Equal((100, 500), (wallet.Credits, wallet.TotalWinCents));
    }

    [Fact]
    public void SignUpMakesOneFundedAccountForAnAddress()
    {
        string passkey = (string)rig.Post(ApiPaths.SignUp, new { email = "ann@b.example", first_name = "Ann" })["passkey"]!;

        Assert.Matches(@"^\d{12}$", passkey);
        var user = rig.LogIn(passkey)["user"]!;
        Assert.Equal((1000, true), ((int)user["userWallet"]!["credit"]!, (bool)user["isFirstLogin"]!));
        Assert.False((bool)rig.LogIn(passkey)["user"]!["isFirstLogin"]!);
        Assert.Equal(ErrorCode.UserAlreadyExists, rig.Refused(ApiPaths.SignUp, new { email = "ANN@b.example", first_name = "Bo" }));
    }

    [Fact]
    public void ATokenEndsWithExpiryALockOrANewLogin()
    {
        Assert.Equal(ErrorCode.Unauthorized, rig.Refused(DiceModule.Path));
        // Each pass logs in again for a fresh token, so Lock has to come last: a locked account
        // can no longer log in, as the final assertion shows.
        foreach (var end in new[] { Control.ExpireToken, Control.LogInElsewhere, Control.Lock })
        {
            rig.LogIn();
            rig.Post(DiceModule.Path);
            end(rig.Server.Accounts.Classic);
            Assert.Equal(ErrorCode.Unauthorized, rig.Refused(DiceModule.Path));
        }

        Assert.Equal(ErrorCode.UserNotFound, rig.Refused(ApiPaths.Login, new { passkey = WithDice.ClassicPin }));
    }

    /// <summary>
    /// Both start as 100 - 30 = 70 credits. Classic adds the win of 100 to the credits and takes 20
    /// from them, leaving 150, which is also its total win of 1.50. Sweepstakes keeps the win
    /// apart, so the credits stay at 70 and 100 - 20 leaves 0.80.
    /// </summary>
    [Theory]
    [InlineData(ShopMode.Classic, 150, 1.5)]
    [InlineData(ShopMode.Sweepstakes, 70, 0.8)]
    public void AWinGoesWhereTheShopPutsIt(ShopMode mode, long credits, double totalWin)
    {
        var wallet = new Wallet(mode);
        wallet.AddCredits(100);
        wallet.Spend(30);
        wallet.Win(100);

        Assert.True(wallet.TryTakeWin(20));
        // 151 is more than either shop holds, and negative amounts would add money. The balances
        // checked next show that refused calls change nothing.
        Assert.False(wallet.TryTakeWin(151) || wallet.TryTakeWin(-1) || wallet.TrySpend(151) || wallet.TrySpend(-1));
        Assert.Equal((credits, totalWin), (wallet.Credits, wallet.TotalWin));
    }

    [Fact]
    public void BuyingTimeRepliesWithTheNewCreditsAndWhatIsLeft()
    {
        rig.LogIn(ShopMode.Sweepstakes);
        rig.Server.Accounts.Sweepstakes.Wallet.Set(100, 500);

        // In binary floating point 1.15 * 100 comes out just under 115, so cutting it off would
        // lose a cent. The right sums are 100 + 115 = 215 credits and 500 - 115 = 385 cents. The
        // reply's amount is the new balance, not the amount bought.
        var data = rig.Post(ApiPaths.BuyTime, new { amount = 1.15, game_id = "" });

        Assert.Equal((215, 3.85), ((int)data["amount"]!, (double)data["redeemed_amount"]!));
    }

    /// <summary>
    /// The rig never logs in here, so the plain list has to work without a token while the shop's
    /// list refuses.
    /// </summary>
    [Fact]
    public void GameDetailsListTheCatalogueAndTheVersion()
    {
        Control.Version = 10;
        var data = rig.Get(ApiPaths.GameDetails + "0");

        Assert.Equal("10", (string?)data["versionData"]!["value"]);
        Assert.Equal(GameCatalog.Listed.Select(game => game.ServerTitle), data["games"]!.Select(game => (string?)game["title"]));
        Assert.Equal(ErrorCode.Unauthorized, rig.Refused(ApiPaths.ShopGameDetails + "0", method: "GET"));
    }

    /// <summary>
    /// The switch takes effect on the next request in both directions, and the popular and hot
    /// games must stay the same while it is on.
    /// </summary>
    [Fact]
    public void AnUnlistedTitleIsInTheListOnlyWhileTheSwitchIsOn()
    {
        string testbed = GameCatalog.Get("Testbed").ServerTitle;
        string[] Titles() => [.. rig.Get(ApiPaths.GameDetails + "0")["games"]!.Select(game => (string)game["title"]!)];
        var highlights = rig.Get(ApiPaths.GameDetails + "0");

        Assert.DoesNotContain(testbed, Titles());
        Control.ListsUnlisted = true;
        Assert.Equal(GameCatalog.All.Select(game => game.ServerTitle), Titles());
        var switched = rig.Get(ApiPaths.GameDetails + "0");
        Assert.Equal(highlights["popularGame"]!.ToString(), switched["popularGame"]!.ToString());
        Assert.Equal(highlights["hotGame"]!.ToString(), switched["hotGame"]!.ToString());
        Control.ListsUnlisted = false;
        Assert.DoesNotContain(testbed, Titles());
    }

    [Fact]
    public void TheLobbySocketConfirmsOnlyTheRightKeyAndRebindsFromAStatusPoll()
    {
        var user = rig.LogIn()["user"]!;
        var account = rig.Server.Accounts.Classic;
        string success = "CONNECTION_SUCCESS_CALLBACK_" + account.Id;
        var socket = rig.Connect();

        // A wrong key gets no confirmation, and the right one also brings the jackpots.
        socket.Emit("REQUEST_INITIAL_ID", new { _id = account.Id, last_login_key = "guess" });
        Assert.DoesNotContain(socket.Heard, message => message.Name == success);
        socket.Emit("REQUEST_INITIAL_ID", new { _id = account.Id, last_login_key = user["last_login_key"] });
        Assert.IsType<JArray>(socket.Last(success)[0]!["details"]!["jackpot"]);

        Control.Restart();
        Assert.True(socket.IsClosed);
        // After a restart no socket is tied to an account. The status poll alone ties the first
        // one to it again, with the session_id from before, so the push to the shop reaches it.
        // The second never names an account and must hear nothing.
        var (again, stranger) = (rig.Connect(), rig.Connect());
        again.Emit("USER_STATUS", new { _id = account.Id });
        var status = again.Last("USER_STATUS_RESPONSE_" + account.Id)[0]!;
        Assert.Equal((1, 1000), ((int)status["status"]!, (int)status["credits"]!));
        Assert.Equal((string?)user["session_id"], (string?)status["session_id"]);

        rig.Server.Module<LobbySocketModule>().PushToShop(account.ShopId, "NEWS_", 1);
        Assert.Equal(1, again.Last("NEWS_" + account.ShopId).Get<int>());
        Assert.Empty(stranger.Heard);
    }

    [Fact]
    public void ADealIsDealtOnceAndItsRoundIsRecorded()
    {
        rig.LogIn();
        Control.Deal(DiceModule.Game, DiceModule.Six);
        rig.Post(DiceModule.Path);
        rig.Post(DiceModule.Path);

        // The dealt six pays the first round only; the zero in the second shows that the deal was
        // used up.
        Assert.Equal([DiceModule.Prize, 0], Control.RoundsSince(0).Select(round => round.Win));
        Assert.Throws<ArgumentException>(() => Control.Deal(DiceModule.Game, "Seven"));
    }

    [Fact]
    public void ASeedReplaysItsDraws()
    {
        Assert.Equal(Rolls(5), Rolls(5));
        Assert.NotEqual(Rolls(5), Rolls(6));

        // Builds a new server for each call, so equal results can come only from the seed and not
        // from shared state.
        static int[] Rolls(int seed)
        {
            using var seeded = new PracticeRig(WithDice with { Seed = seed });
            seeded.LogIn();
            return [.. Enumerable.Range(0, 20).Select(_ => (int)seeded.Post(DiceModule.Path))];
        }
    }

    [Fact]
    public void AFaultInAModuleIsReportedAndAnswered()
    {
        rig.LogIn();

        Assert.Equal(ErrorCode.SomethingWentWrong, rig.Refused(DiceModule.BrokenPath));
        Assert.Single(rig.Faults);
        // Without this the rig would fail the test on disposal, since it expects no faults.
        rig.Faults.Clear();
    }

    [Fact]
    public void AKilledServerLeavesAccountsSessionsAndUnfinishedGamesButNoSecrets()
    {
        var options = WithDice with { DataFolder = folder.FullName };
        // Never disposed in this test, which is what makes it a kill: the second server can find
        // only what was written while requests were being answered.
        var killed = new PracticeRig(options);
        string passkey = (string)killed.Post(ApiPaths.SignUp, new { email = "ann@b.example", first_name = "Ann" })["passkey"]!;
        string loginKey = (string)killed.LogIn(passkey)["user"]!["last_login_key"]!;
        killed.Server.Control.Deal(DiceModule.Game, DiceModule.Six);
        killed.Post(DiceModule.Path);
        var wallet = killed.Server.Accounts.ByPin(passkey)!.Wallet;

        string saved = File.ReadAllText(Assert.Single(folder.GetFiles()).FullName);
        Assert.All([passkey, loginKey, killed.Token!, options.ClassicPin], secret => Assert.DoesNotContain(secret, saved));

        using var revived = new PracticeRig(options) { Token = killed.Token };
        // This request needs a login, so it succeeds only if the old token's session was saved.
        // The login after it shows that the passkey still works although the file does not contain
        // it.
        revived.Get(ApiPaths.ShopGameDetails + "0");
        var data = revived.LogIn(passkey);
        var shown = data["user"]!["userWallet"]!;
        Assert.Equal((wallet.Credits, 0.5), ((long)shown["credit"]!, (double)shown["total_win"]!));
        Assert.Equal((DiceModule.Game, 1), ((string?)data["gameStateData"]!["title"], (int)data["gameStateData"]!["freeSpinCount"]!));
    }

    [Fact]
    public void MoneyMovedOutsideARequestOutlivesAKillAtTheNextTick()
    {
        var options = WithDice with { DataFolder = folder.FullName };
        var killed = new PracticeRig(options);
        killed.LogIn();
        // No request follows that could save this win, so it reaches the file through Tick.
        killed.Server.Accounts.Classic.Wallet.Win(250); // as a table pays over its socket
        killed.Server.Tick();

        using var revived = new PracticeRig(options);
        Assert.Equal(options.StartingCredits + 250, revived.Server.Accounts.Classic.Wallet.Credits);
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndReportedAndNeverOverwritten()
    {
        string saved = Path.Combine(folder.FullName, "practice.json");
        string[] damages = ["""{"Accounts":[{"Id":""", "\0\u00ff garbage"];
        // The second pass damages the file again, so the name for setting it aside must not be the
        // one already used. The login makes the server write a new state file.
        foreach (string damage in damages)
        {
            File.WriteAllText(saved, damage);
            using var fresh = new PracticeRig(WithDice with { DataFolder = folder.FullName });
            fresh.LogIn();
            var fault = Assert.IsType<DamagedStateException>(Assert.Single(fresh.Faults));
            Assert.Contains("set aside as", fault.Message);
            fresh.Faults.Clear();
        }

        // The later name is the longer one, so sorting by length gives the order in which the
        // files were damaged.
        var kept = folder.GetFiles("*.damaged").OrderBy(file => file.Name.Length).Select(file => File.ReadAllText(file.FullName));
        Assert.Equal(damages, kept);
        Assert.StartsWith("{", File.ReadAllText(saved));
    }
}
