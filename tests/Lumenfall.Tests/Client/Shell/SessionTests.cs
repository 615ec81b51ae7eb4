/*
 * Follows a session from the version check through login, status polling and logout, with the
 * network disturbed at chosen moments, and checks what analytics and the secret watch record on
 * the way. The tests count dispatched events, which start from zero with each start of the app.
 */
using Lumenfall.Dev;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Client;

public sealed class SessionTests : ShellFixture
{
    private static int Statuses => Events.Socket.Response.OnUserStatusResponse.DispatchCount;

    [Fact]
    public void OnlyAWholeNumberAboveTheBuildsCodeClosesTheGate()
    {
        Player.StartToLobby();
        // 8 and 9 are not above the build's code. 10.5, ten, the empty text and null are no whole
        // numbers, and 99999999999 does not fit a 32-bit integer. Spaces around a number are
        // accepted.
        string?[] versions = ["9", "8", "10.5", "ten", "", null, "99999999999", " 10 "];

        Assert.Equal([" 10 "], versions.Where(SlotSingleton.Instance.versionCheckHandler.CheckForVersion));
    }

    [Fact]
    public void PollingWaitsForTheRulesAndNeverRunsTwice()
    {
        Player.Account = Player.Server.Accounts.Sweepstakes;
        SubmitPin();
        // The rules are still open for these ten seconds, so no status may arrive.
        Player.Wait(10);
        Assert.Equal(0, Statuses);

        Player.Press("ButtonAcceptRules");
        // A second acceptance directly after the first must not start a second poll, which would
        // about double the three statuses.
        Events.Menu.OnOkSweepstakeClick.Dispatch();
        Player.Wait(7.5);
        Assert.Equal(3, Statuses);
    }

    [Fact]
    public void ALoginSurvivesLosingTheSocketsConfirmation()
    {
        SubmitPin();
        // Looking at each frame lets the sockets be cut right after the login's answer, before
        // their confirmation is in.
        Player.WaitFor(() => Events.API.Response.OnAPILogin.DispatchCount > 0, 1, framesBetweenLooks: 1);
        Player.Network.CutSockets();

        Assert.False(Player.WaitFor(Player.IsLoggedIn, 1));
        Assert.True(Player.WaitFor(() => Player.IsLoggedIn() && !Player.IsHeldUp(), 6));
    }

    [Fact]
    public void TheLateAnswerToALogoutLeavesTheNextSessionAlone()
    {
        Player.Restart();
        // Five refusals in a row hold the answer back, so that it is still outstanding when the
        // next login is made.
        for (int i = 0; i < 5; i++)
            Player.Network.Faults.Next(ApiPaths.GameDetails, RequestFault.Refuse);
        var lobby = Stage.SceneRoot;
        Player.ClearLobby();
        Player.Press("ButtonLogoutClassic");
        Player.LogIn();
        Assert.Equal(1, Events.API.Response.OnGetGameDetails.DispatchCount);

        Player.Wait(7);
        Assert.Equal(2, Events.API.Response.OnGetGameDetails.DispatchCount);
        // The same root object shows that the late answer did not load the lobby again.
        Assert.Same(lobby, Stage.SceneRoot);
    }

    [Theory]
    [InlineData(Phase.Live)]
    [InlineData(Phase.Testing)]
    public void AnalyticsFollowALoggedInPlayerInLiveOnly(Phase phase)
    {
        Player.Options = Player.Options with { Phase = phase };
        Player.StartToLobby();
        // Nobody is logged in yet, so the list below has no entry for this.
        Events.Credits.AwardMiniGameWinnings.Dispatch(1);
        Player.LogIn();
        Events.PlinkoMechanics.UpdateRow.Dispatch(12);
        using var refused = Player.Allow("The gift cannot be played in that game.");
        Events.FreeSpins.OnGiftedFreeSpinSelected.Dispatch("");
        // The gift applies to the first end of free spins only, so the entry for 50 is marked as
        // gifted and the one for 60 is not.
        Events.FreeSpins.OnFreeSpinsEnd.Dispatch(50);
        Events.FreeSpins.OnFreeSpinsEnd.Dispatch(60);
        Events.UI.OnChangeGameClick.Dispatch();
        Events.Credits.AwardMiniGameWinnings.Dispatch(2);
        Player.Wait(2);

        string file = Path.Combine(Player.DataFolder, AnalyticsLog.FileName);
        // Outside Live the file must not even exist, which leaves nothing more to read.
        Assert.Equal(phase == Phase.Live, File.Exists(file));
        if (phase != Phase.Live)
            return;

        var events = File.ReadLines(file).Select(JObject.Parse).ToList();
        Assert.Equal(
            ["WayOfLogin_Custom", "Plinko_Row_Risk_Updated", "FreeSpinAward", "FreeSpinAward", "ProductionGameLogs"],
            events.Select(entry => (string?)entry["name"]));
        Assert.Equal(("Classic", "12"), (Value(1, "GameMode"), Value(1, "current_plinko_row")));
        Assert.Equal(("True", "False"), (Value(2, "isFreeSpinGifted"), Value(3, "isFreeSpinGifted")));

        string? Value(int index, string name) => (string?)events[index]["parameters"]![name];
    }

    [Fact]
    public void TheBotNoticesASecretThatIsWrittenOut()
    {
        SecretWatch.WatchConsole(Player);
        Player.Restart();
        var user = SlotSingleton.Instance.DataManager.LoginData.data.user;

        // Three secrets go into one console line, and the PIN goes into the preferences, grouped,
        // and into the secrets under another key. Together they make the five errors expected
        // below.
        Log.Info($"bearer {user.Token} {{\"key\":\"{user.LastLoginKey}\"}} {user.Session_Id}");
        Prefs.SetString("pin", PinFormat.Group(Player.Pin()));
        Secrets.Set("note", Player.Pin());
        Player.Step();
        SecretWatch.SearchDataFolder(Player);

        Assert.Equal(5, Player.Report.Errors);
        // These problems were provoked, and the fixture's Dispose would fail the test if they
        // stayed.
        Player.Report.Problems.Clear();
    }
}
