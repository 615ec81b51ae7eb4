/*
 * Lays out the login panel and connects its controls to a LoginPanelController. Build makes the
 * controller first, because the Add methods store their parts on it or bind events to its methods.
 * The message line must come last, since its alarm frame lies on PinPanel, which AddPinField sets.
 * The controller sits on the host and the drawing in a view beneath it.
 */
namespace Lumenfall;

/// <summary>The login panel of the menu scenes. It leaves the header free, whose back button closes it.</summary>
public static class LoginPanel
{
    private const float KeypadX = 300;
    private static readonly Vector2 KeySize = new(176, 88);
    /// <summary>
    /// Y is negative because rows run downwards. Less the key size, the pitch leaves a gap of 16
    /// both ways: 192 - 176 and 104 - 88.
    /// </summary>
    private static readonly Vector2 KeyPitch = new(192, -104);

    public static LoginPanelController Build(Node canvas)
    {
        var host = canvas.Child("LoginPanel").Stretched().Ordered(DrawOrder.Popup);
        var view = host.View();
        view.Add(new MainMenuPanel { panelType = MenuScenePanel.LoginPanel });
        // The limit counts digits alone, without the dashes that grouping adds.
        var login = host.Add(new LoginPanelController { componentObject = view, pinCharLimit = PinFormat.Digits });

        var card = view.Card("LOG IN", -24, 1280, 740);
        AddWelcome(card.Picture(ShellLook.Brand("pattern"), -318, -16).Node, login);
        AddPinField(card.Strip("PinField", KeypadX, 244, 560, 92), login);
        AddKeypad(card.Group("Keypad", KeypadX, 128), login);
        AddRememberToggle(card.Group("ToggleRemember", KeypadX, -286).Sized(380, 70), login);
        login.messageController = MessageLine(host, login.PinPanel.Node);
        return login;
    }

    private static void AddWelcome(Node side, LoginPanelController login)
    {
        side.Picture(ShellLook.Brand("emblem"), 0, 130, 296).Node.Floating(6);
        side.Text("WELCOME!", Styles.Gold(64), 0, -66, 500);
        side.Text("New here? Get your own passkey.", Styles.Plain(28), 0, -132, 500);
        side.KeyButton("ButtonCreateAccount", "CREATE ACCOUNT", 0, -226, new(440, 84), ShellLook.PlainKey)
            .Doing(login.OnCreateAccountClick);
    }

    private static void AddPinField(Node field, LoginPanelController login)
    {
        // The strip must carry an Image. Build later uses the node of this one to place the alarm
        // frame.
        login.PinPanel = field.Get<Image>()!;
        login.PasteTrigger = field.Add(new PointerArea());
        // A tap on the field pastes just as the PASTE key does.
        login.PasteTrigger.OnTap.Add(_ => login.PastePin());
        login.textLabel = field.Text("Enter your 12-digit PIN", ShellLook.Faint(32), -54, 0, 410).Named("Placeholder");
        login.textValue = field.Text("", Styles.Ivory(48), -54, 0, 410).Named("Pin");
        field.KeyButton("ButtonPaste", "PASTE", 216, 0, new(100, 52), ShellLook.PlainKey).Doing(login.PastePin);
    }

    private static void AddKeypad(Node keypad, LoginPanelController login)
    {
        // Digits 1 to 9 fill three rows from the top. For 5, column 4 % 3 = 1 and row 4 / 3 = 1
        // give the middle key. Zero is placed apart, in the fourth row between C and OK.
        for (int digit = 1; digit <= 9; digit++)
            AddDigit(digit, (digit - 1) % 3, (digit - 1) / 3);
        AddDigit(0, 1, 3);

        // Besides the click, the controller hears the press and the release of this key, so it can
        // act on how long C is held.
        var clear = AddKey("C", 0, 3, ShellLook.RedKey).Doing(login.ClearChar, "Keypad");
        clear.OnDown.Add(_ => login.OnPointerDown("C"));
        clear.OnUp.Add(_ => login.OnPointerUp());
        AddKey("OK", 2, 3, ShellLook.GreenKey).Doing(login.SubmitPin);

        // Each call has its own digit parameter for the lambda to capture. A lambda made directly
        // in the loop would share the loop variable, and keys 1 to 9 would all insert 10.
        void AddDigit(int digit, int column, int row) =>
            AddKey($"{digit}", column, row, ShellLook.PlainKey).Doing(() => login.InsertChar(digit), "Keypad");

        // Column 1 is the centre, so columns 0, 1 and 2 lie at -192, 0 and 192, and row 3 lies at
        // -312.
        Button AddKey(string caption, int column, int row, string plate) =>
            keypad.KeyButton($"Key{caption}", caption, (column - 1) * KeyPitch.X, row * KeyPitch.Y, KeySize, plate);
    }

    private static void AddRememberToggle(Node row, LoginPanelController login)
    {
        var mark = row.Strip("Box", -150, 0, 54, 54).Picture("Kit/shell/check", 5, 6).Named("Mark");
        row.Text("Remember my PIN", Styles.Plain(), -104, 0, 290, Align.Left);
        // The toggle gets the check mark's node as its Mark, while the box around it stays outside
        // its control.
        login.RememberPinToggle = row.Add(new Toggle { Mark = mark.Node });
        login.RememberPinToggle.OnValueChanged.Add(login.OnRememberToggle);
        login.RememberPinToggle.OnValueChanged.Add(_ => ShellLook.Play("Press"));
    }

    /// <summary>It stands beside the panel, not in it, because a network error closes the panel as it is reported.</summary>
    private static LoginPanelMessageController MessageLine(Node parent, Node pinField)
    {
        // The line and the alarm frame both start hidden. The frame takes the pin field's own size
        // and so covers it exactly.
        var host = parent.Group("LoginMessage", 0, -396);
        var line = host.Panel("View", 0, 0, 760, 76, "Kit/shell/warning").Hidden();
        line.Add(new SpringOpen());
        var message = host.Add(new LoginPanelMessageController
        {
            componentObject = line,
            textValue = line.Text("", Styles.Ivory(40), width: 700),
            InvalidAccessCode = pinField.Panel("InvalidAccessCode", 0, 0, pinField.Size.X, pinField.Size.Y, "Kit/shell/alarm").Hidden(),
        });
        // Tied to the activation itself, so code that shows a message need not play the sound.
        message.controllerEvents.OnControllerActivated.Add(() => ShellLook.Play("Refused"));
        return message;
    }
}
