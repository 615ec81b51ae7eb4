namespace Lumenfall.Dev;

/// <summary>A new player's way in: the form, the passkey, the first login, the rules and the logout.</summary>
public static class SignUpScenario
{
    private const string UserExists = "User already exists";

    /// <param name="remember">Whether the first login, with the PIN handed over, ticks Remember my PIN; the second, by the
    /// passkey typed, does the opposite.</param>
    public static void Play(Player player, bool remember)
    {
        using var provoked = player.Allow("That address has an account.");
        player.StartToLobby();
        player.OpenLoginPanel();
        player.Press("ButtonCreateAccount");
        player.Press("ButtonSignUpClose");
        player.Wait(0.4);
        player.Check("a complaint after cancelling", player.Sees("COPIED PIN"), false);

        player.Press("ButtonCreateAccount");
        player.Type("Robin");
        Send(player, "robin");
        player.Expect(() => player.Sees("Invalid Mail Address !"), "a bad address to be refused", 1);
        player.SettledShot("sign-up");

        // An account whose reply is lost exists all the same, so each try has an address of its own.
        string mail = "";
        player.Expect(
            () => Send(player, mail = $"robin{player.Random.Next(10_000)}@example.com", "Here is your PassKey"), "a passkey", 90);
        player.SettledShot("passkey");
        string passkey = player.Read("Passkey").Split('\n')[1];
        player.Account = player.Server.Accounts.All.Single(account => account.Email == mail);
        player.Check("the passkey's owner", OwnerOf(player, passkey), mail);
        player.Check("a funded account", player.Account.Wallet.Credits > 0, true);

        string pin = PinFormat.Ungroup(passkey);
        player.Check("the passkey's pairs", passkey, LoginPanelSteps.Grouped(pin));
        // Both the close button and CONTINUE hand the passkey over; each sign-up leaves by one of them.
        player.Press(remember ? "ButtonSignUpClose" : "ButtonSignUpDone");
        player.OpenLoginPanel();
        player.Check("the owner of the PIN handed over", OwnerOf(player, player.PinShown()), mail);
        player.SetRemember(remember);
        player.SetBalancesApart();
        player.SubmitAndCheck(pin, "the PIN that signing up handed over");
        player.CheckFunds("of a new account");
        player.LogOutAndCheck(pin, remember);

        player.LogInAndCheck("the passkey typed", !remember, pin);
        player.LogOutAndCheck(pin, !remember);

        player.OpenLoginPanel();
        player.Press("ButtonCreateAccount");
        player.Type("Robin");
        player.Expect(() => Send(player, mail, UserExists), "a second account to be refused", 90);
        player.Press("ButtonSignUpClose");
    }

    /// <summary>The address of the account that the server opens with a PIN as shown, grouped or not.</summary>
    private static string OwnerOf(Player player, string pin) => player.Server.Accounts.ByPin(pin.Replace("-", ""))?.Email ?? "nobody";

    private static bool Send(Player player, string mail, string answer)
    {
        Send(player, mail);
        player.WaitFor(() => player.Sees(answer) || player.Sees(UserExists), 15);
        return player.Sees(answer);
    }

    private static void Send(Player player, string mail)
    {
        player.Press("InputMail");
        while (player.Read("InputMail/Value") != "")
            player.PressKeys(Key.Backspace);
        player.Type(mail);
        player.Press("ButtonSignUpOk");
    }
}
