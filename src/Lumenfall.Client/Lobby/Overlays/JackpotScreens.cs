/*
 * Creates the nodes of the bar and of the win popup and stores them in the fields of a new
 * JackpotManager, which drives them from then on. Build adds the manager, lets BuildBar and
 * BuildWinPopup fill jackpotTopBarUI and jackpotWinUI, and then applies the default theme. Clicks
 * on the bar and on OK go straight to the manager.
 */
using static Lumenfall.JackpotManager;

namespace Lumenfall;

/// <summary>
/// Builds the jackpot bar of the games, upright at the left edge or lying under a portrait game's logo, and its popup.
/// </summary>
internal static class JackpotScreens
{
    private const string Art = "Kit/overlay/";
    private const float TimerWidth = 172;

    public static JackpotManager Build(Node parent, SlotUITheme theme)
    {
        var node = parent.Child("Jackpots");
        var manager = node.Add(new JackpotManager { defaultThemeObject = theme });
        BuildBar(node, manager);
        BuildWinPopup(node, manager);
        // Has to follow both builders: the theme setters skip widgets that are not assigned yet,
        // so their sprites would not be set.
        manager.ResetController();
        return manager;
    }

    private static void BuildBar(Node node, JackpotManager manager)
    {
        var shown = node.Canvas("Bar", GameOverlays.BarOrder).Hidden();
        // Place and Size take two values, the first for the upright bar and the second for the
        // lying one, so the frame is 262 by 584 or 1052 by 184.
        var layout = shown.Add<OrientedLayout>();
        var edge = layout.Place(shown.Child("LeftEdge").Anchored(0, 0.5f), new(0, 105), new(0, 545));
        var frame = layout.Size(edge.Group("JackpotToggle", 14).Pivoted(0, 0.5f), new(262, 584), new(1052, 184));
        var bar = manager.jackpotTopBarUI;
        manager.componentObject = shown;
        bar.topBarComponentRect = frame;
        bar.jackpotTopFrame = frame.Add(new Image());
        frame.Add<Button>().OnClick.Add(manager.OnJackpotClick);

        layout.Place(frame.Text("JACKPOTS", Styles.Gold(36)).Node, new(0, 254), new(-384, -52));
        // Descending order puts Diamond first. Upright, the rows go from y 178 down to -122 in
        // steps of 100; lying, they go from x -384 to 384 in steps of 256.
        foreach (var (i, type) in Enum.GetValues<JackpotTypes>().OrderDescending().Index())
        {
            var row = frame.Picture($"{Art}jackpot-{type}").Named(type.ToString()).Node;
            bar.jackpotUIs.Add(BuildRow(layout.Place(row, new(0, 178 - i * 100), new((i - 1.5f) * 256, 30)), type));
        }

        // The currency is read on activation, not at build time, so the rows follow the session's
        // current one.
        manager.controllerEvents.OnControllerActivated.Add(() => bar.jackpotUIs.ForEach(row => row.usdText!.Text = Session.Currency));
        var timer = layout.Place(frame.Child("Timer"), new(0, -204), new(0, -52));
        BuildTimer(timer, manager);
        layout.Place(frame.Text("PRESS TO OPT OUT", Styles.Caption(21)).Node, new(0, -254), new(384, -52));

        var invitation = frame.Child("Join");
        bar.jackpotActivate = invitation.Add(new Image());
        invitation.Hidden().Text("JACKPOTS OFF", Styles.Ivory(30), width: 196);
        invitation.Replaces(timer);
        // Upright, y -229 lies midway between the timer at -204 and the caption at -254, so the
        // invitation takes the place of both; move the three together.
        layout.Size(layout.Place(invitation, new(0, -229), new(186, -52)), new(238, 92), new(644, 58));
    }

    private static JackpotTypeUI BuildRow(Node row, JackpotTypes type)
    {
        var ui = new JackpotTypeUI
        {
            type = type,
            value = row.Text("00.00", Styles.Gold(36), -6, -14, 136).Named("Value"),
            usdText = row.Text("", Styles.Plain(15), 86, -20).Named("Currency"),
            shadow = row.Picture("Kit/rounded", 0, 0, row.Size.X - 6, row.Size.Y - 6).Tinted("5805020f").Named("Shadow").Node,
        };
        // The lock is a child of the shadow, so ToggleShadow shows and hides both.
        ui.shadow.Picture("Kit/icon-lock", -90, -14, 24);
        return ui;
    }

    private static void BuildTimer(Node timer, JackpotManager manager)
    {
        const float BarX = -30;
        var bar = manager.jackpotTopBarUI;
        timer.Panel("Track", BarX, 0, TimerWidth + 16, 34, "Kit/track");
        bar.jackpotTimerBackground = timer.Picture("Kit/track-fill", BarX, 0, TimerWidth + 8, 26);
        bar.jackpotTimerBackground.Alpha = 0;
        bar.timerLines = timer.Group("Lines", BarX);
        // Makes one hidden line per second, from left to right; SetTime lights the first ones, so
        // the time runs out from the right.
        for (int second = 0; second < manager.maxJackpotTime; second++)
        {
            // Centres a line in its share of the width: of 30 lines, the first is at about -83.1
            // and the last at 83.1.
            float x = TimerWidth * ((second + 0.5f) / manager.maxJackpotTime - 0.5f);
            bar.timerLines.Picture(Sprite.White, x, 0, 3.4f, 16).Tinted("fff3b0").Hidden();
        }

        bar.jackpotTimer = timer.Group("Seconds", 96).Sized(50, 34).Add(new Image());
        bar.jackpotTimerText = bar.jackpotTimer.Node.Text("0", Styles.Ivory(28), width: 44);
    }

    private static void BuildWinPopup(Node node, JackpotManager manager)
    {
        var popup = node.Popup("Win", "", 920, 680, order: GameOverlays.PopupOrder + 20);
        popup.Root.Add(new MainMenuPanel { panelType = MenuScenePanel.JackpotPanel });
        popup.Root.CoinFountain(0, -420).Node.SiblingIndex = 1;
        var panel = popup.Panel.Covering(popup.Panel.Get<Image>()!, GameOverlays.PanelInset);
        Underlay.Replacing(popup.Blocker);
        var win = manager.jackpotWinUI;
        win.jackpotWinParent = popup.Root;
        win.jackpotWinFrame = panel.Get<Image>();
        // GetValues returns ascending values, so list index and enum value agree, as
        // ActivateJackpot requires. The pictures share one place, and one is shown at a time.
        win.jackpotWinTypes = [.. Enum.GetValues<JackpotTypes>().Select(type => panel.Picture($"{Art}win-{type}"))];
        win.jackpotValue = panel.Panel("Amount", 0, -110, 620, 130, "Kit/meter").Text("", Styles.Gold(96), width: 560);
        win.jackpotValue.Node.Pulsing();
        win.okButton = panel.Button("ButtonOk", "OK", 0, -250).Does(manager.OnJackpotWinOkClick);

        // Behind the jackpot's name and amount, which it would otherwise fleck.
        panel.Confetti(0, 200).Node.SiblingIndex = 0;
    }
}
