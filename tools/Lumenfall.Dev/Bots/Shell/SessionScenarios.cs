using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>What ends a session, and what must not. After each ending the player logs in again.</summary>
public static class SessionScenarios
{
    private const double IdleSeconds = 900;
    private const double CountdownSeconds = 30;

    public static void ExpireToken(Player player)
    {
        LogInAndThen(player, () => player.Server.Control.ExpireToken(player.Account), () => player.Sees("Login Expired"));
        player.SettledShot("login-expired");
        player.Press("ButtonMessageOk");
        ExpectLogout(player, "an expired token");
        player.LogIn();
    }

    public static void LockAccount(Player player)
    {
        player.Restart();
        player.Server.Control.Lock(player.Account);
        ExpectLogout(player, "a locked account");
        player.Server.Control.Unlock(player.Account);
        player.LogIn();
    }

    public static void LogInElsewhere(Player player)
    {
        player.Restart();
        player.Server.Control.LogInElsewhere(player.Account);
        ExpectLogout(player, "a login elsewhere");
        player.LogIn();
    }

    public static void RestartServer(Player player)
    {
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
        LogInAndThen(player, player.Server.Control.Stop, () => !player.Server.IsRunning && player.Sees("NO CONNECTION"));
        double end = player.Time + (double)player.ReadNumber("Countdown")!;
        player.Wait(10);
        player.Shot("no-connection");
        player.Check("the countdown", Math.Abs((double)player.ReadNumber("Countdown")! - (end - player.Time)) <= 1, true);
        player.Check("an early logout", player.WaitFor(player.IsLoggedOut, end - player.Time - 1.5), false);
        player.Expect(player.IsLoggedOut, "the countdown to log out", 3);
        player.SettledShot("logged-off");

        player.Server.Control.Start();
        player.LogIn();
    }

    public static void StayIdle(Player player)
    {
        player.Restart();
        player.PressAt(Screen.Rect.Max - Vector2.One);
        player.Wait(IdleSeconds - 2);
        player.Check("being logged in just before the idle limit", player.IsLoggedOut(), false);
        player.Expect(player.IsLoggedOut, "idling to log out", 4);
        player.LogIn();
    }

    /// <summary>Lets a mishap strike the first request of a session, which is the one for the shop's games.</summary>
    private static void LogInAndThen(Player player, Action mishap, Func<bool> noticed)
    {
        player.StartToLobby();
        player.OpenLoginPanel();
        player.EnterPin(player.Pin());
        player.Network.RequestSent += Strike;
        player.SubmitUntil(noticed, "the mishap to be reported");
        player.Network.RequestSent -= Strike;

        void Strike(HttpRequest request)
        {
            if (request.Url.Contains(ApiPaths.ShopGameDetails, StringComparison.Ordinal))
                mishap();
        }
    }

    private static void ExpectLogout(Player player, string cause) => player.Expect(player.IsLoggedOut, $"{cause} to log out", 15);
}
