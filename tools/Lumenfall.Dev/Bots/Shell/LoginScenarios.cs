/*
 * Drives the login panel as a player would, with a PIN pressed, typed, pasted or remembered, and
 * checks what the panel shows and what the app keeps of the PIN. Each scenario is a static method
 * that brings the player to the lobby and opens the panel itself, but a PIN remembered by an
 * earlier login can still fill it. The submitting steps of LoginPanelSteps press again until the
 * login is seen, so a callback given to them may run several times and has to refill a panel that
 * lost its PIN. Balances are set apart before a submit, since CheckFunds compares what came with
 * the login.
 */
using Lumenfall.Tables;
using static Lumenfall.Dev.LoginPanelSteps;

namespace Lumenfall.Dev;

/// <summary>The ways to enter a PIN, rightly and wrongly.</summary>
public static class LoginScenarios
{
    private const string Placeholder = "PinField/Placeholder";

    /// <summary>
    /// Goes through a PIN too short, a wrong one and a login lost on the way before one that
    /// succeeds, with the box unticked so that no PIN may stay behind.
    /// </summary>
    public static void EnterWrongPins(Player player)
    {
        using var provoked = player.Allow("No active account has that PIN.");
        OpenAfresh(player);
        player.Press("ButtonBackLogin");
        player.Check("the login panel after BACK", player.CanPress("KeyOK"), false);
        player.OpenLoginPanel();
        player.EnterPin("123");
        player.Check("three digits", player.PinShown(), "12-3");
        player.Check("the placeholder under a PIN", player.Shows(Placeholder), false);
        player.SubmitUntil(() => player.Sees("INVALID PIN FORMAT"), "a short PIN to be refused");
        player.Wait(1.5);
        player.Check("the complaint 1.5 s after it came", player.Sees("INVALID PIN FORMAT"), false);

        const string WrongPin = "9876543210987";
        player.EnterPin(WrongPin);
        // The panel holds twelve digits: of 9876543210987 the last 7 is dropped and the rest shown
        // in pairs.
        player.Check("thirteen digits", player.PinShown(), "98-76-54-32-10-98");

        // A login lost on the way closes the panel, which opens again on the PIN that the last scenario had remembered.
        player.SubmitUntil(
            () => player.Sees("AUTHORIZE FAILED") && player.Shows("InvalidAccessCode"),
            "a wrong PIN to be refused",
            () =>
            {
                if (PinFormat.Ungroup(player.PinShown()) != WrongPin)
                    player.EnterPin(WrongPin);
                player.Press("KeyOK");
            });
        player.SettledShot("wrong-pin");

        // A short press takes off one digit, so twelve become eleven; holding the key empties the
        // field.
        player.Press("KeyC");
        player.Check("a press on C", player.PinShown(), "98-76-54-32-10-9");
        player.Hold(player.Control("KeyC")!.ScreenCenter, 1.1);
        player.Check("a long press on C", player.PinShown(), "");
        player.Check("the placeholder of an empty PIN", player.Shows(Placeholder), true);

        // Set before the press, so that it meets this login. OK is pressed once, not through
        // SubmitUntil, whose next try could log in before the error is seen.
        player.Network.Faults.Next(ApiPaths.Login, RequestFault.DropRequest);
        player.EnterPin(player.Pin());
        player.Press("KeyOK");
        player.Expect(() => player.Sees("NETWORK ERROR"), "a login lost on the way to be reported", 60);
        player.LogInAndCheck("a PIN pressed on the keypad", remember: false);
    }

