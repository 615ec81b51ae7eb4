namespace Lumenfall.Dev;

/// <summary>What the shell's scenarios do on the login panel.</summary>
public static class LoginPanelSteps
{
    /// <summary>A user status comes every three seconds.</summary>
    private const double StatusPatience = 8;

    private const decimal CentsPerUnit = 100;
    private const int SweepstakesCredits = 317;
    private const int SweepstakesWinnings = 4_261;

    public static void OpenLoginPanel(this Player player) =>
        player.Expect(() => !player.TryPress("ButtonLogin") && player.CanPress("KeyOK"), "the login panel");

    public static string PinShown(this Player player) => player.Read("PinField/Pin");

    /// <summary>Whether the open login panel's Remember my PIN shows its tick.</summary>
    public static bool RemembersPin(this Player player) => player.Shows("ToggleRemember/Box/Mark");

    /// <summary>Ticks or unticks Remember my PIN on the open login panel.</summary>
    public static void SetRemember(this Player player, bool remember)
    {
        if (player.RemembersPin() != remember)
            player.Press("ToggleRemember");
        player.Check("Remember my PIN ticked", player.RemembersPin(), remember);
    }

    /// <summary>
    /// Logs in with the PIN that the open panel holds, as <see cref="SubmitAndEnter"/>, and then checks what the app keeps of
    /// it: only with Remember my PIN ticked may it stay, in the remembered PIN's store.
    /// </summary>
    /// <param name="submit">By default OK; a panel that has lost the PIN is given it again by the keypad.</param>
    /// <returns>Whether Remember my PIN was ticked.</returns>
    public static bool SubmitAndCheck(this Player player, string pin, string login, Action? submit = null)
    {
        bool ticked = player.RemembersPin();
        player.SubmitAndEnter(submit ?? (() =>
        {
            // A network error closes the panel, and one that remembers PINs opens again with none.
            if (player.PinShown() == "")
                player.EnterPin(pin);
            player.Press("KeyOK");
        }));
        SecretWatch.CheckPinKept(player, pin, login, ticked);
        return ticked;
    }

    /// <summary>Logs in by the keypad with Remember my PIN ticked or not, and checks what the app keeps of the PIN.</summary>
    public static void LogInAndCheck(this Player player, string login, bool remember, string? pin = null)
    {
        pin ??= player.Pin();
        player.ReachLobby();
        player.OpenLoginPanel();
        player.SetRemember(remember);
        player.LogIn(pin);
        SecretWatch.CheckPinKept(player, pin, login, remember);
    }

    /// <summary>Logs out, and checks that the app keeps the PIN no more than the login that it ends asked of it.</summary>
    public static void LogOutAndCheck(this Player player, string pin, bool ticked)
    {
        player.LogOut();
        SecretWatch.CheckPinKept(player, pin, "a logout", ticked);
    }

    public static string Grouped(string pin) => string.Join('-', pin.Chunk(2).Select(pair => new string(pair)));

    /// <summary>Submits what the panel holds until something is seen; a faulty network may swallow some tries.</summary>
    public static void SubmitUntil(this Player player, Func<bool> seen, string what, Action? submit = null) => player.Expect(
        () =>
        {
            player.TryPress("ButtonLogin");
            if (player.CanPress("KeyOK"))
                (submit ?? (() => player.Press("KeyOK")))();
            return player.WaitFor(seen, 2);
        },
        what,
        seconds: 60);

    /// <summary>Logs in with the PIN that the panel holds, never entering it anew.</summary>
    public static void SubmitAndEnter(this Player player, Action? submit = null)
    {
        player.SubmitUntil(
            () => !player.IsHeldUp() && (player.IsLoggedIn() || player.CanPress("ButtonAcceptRules")), "the login", submit);
        player.FinishLogin(pin: "");
    }

    /// <summary>
    /// Compares the header's credits and total win with the wallet of the account that has just logged in. They come with the
    /// login, before any status could mend them. A faulty network may hold up the login's parts, so then they only have to
    /// agree in the end.
    /// </summary>
    public static void CheckFunds(this Player player, string when)
    {
        var wallet = player.Account.Wallet;
        var faults = player.Network.Faults;
        decimal? Credits() => player.ReadNumber("Bar/Credits/Value");
        decimal? TotalWin() => player.ReadNumber("Bar/TotalWin/Value") * CentsPerUnit;
        for (int hits = -1; player.Options.Faults && hits != faults.RequestsHit + faults.SocketsCut;)
        {
            hits = faults.RequestsHit + faults.SocketsCut;
            if (player.WaitFor(() => Credits() == wallet.Credits && TotalWin() == wallet.TotalWinCents, StatusPatience))
                return;
        }

        player.Check($"the credits {when}", Credits(), wallet.Credits);
        player.Check($"the total win in cents {when}", TotalWin(), wallet.TotalWinCents);
    }

    /// <summary>Gives each practice account a balance of its own, so that a login that shows another's is seen.</summary>
    public static void SetBalancesApart(this Player player)
    {
        int credits = player.Random.Next(1_000, 90_000);
        player.Server.Accounts.Classic.Wallet.Set(credits);
        player.Server.Accounts.Sweepstakes.Wallet.Set(credits + SweepstakesCredits, credits + SweepstakesWinnings);
    }

    /// <summary>Takes a picture once whatever has just opened has come to rest.</summary>
    public static void SettledShot(this Player player, string moment)
    {
        player.Wait(0.5);
        player.Shot(moment);
    }
}
