/*
 * Builds the sign-up card with two halves that share one frame: a form for name and e-mail, and a
 * result that displays the passkey. Build creates the SignUpController first, because the keys and
 * fields of both halves are bound to its methods. AddForm and AddResult then store in it the
 * inputs and labels that it works with.
 */
namespace Lumenfall;

/// <summary>The sign-up panel of the menu scenes. It covers the header, so that it is always left for the login panel.</summary>
public static class SignUpPanel
{
    private const float FieldWidth = 760;
    private const float ButtonY = -262;
    private static readonly Vector2 ButtonSize = new(400, 100);

    public static SignUpController Build(Node canvas)
    {
        var host = canvas.Child("SignUpPanel").Stretched().Ordered(DrawOrder.Popup);
        var view = host.View();
        view.Add(new MainMenuPanel { panelType = MenuScenePanel.SignUpPanel });
        var signUp = host.Add(new SignUpController { componentObject = view });

        view.Blocker();
        var card = view.Card("CREATE ACCOUNT", -24, 980, 740);
        card.IconButton("ButtonSignUpClose", "close", 472, 352, color: KitColor.Red).Doing(signUp.OnSignUpCloseClick);
        signUp.DetailsPanel = card.Build("Details", form => AddForm(form, signUp));
        // The result starts hidden behind the form's place on the card, and the controller holds
        // both nodes so that it can swap them.
        signUp.AccountCreationResultPanel = card.Build("Result", result => AddResult(result, signUp)).Hidden();
        return signUp;
    }

    private static void AddForm(Node form, SignUpController signUp)
    {
        form.Text("Tell us who you are and get your passkey.", Styles.Plain(), 0, 262, FieldWidth);
        signUp.InputFieldName = Field(form.Strip("InputName", 0, 120, FieldWidth, 88), "FIRST NAME", "Your first name", limit: 40);
        signUp.InputFieldMail = Field(form.Strip("InputMail", 0, -46, FieldWidth, 88), "E-MAIL ADDRESS", "you@example.com", limit: 254);
        // Submitting the name moves on to the e-mail field, and submitting the e-mail does the
        // same as the SIGN UP key.
        signUp.InputFieldName.OnSubmit.Add(_ => signUp.InputFieldMail.Focus());
        signUp.InputFieldMail.OnSubmit.Add(_ => signUp.OnSignUpOkClick());
        signUp.MessageText = form.Text("", Styles.Plain(30), 0, -152, FieldWidth).Named("Error").Tinted("ff9a8a");
        form.KeyButton("ButtonSignUpOk", "SIGN UP", 0, ButtonY, ButtonSize).Doing(signUp.OnSignUpOkClick);
    }

    private static void AddResult(Node result, SignUpController signUp)
    {
        result.Glow(0, 200, 380);

        // Behind the key and the passkey, which it would otherwise fleck.
        result.Confetti(0, 200).Node.SiblingIndex = 0;

        result.Picture("Kit/shell/key", 0, 200).Node.Swaying();
        result.Picture("Kit/shell/party", -290, 190, 160);
        result.Picture("Kit/shell/party", 290, 190, 160).FlipX = true;
        var plate = result.Strip("Plate", 0, -10, FieldWidth, 200);
        signUp.passkeytext = plate.Text("", Styles.Gilded(56, "ffffff"), width: FieldWidth - 60).Named("Passkey");
        result.Text("Write it down: it is the PIN that you log in with.", Styles.Plain(30), 0, -156, FieldWidth);
        // CONTINUE shares its handler with the red close key, so both ways out of the panel run
        // the same code and differ in their sound.
        result.KeyButton("ButtonSignUpDone", "CONTINUE", 0, ButtonY, ButtonSize).Doing(signUp.OnSignUpCloseClick, "Welcome");
    }

    /// <summary>
    /// The caption lies above the strip, at y 70 against a top edge of 44. Texts get 704 of the 760
    /// units, which leaves a margin of 28 at either side. The value starts at x -352 and the
    /// placeholder at -342, a little to its right.
    /// </summary>
    private static TextInput Field(Node strip, string caption, string example, int limit)
    {
        const float Room = FieldWidth - 56;
        strip.Text(caption, Styles.Caption(25), -Room / 2, 70, Room, Align.Left);
        var placeholder = strip.Text(example, ShellLook.Faint(32), 10 - Room / 2, 0, Room, Align.Left).Named("Placeholder");
        var text = strip.Text("", Styles.Plain(36), -Room / 2, 0, Room, Align.Left).Named("Value");
        return strip.Add(new TextInput(text) { Placeholder = placeholder.Node, CharacterLimit = limit });
    }
}
