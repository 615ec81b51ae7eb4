/*
 * Build lays out the bar with its logo, two meters and buttons, and hands their labels to a
 * TopPanel that it returns to the scene. The buttons come last, since their clicks are methods of
 * that panel. They start hidden, except the settings button, so a maintainer must expect the panel
 * to show the ones it needs.
 */
using static Lumenfall.SoundController;

namespace Lumenfall;

/// <summary>Builds the lobby's header.</summary>
internal static class HeaderBar
{
    public static TopPanel Build(Node canvas, LobbyLook look)
    {
        var background = canvas.Picture(look.Own("header"), 0, 478).Named("Bar");
        var bar = background.Node;
        bar.Picture(look.Brand("logo"), -706, 2, 470);
        var credits = bar.Meter("Credits", "CREDITS", -236, 3, 320, icon: "Kit/coin");
        var totalWin = bar.Meter("TotalWin", "TOTAL WIN", 170, 3, 350, gold: true, icon: "Kit/purse");
        // Centres the value in a width of 216, so it ends at 108 and leaves room for the currency
        // label, which spans 111 to 165.
        totalWin.Value.Node.At(0, totalWin.Value.Node.Y).Sized(216, 0);
        totalWin.Caption.Node.X = 0;

        // The panel sits on the canvas and not on the bar it controls, so hiding the bar does not
        // hide the controller too.
        var panel = canvas.Add(new TopPanel
        {
            componentObject = bar,
            TopPanelObject = background,
            TopPanelBackgroundAndroid = background.Sprite,
            TotalCreditsValue = credits.Value,
            TextTotalCreditsLabel = credits.Caption,
            TotalWinValue = totalWin.Value,
            TextTotalWinLabel = totalWin.Caption,
            TotalWinlabelUSD = totalWin.Node.Text("", Styles.Caption(22), 138, -18, 54).Named("Currency"),
        });

        // At most one of these is shown at a time.
        Button Pill(string name, string caption, KitColor color, Action click, Sounds cue = Sounds.Back) =>
            bar.Button(name, caption, 692, 3, 230, 76, color).Bound(click, cue).Hidden();

        panel.ButtonLogin = Pill(nameof(panel.ButtonLogin), "LOG IN", KitColor.Green, panel.OnLoginClick, Sounds.ButtonClick);
        panel.ButtonBackLogin = Pill(nameof(panel.ButtonBackLogin), "BACK", KitColor.Amber, panel.OnLoginBackClick);
        panel.ButtonLogoutClassic = Pill(nameof(panel.ButtonLogoutClassic), "LOG OUT", KitColor.Red, panel.OnLogoutClick);
        panel.ButtonLogoutSweepstakes = Pill(nameof(panel.ButtonLogoutSweepstakes), "LOG OUT", KitColor.Red, panel.OnLogoutClick);
        panel.ButtonBackSweepstakes =
            Pill(nameof(panel.ButtonBackSweepstakes), "DECLINE", KitColor.Amber, panel.OnSweepstakeBackClick);
        panel.ButtonBackBonusWheel = Pill(nameof(panel.ButtonBackBonusWheel), "BACK", KitColor.Amber, panel.OnBonusBackClick);
        // Not a Pill, because it has a place of its own: it spans 376 to 556 and the pills 577 to
        // 807, so it can be shown beside one of them.
        panel.ButtonBackHelp = bar.Button(nameof(panel.ButtonBackHelp), "BACK", 466, 3, 180, 76, KitColor.Amber)
            .Bound(panel.OnHelpBackClick, Sounds.Back).Hidden();
        panel.SettingsButton = bar.IconButton(nameof(panel.SettingsButton), "settings", 884, 3, 82)
            .Bound(panel.OnSettingsClick, Sounds.SettingButton);
        return panel;
    }
}
