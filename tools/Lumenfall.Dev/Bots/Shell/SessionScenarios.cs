namespace Lumenfall.Dev;

/// <summary>What ends a session, and what must not. After each ending the player logs in again.</summary>
public static class SessionScenarios
{
    private const double IdleSeconds = 900;
    private const double CountdownSeconds = 30;
    private const double MessagePatience = 8;
    private const string Message = "MessagePopup/View/Card/Message";
    private const string ExpiryMessage = "Login Expired Logging out";

    /// <summary>A control of the lobby that sends a request with the session's token.</summary>
    private const string BannerSwitch = $"{LobbySteps.Banner}/Panel/ButtonToggle";

    public static void ExpireToken(Player player)
    {
        using var provoked = player.Allow("Log in again.");
        OpenBanner(player);
        player.Server.Control.ExpireToken(player.Account);
        player.Expect(() => PressReportsExpiry(player, BannerSwitch), "the expiry to be reported", 60);
        player.SettledShot("login-expired");
        player.Press("ButtonMessageOk");
        ExpectLogout(player, "an expired token");
        player.LogIn();
    }

    public static void ExpireTokenInGame(Player player)
    {
        using var provoked = player.Allow("Log in again.");
        player.Restart();
        player.Server.Control.ExpireToken(player.Account);
        player.Expect(SpinIsRefused, "the expiry to be reported", 120);
        player.SettledShot("login-expired-portrait");
        player.Press("ButtonMessageOk");
        ExpectLogout(player, "an expired token");
        player.Check("the lobby's orientation", Screen.Orientation, Orientation.Landscape);
        player.LogIn();

        // A faulty network may answer first, with another message that can lead back to the lobby.
        bool SpinIsRefused()
        {
            player.OpenGame(ShellBot.Slot);

            // A fault that logged the player out first brings a login again, and with it a token that has not expired.
            if (player.Account.Session is { TokenHash.Length: > 0 })
                player.Server.Control.ExpireToken(player.Account);
            player.DismissMessage();
            return PressReportsExpiry(player, "SpinButton");
        }
    }

    public static void LockAccount(Player player)
    {
        using var provoked = player.Allow("User Status Changed - Lock");
        player.Restart();
        player.Server.Control.Lock(player.Account);
        ExpectLogout(player, "a locked account");
        player.Server.Control.Unlock(player.Account);
        player.LogIn();
    }

    public static void LogInElsewhere(Player player)
    {
        using var provoked = player.Allow("User Status Changed - Active");
        player.Restart();
        player.Server.Control.LogInElsewhere(player.Account);
        ExpectLogout(player, "a login elsewhere");
        player.LogIn();
    }

    public static void RestartServer(Player player)
    {
        using var provoked = player.Allow("User Status Changed - Active");
        player.Restart();
        player.Server.Control.Stop();
        player.Wait(5);
        player.Server.Control.Start();
        player.Wait(CountdownSeconds + 5);
        player.Check("being logged in after the restart", player.IsLoggedIn(), true);
        player.Check("at most one socket", player.Network.OpenSockets <= 1, true);

        // Only a session that is being polled again can notice this.
        player.Server.Control.LogInElsewhere(player.Account);
        ExpectLogout(player, "a login elsewhere after the restart");
    }

    public static void LoseServer(Player player)
    {
        using var provoked = player.Allow("Cannot connect to the server", "Error in banner-toggle callback");
        OpenBanner(player);
        player.Server.Control.Stop();
        player.Press(BannerSwitch);
        player.Expect(() => player.ReadNumber("Countdown") == (decimal)CountdownSeconds, "the countdown to start", 8);
        double end = player.Time + CountdownSeconds;
        player.Wait(10);
        player.Shot("no-connection");
        player.Check("the countdown", Math.Abs((double)player.ReadNumber("Countdown")! - (end - player.Time)) <= 1, true);
        player.Check("an early logout", player.WaitFor(player.IsLoggedOut, end - player.Time - 1.5), false);
        player.Expect(player.IsLoggedOut, "the countdown to log out", 3);
        player.Check("the status line after the countdown", player.Read("StatusLine/View"), "LOGGING OUT");
        player.SettledShot("logged-off");

        player.Server.Control.Start();
        player.LogIn();
    }

    public static void StayIdle(Player player)
    {
        using var provoked = player.Allow("Logging out due to inactivity of user");
        player.Restart();
        player.ClearLobby();
        player.PressAt(Screen.Rect.Max - Vector2.One);
        player.Wait(IdleSeconds - 2);
        player.Check("being logged in just before the idle limit", player.IsLoggedOut(), false);
        player.Expect(player.IsLoggedOut, "idling to log out", 4);
        player.LogIn();
    }

    /// <summary>
    /// Presses a control that sends the expired token, waits for the message that it brings, and says whether it is the
    /// expiry. Another message counts as a mismatch unless the network had a hand in it, the press's own request included,
    /// which is faulted as it is sent.
    /// </summary>
    private static bool PressReportsExpiry(Player player, string control)
    {
        var faults = player.Network.Faults;
        int hits = faults.RequestsHit + faults.SocketsCut;
        if (!player.TryPress(control) || !player.WaitFor(() => player.Shows(Message), MessagePatience))
            return false;

        string shown = player.Read(Message).ReplaceLineEndings(" ");
        if (shown == ExpiryMessage)
            return true;

        if (hits == faults.RequestsHit + faults.SocketsCut)
            player.Check("the message after the token expired", shown, ExpiryMessage);
        return false;
    }

    private static void OpenBanner(Player player)
    {
        player.Restart();
        player.ClearLobby();
        player.Press("HelpButton");
        player.Expect(() => player.CanPress(BannerSwitch) && player.Network.RequestsInFlight == 0, "the banner");
    }

    private static void ExpectLogout(Player player, string cause) => player.Expect(player.IsLoggedOut, $"{cause} to log out", 15);
}