    public static void TypePin(Player player, bool remember)
    {
        player.StartToLobby();
        player.Type("55");
        player.OpenLoginPanel();
        // The 55 typed in the lobby must not turn up here: the panel shows the remembered PIN or
        // nothing.
        player.Check("keys pressed while the panel was closed", player.PinShown(), player.RemembersPin() ? Grouped(player.Pin()) : "");
        // Empties a remembered PIN, or the typed digits would meet a field already filled.
        player.Hold(player.Control("KeyC")!.ScreenCenter, 1.1);

        // If Backspace failed, this 7 would stand before the PIN and spoil the login.
        player.Type("7");
        player.PressKeys(Key.Backspace);
        player.Type(player.Pin());
        player.SetRemember(remember);
        player.SetBalancesApart();
        player.SubmitAndCheck(player.Pin(), "a typed PIN", () =>
        {
            // A network error closes the panel, and one that remembers PINs opens again with none.
            if (player.PinShown() == "")
                player.Type(player.Pin());
            player.PressKeys(Key.Enter);
        });
        player.CheckFunds("after a typed PIN");
    }

    public static void PastePin(Player player, bool remember)
    {
        OpenAfresh(player);
        player.Device.Clipboard = "1234";
        player.Press("ButtonPaste");
        player.Expect(() => player.Sees("COPIED PIN FORMAT NOT VALID"), "a short paste to be refused", 1);

        // The space, dashes and line end must not keep the PIN from being accepted.
        player.Device.Clipboard = $" {Grouped(player.Pin())}\n";
        player.Press("PinField");
        player.SetRemember(remember);
        player.SetBalancesApart();
        player.SubmitAndCheck(player.Pin(), "a pasted PIN", () =>
        {
            // The clipboard still holds the PIN, so pressing the field pastes it again.
            if (player.PinShown() == "")
                player.Press("PinField");
            player.Press("KeyOK");
        });
        player.CheckFunds("after a pasted PIN");
    }

    /// <summary>
    /// A PIN remembered, logged in with as it is offered, and then logged in with once more with the box unticked, which must
    /// forget it.
    /// </summary>
    public static void RememberPin(Player player)
    {
        player.StartToLobby();
        player.LogInAndCheck("a PIN pressed on the keypad", remember: true);

        OpenAfresh(player);
        player.Check("the remembered PIN", player.PinShown(), Grouped(player.Pin()));
        player.Check("Remember my PIN ticked", player.RemembersPin(), true);
        player.SettledShot("remembered");
        player.SetBalancesApart();
        player.SubmitAndCheck(player.Pin(), "a remembered PIN");
        player.CheckFunds("after a remembered PIN");
        // A logout must leave a remembered PIN in its store, which the next opening reads.
        player.LogOutAndCheck(player.Pin(), ticked: true);

        OpenAfresh(player);
        player.SetRemember(false);
        // Unticking alone leaves the digits in the panel; the store is checked only after the
        // login that follows.
        player.Check("the remembered PIN once unticked", player.PinShown(), Grouped(player.Pin()));
        player.SubmitAndCheck(player.Pin(), "a remembered PIN");
        player.LogOutAndCheck(player.Pin(), ticked: false);

        OpenAfresh(player);
        player.Check("the forgotten PIN", player.PinShown(), "");
    }

    public static void DeclineRules(Player player)
    {
        player.Account = player.Server.Accounts.Sweepstakes;
        OpenAfresh(player);
        player.EnterPin(player.Pin());
        // Read while the panel is still open, for the check after the rules are declined.
        bool ticked = player.RemembersPin();
        // SubmitAndEnter would also accept a login that shows no rules; here they must appear.
        player.SubmitUntil(() => !player.IsHeldUp() && player.CanPress("ButtonAcceptRules"), "the rules");
        player.SettledShot("rules");
        player.Press("ButtonBackSweepstakes");
        player.Expect(() => player.IsLoggedOut() && !player.Sees("SWEEPSTAKES RULES"), "declining the rules to log out");
        SecretWatch.CheckPinKept(player, player.Pin(), "declining the rules", ticked);
        player.LogIn();
    }

    private static void OpenAfresh(Player player)
    {
        player.StartToLobby();
        player.OpenLoginPanel();
    }
}
