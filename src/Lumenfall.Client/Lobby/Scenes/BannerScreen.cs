/*
 * Builds the banner popup and wires it to a BannerController. The page texts are fixed records,
 * and BuildPage turns each into a hidden card that the controller later shows or hides. Jackpots
 * and Daily appear in both sets and are built once for each, so the sets share no nodes. The
 * arrows, close button, play button and login toggle are bound directly to the controller's
 * methods.
 */
namespace Lumenfall;

/// <summary>Builds the banner: a few pages about what the player's kind of shop offers.</summary>
internal static class BannerScreen
{
    private const float TextX = 230;
    private const float TextWidth = 600;
    private const float ControlsY = -296;

    private static readonly Page Jackpots = new("jackpots", "FOUR JACKPOTS",
        "Red, Silver, Gold and Diamond grow with every play in the shop. Keep the timer running and any play can win one.");

    private static readonly Page Daily =
        new("daily", "DAILY WHEEL", "A free spin of the wheel every day, with prizes from 100 up to 5000.");

    private static readonly Page Cashback = new("cashback", "CASHBACK",
        "Keep playing and a bonus comes back to you. Run out, and the cashback wheel returns up to 25% of your last deposit.");

    /// <summary>
    /// This text stands until a schedule arrives and replaces it.
    /// </summary>
    private static readonly Page HappyHours = new("happy-hours", "HAPPY HOURS", "Ask your shop for its hours.");

    private static readonly Page Entries = new("entries", "PLAY YOUR ENTRIES",
        "Every play reveals some of your sweepstakes entries. Whatever they win is added to your total win.");

    private static readonly Page BuyTime = new("buy-time", "BUY TIME",
        "Turn some or all of your total win into new entries, from the settings or in the middle of a game.");

    public static void Build(Node root, LobbyLook look)
    {
        var node = root.Child("Banner");
        var popup = node.LobbyPopup(MenuScenePanel.Banner, "WHAT'S ON", 1260, 740, look);
        var panel = popup.Panel;
        var banner = node.Add(new BannerController
        {
            componentObject = popup.Root,
            panel_classic = [.. new[] { Jackpots, Daily, Cashback, HappyHours }.Select(page => BuildPage(panel, page))],
            panel_sweepstake = [.. new[] { Entries, BuyTime, Jackpots, Daily }.Select(page => BuildPage(panel, page))],
        });
        // Relies on HappyHours being the last classic page and on BuildPage naming its text
        // "Words". Moving the page or renaming the label would send the schedule to the wrong
        // place or make this lookup fail.
        banner.txtBonusData = banner.panel_classic[^1].Find("Words")!.Get<Label>();

        // The popup is 1260 wide, so -630 and 630 centre the arrows on its side edges.
        panel.IconButton("ButtonLeft", "left", -630, 30, 92, look.Accent).Bound(banner.LeftClick);
        panel.IconButton("ButtonRight", "right", 630, 30, 92, look.Accent).Bound(banner.RightClick);
        popup.CloseButton().Bound(banner.CloseButton, SoundController.Sounds.Back);
        panel.Button("ButtonPlay", "LET'S PLAY", 420, ControlsY, 300, 76).Bound(banner.CloseButton);

        // The size must be set before the faces are built, because Switch reads it.
        var toggle = panel.Group("ButtonToggle", -510, ControlsY).Sized(120, 56);
        // Both faces lie in the same spot, and the controller shows one of them at a time.
        banner.onImage = Switch(toggle, "ON", KitColor.Green, 1);
        banner.offImage = Switch(toggle, "OFF", KitColor.Dusk, -1);
        toggle.Clickable().Bound(banner.SetToggle);
        panel.Text("Show this when I log in", Styles.Plain(30), -430, ControlsY, align: Align.Left);
    }

    private static Node BuildPage(Node panel, Page page)
    {
        var picture = panel.Picture(LobbyKit.Art($"banner/{page.Art}"), 0, 30).Named("Page");
        // The card, not the picture, is returned and switched by the controller. It starts hidden
        // so that the pages do not show together before the first ShowPage.
        var card = picture.Node.Covering(picture, LobbyKit.BannerInset).Hidden();
        card.Text(page.Title, Styles.Gold(72), TextX, 150, TextWidth).Named("Title");
        card.Paragraph(page.Text, Styles.Plain(38) with { LineHeight = 1.35f }, TextX, -56, TextWidth, 290).Named("Words");
        card.Sparkles(-350, 0, 400, 420, rate: 4);
        return card;
    }

    private static Node Switch(Node toggle, string caption, KitColor color, int side)
    {
        var face = toggle.Panel(caption, 0, 0, toggle.Size.X, toggle.Size.Y, color.Key("pill"));
        // For side 1 the knob sits at 32 and the caption at -21; for side -1 both are mirrored.
        face.Picture(KitColor.Steel.Key("round"), side * 32, 0, 44);
        face.Text(caption, Styles.Ivory(24), -side * 21);
        return face;
    }

    private sealed record Page(string Art, string Title, string Text);
}
