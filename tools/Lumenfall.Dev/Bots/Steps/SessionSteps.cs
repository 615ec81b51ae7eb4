using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>Getting into and out of a session. Each step keeps trying, so it also works on a faulty network.</summary>
public static class SessionSteps
{
    /// <summary>Game seconds: long enough to sit out the no-connection countdown a few times.</summary>
    private const double Patience = 150;

    public static bool IsInLobby(this Player player) =>
        Stage.SceneName.StartsWith(nameof(SceneController.Scenes.Menu), StringComparison.Ordinal);

    public static bool IsInGame(this Player player) =>
        !player.IsInLobby()
        && Stage.SceneName is not ("" or nameof(SceneController.Scenes.Splash) or nameof(SceneController.Scenes.Loader));

    /// <summary>Whether the please-wait overlay or the no-connection popup is up.</summary>
    public static bool IsHeldUp(this Player player) =>
        player.Shows("PleaseWait") || player.Shows("NoConnection/View");

    /// <summary>Whether the lobby offers to log in.</summary>
    public static bool IsLoggedOut(this Player player) => player.Shows("ButtonLogin") || player.Shows("ButtonBackLogin");

    /// <summary>Whether the lobby offers to log out.</summary>
    public static bool IsLoggedIn(this Player player) => player.Shows("ButtonLogoutClassic") || player.Shows("ButtonLogoutSweepstakes");

    /// <summary>Starts the app, after quitting it if it is running, and waits for the lobby.</summary>
    public static void StartToLobby(this Player player)
    {
        player.StartApp();
        player.ReachLobby();
    }

    public static void ReachLobby(this Player player) => player.Expect(
        () => !player.DismissMessage() && !player.IsHeldUp() && (player.IsLoggedOut() || player.IsLoggedIn()), "the lobby", Patience);

    /// <summary>
    /// Logs in as <see cref="Player.Account"/> and accepts the rules, from a starting app or from a lobby that is logged out.
    /// It ends in the lobby, or in the game that the account had left unfinished.
    /// </summary>
    /// <param name="pin">Needed for an account that was made by signing up.</param>
    public static void LogIn(this Player player, string? pin = null)
    {
        // After a logout the game may still be on screen.
        player.ReachLobby();
        player.FinishLogin(pin ?? player.Pin());
    }

    /// <summary>Takes a login from wherever it stands to its end, entering the PIN again as often as it fails.</summary>
    public static void FinishLogin(this Player player, string pin) => player.Expect(
        () => !TakeLoginStep(player, pin) && !player.IsHeldUp() && (player.IsLoggedIn() || player.IsInGame()), "the login", Patience);

    /// <summary>The PIN of the practice account of the player's shop.</summary>
    public static string Pin(this Player player) =>
        player.Account.Mode == ShopMode.Classic ? player.Server.Options.ClassicPin : player.Server.Options.SweepstakesPin;

    /// <summary>Logs out from the lobby, and waits until it has been loaded anew.</summary>
    public static void LogOut(this Player player)
    {
        var lobby = Stage.SceneRoot;
        player.Expect(
            () => player.IsLoggedOut()
                || (!player.DismissPopups() && !player.DismissPromotions() && player.TryPress($"ButtonLogout{player.Account.Mode}")),
            "the logout button",
            Patience);
        player.Expect(() => Stage.SceneRoot != lobby, "the lobby to be reloaded", Patience);
        player.ReachLobby();
    }

    /// <summary>Starts the app anew and logs in, which brings it back in step with the server from anywhere.</summary>
    public static void Restart(this Player player)
    {
        player.StartApp();
        player.LogIn();
    }

    /// <summary>Logs in again if the session has ended, and says whether it had.</summary>
    public static bool RecoverFromLogout(this Player player)
    {
        if (!player.IsLoggedOut())
            return false;
        player.LogIn();
        return true;
    }

    /// <summary>Presses OK on the message popup if it is up, and says whether it was.</summary>
    public static bool DismissMessage(this Player player) => player.TryPress("ButtonMessageOk");

    /// <summary>Replaces what the open login panel holds, by its keypad.</summary>
    public static void EnterPin(this Player player, string pin)
    {
        while (player.Read("PinField/Pin") != "" && player.TryPress("KeyC")) { }

        foreach (char digit in pin)
            player.TryPress($"Key{digit}");
    }

    /// <summary>Does the next thing that the screen asks for, and says whether there was one.</summary>
    private static bool TakeLoginStep(Player player, string pin)
    {
        if (player.DismissMessage() || player.TryPress("ButtonAcceptRules") || player.TryPress("ButtonLogin"))
            return true;
        if (!player.CanPress("KeyOK"))
            return false;

        player.EnterPin(pin);
        return player.TryPress("KeyOK");
    }
}
