/*
 * Checks how the login panel groups, edits, submits and remembers a PIN, and how the passkey of a
 * new account is shown. Apart from the grouping, which is a plain function, the tests act on the
 * running app through the on-screen keys, the keyboard or dispatched events.
 */
using Lumenfall.Dev;

namespace Lumenfall.Tests.Client;

public sealed class LoginPanelTests : ShellFixture
{
    /// <summary>
    /// Dashes in the input are dropped before grouping, so 1-23 becomes 12-3. After five pairs the
    /// rest stays together: 17 digits end in a group of seven.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("12", "12")]
    [InlineData("1-23", "12-3")]
    [InlineData("123456789012", "12-34-56-78-90-12")]
    [InlineData("12345678901234567", "12-34-56-78-90-1234567")]
    public void APinIsShownInPairs(string pin, string shown) => Assert.Equal(shown, PinFormat.Group(pin));

    [Fact]
    public void SlowTypingDoesNotTurnAPressOnCIntoALongOne()
    {
        Player.StartToLobby();
        Player.Press("ButtonLogin");
        Player.Wait(0.5);
        // The four holds add up to 1.6 seconds. If that time carried over to C, its short press
        // would count as a long one; a short press removes one digit, and 1234 becomes 12-3.
        for (int digit = 1; digit <= 4; digit++)
            Player.Hold(Player.Control($"Key{digit}")!.ScreenCenter, 0.4);
        Player.Hold(Player.Control("KeyC")!.ScreenCenter, 0.1);

        Assert.Equal("12-3", Player.Read("PinField/Pin"));
    }

    [Fact]
    public void NoKeyOfASlowFrameIsLost()
    {
        Player.StartToLobby();
        Player.Press("ButtonLogin");
        // No frame is stepped between the keys, so all five arrive in one. 9115 less its last
        // digit gives 91-1.
        foreach (var key in (Key[])[Key.Digit9, Key.Digit1, Key.Digit1, Key.Digit5, Key.Backspace])
        {
            Player.Runtime.Input.PressKey(key);
            Player.Runtime.Input.ReleaseKey(key);
        }
        Player.Wait(0.5);

        Assert.Equal("91-1", Player.Read("PinField/Pin"));
    }

    [Fact]
    public void APinTypedLongAfterTheLastTouchStaysLoggedIn()
    {
        Player.StartToLobby();
        Stage.Find<InactivityHandler>()!.InactivityThresholdInSeconds = 5;
        Player.Press("ButtonLogin");
        // Six idle seconds exceed the threshold of five, so idle time carried into the new session
        // would log the player out.
        Player.Wait(6);
        Player.Type(Player.Pin());
        Player.PressKeys(Key.Enter);
        Player.Wait(3);

        Assert.True(Player.IsLoggedIn());
    }

    [Fact]
    public void AnUntickedLoginForgetsThePinThatAnEarlierOneRemembered()
    {
        Player.StartToLobby();
        Player.LogInAndCheck("a ticked login", remember: true);
        Assert.Equal(Player.Pin(), Secrets.Get(LoginPanelController.PIN_KEY));
        Player.LogOut();

        // After a new start the PIN can only come from storage, and it is submitted without being
        // typed.
        Player.StartToLobby();
        Player.OpenLoginPanel();
        Assert.Equal(PinFormat.Group(Player.Pin()), Player.PinShown());
        Player.SetRemember(false);
        Player.SubmitAndEnter();

        Assert.Null(Secrets.Get(LoginPanelController.PIN_KEY));
    }

    [Fact]
    public void ThePasskeyIsShownAsTheServerSentItAndNeverAsMarkUp()
    {
        // Parsed as markup, these tags would vanish from the text or change its look.
        const string Passkey = "</size><b>42";
        Player.StartToLobby();
        Events.Menu.OnCreateAccountClick.Dispatch();
        string reply = AppJson.Write(new { data = new { passkey = Passkey } });
        Events.API.Response.OnSignUpResponse.Dispatch(new() { success = true, result = reply });
        Player.Wait(0.5);

        Assert.Equal($"Here is your PassKey\n{Passkey}", Player.Read("Passkey"));
    }
}
