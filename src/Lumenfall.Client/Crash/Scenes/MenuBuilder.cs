/*
 * Builds the top bar, the drop-down menu and the rules dialog, and hands their changing parts to
 * the UI and audio managers. Build needs a game whose UIManager and AudioManager are already set,
 * and a finished buy-time popup, since the rows bind straight to their methods. Row and Back make
 * the repeated pieces of the menu; the rules cards come from the Steps table.
 */
using static Lumenfall.Marquessol.MarquessolKit;

namespace Lumenfall.Marquessol;

/// <summary>The top bar, the menu under its button, and the rules.</summary>
internal static class MenuBuilder
{
    /// <summary>
    /// The bar's plates are 76 high, so they run from 455 to 531, just inside the screen's top edge
    /// at 540.
    /// </summary>
    private const float BarY = 493;
    private const float MenuWidth = 280, RowHeight = 60;

    /// <summary>
    /// AddRules places the cards for exactly three entries; a fourth would fall outside the dialog.
    /// </summary>
    private static readonly (string Picture, string Heading, string Text)[] Steps =
    [
        ("rule-bet", "BET", "Place one bet or two while the bar fills. A late bet waits for the next flight."),
        ("rule-fly", "WATCH", "The multiplier climbs from 1.00x for as long as the plane is in sight."),
        ("rule-win", "CASH OUT", "Cash out before it flies away, and win your bet times the multiplier."),
    ];

    public static void Build(Node hud, MarquessolGameManager game, MarquessolBuyTime buyTime)
    {
        var ui = game.UIManager;
        var credits = hud.Meter("Credits", "Credits", 230, BarY, 310, 76, icon: "Kit/coin");
        (ui._creditsEntriesText, ui._creditsEntriesValue) = (credits.Caption, credits.Value);
        ui._totalWin = hud.Meter("TotalWin", "Total Win", 600, BarY, 310, 76, gold: true, icon: "Kit/purse").Value;
        hud.IconButton("ButtonMenu", "menu", 900, BarY, 74, KitColor.Teal).Calls(ui.OpenMenuPanel);

        // A button over the whole screen that closes the menu on a click outside it. It is added
        // before the menu, so that the menu's own rows lie above it.
        ui._invisibleButton = hud.Child("Outside").Stretched();
        ui._invisibleButton.Add<Button>().Calls(ui.CloseMenuPanel);
        AddMenu(hud.Group("Menu").Hidden(), game, buyTime);
        AddRules(hud, ui);
    }

    private static void AddMenu(Node menu, MarquessolGameManager game, MarquessolBuyTime buyTime)
    {
        var (ui, audio) = (game.UIManager, game.AudioManager);
        // Both backs hang from the same top edge at 240 and differ only in how far down they
        // reach: to -210 for the large one and -165 for the small.
        var large = Back(menu, "Large", 450);
        var small = Back(menu, "Small", 405);
        // Rows are 60 high and 66 apart, from 178 down to -86. The picture at the right end shows
        // the setting's state, so the manager keeps it to swap the sprite.
        audio.bgVolRenderImage = Row(menu, "ButtonMusic", "Music", "music", 178, audio.OnAudioButtonTap).Picture(Key("volume3"), 88);
        audio.sfxVolRenderImage = Row(menu, "ButtonSound", "Sound", "sound", 112, audio.OnSFXButtonTap).Picture(Key("switch-on"), 88);
        ui._menuAnimationIcon = Row(menu, "ButtonAnimation", "Animation", "play", 46, ui.OnClickAnimationIcon).Picture(Key("switch-on"), 88);
        Row(menu, "ButtonRules", "How to play", "help", -20, ui.OpenRulesPanel);
        // Kept apart from the other rows because the menu panel needs its node, along with the two
        // backs and the home button.
        var buy = Row(menu, "ButtonBuyTime", "Buy time", "clock", -86, buyTime.OnBuyTimeButtonClick);

        // The position here is only a start: the menu panel receives the button's node as
        // _homeBtnRect, to place it for the back in use.
        ui.homeButton = menu.Button("ButtonHome", "HOME", 0, 0, MenuWidth - 40, 56, KitColor.Red).Calls(ui.OnClickHomeButton);
        ui.homeButtonImage = ui.homeButton.Image!;
        ui.MenuPanel = menu.Add(new MarquessolMenuPanel
        {
            _bgImageLarge = large,
            _bgImageSmall = small,
            _buyTimeBtn = buy,
            _homeBtnRect = ui.homeButton.Node,
        });
        menu.Add<MarquessolMenuOnPlatformController>();
    }

    private static Node Back(Node menu, string name, float height)
    {
        var back = menu.Panel(name, 0, 240, MenuWidth, height, Key("panel")).Pivoted(0.5f, 1);
        // Gives the back a pointer area of its own, so that a click between the rows does not fall
        // through to the closing button behind.
        back.Add<PointerArea>();
        return back;
    }

    private static Node Row(Node menu, string name, string caption, string icon, float y, Action click)
    {
        var row = menu.Panel(name, 0, y, MenuWidth - 24, RowHeight, Key("slot"));
        row.Picture($"Kit/icon-{icon}", -102, 0, 30);
        row.Text(caption, Styles.Plain(24), -78, 0, align: Align.Left);
        return row.Clickable().Calls(click).Node;
    }

    private static void AddRules(Node hud, MarquessolUIManager ui)
    {
        var rules = hud.Dialog("Rules", "HOW TO PLAY", 1400, 780);
        rules.CloseButton().Calls(ui.CloseRulesPanel);
        foreach (var (i, (picture, heading, text)) in Steps.Index())
        {
            // The cards stand at -430, 0 and 430. At 400 wide they leave gaps of 30 and fill 1260
            // of the dialog's 1400.
            var card = rules.Panel.Panel("Step", (i - 1) * 430, 60, 400, 460, Key("slot"));
            card.Picture(Key(picture), 0, 110, 190);
            card.Text(heading, Styles.Gold(50, HeadingFont), 0, -30);
            card.Paragraph(text, Styles.Plain(28), 0, -135, 350, 140);
        }

        // The limits are plain text here, so a change to the range of automatic cash-outs has to
        // be repeated in this sentence.
        rules.Panel.Paragraph(
            "Under AUTO, a panel can repeat its bet every flight and cash out by itself at a multiplier from 1.01x to 100x. "
            + "A bet that is still aboard when the plane flies away is lost. Wins are rounded down to whole cents. "
            + "If your connection drops, your bet flies on with its automatic cash-out.",
            Styles.Hint(28), 0, -270, 1240, 130);
        ui._rulesPanel = rules.Root;
    }
}
