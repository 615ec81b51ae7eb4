/*
 * Build makes a hidden page with the topics on the left and a side column on the right, then the
 * footer button for it. The page is a child of the Help node, which also carries the HelpPanel and
 * HelpButton controllers and stays active while the page is hidden. A click on the button passes
 * through the header, the home screen and the help panel, so these have to exist before it is
 * wired.
 */
namespace Lumenfall;

/// <summary>Builds the help page and the footer button that opens it.</summary>
internal static class HelpScreen
{
    private const float SideX = 500;

    /// <summary>
    /// The order here is the order down the page, and Sign names a picture in the lobby bundle's
    /// sign folder. The page has room for five: a sixth row would be centred at 244 - 5 * 134 =
    /// -426, below the page's edge at -385.
    /// </summary>
    private static readonly (string Sign, string Heading, string Text)[] Topics =
    [
        ("play", "PICK A GAME", "Press a tile to play. Each game explains its own pays under its info button."),
        ("coins", "BETS AND WINS", "Bets come out of your credits or entries. The header shows them beside your total win."),
        ("jackpot", "JACKPOTS", "Every paid play adds ten seconds to the jackpot timer. Press the bar to opt out or in."),
        ("wheel", "DAILY WHEEL", "Spin it free once a day. The countdown tells you when it is ready again."),
        ("cashback", "OUT OF CREDITS?", "Come back to the lobby and the cashback wheel opens by itself."),
    ];

    public static void Build(Node canvas, Node grid, TopPanel header, HomeScreenController home, LobbyLook look)
    {
        var node = canvas.Child("Help");
        var page = node.Panel("Shown", 0, -22, 1560, 770, look.Brand("panel"));
        page.Add(new MainMenuPanel { panelType = MenuScenePanel.HelpPanel });
        page.Add(new StackedPanel(node));
        page.Covering(page.Get<Image>()!, LobbyKit.PanelInset);
        page.Hidden().Add<SpringOpen>();
        page.Ribbon("HOW TO PLAY", 0, 372, 640, 110, look.Accent);
        page.IconButton("ButtonClose", "close", 766, 371, 84, KitColor.Red).Bound(header.OnHelpBackClick, SoundController.Sounds.Back);
        foreach (var (i, (sign, heading, text)) in Topics.Index())
        {
            var row = page.Group(heading, -660, 244 - i * 134);
            row.Picture(LobbyKit.Art($"sign/{sign}"), 0, 0, 104);
            row.Text(heading, Styles.Gold(36), 80, 38, align: Align.Left);
            row.Paragraph(text, Styles.Plain(28), 480, -22, 800, 72, Align.Left).VerticalAlign = VerticalAlign.Top;
        }

        page.Picture(LobbyKit.Art("treasure"), SideX, 90, 400);
        // Lies over the treasure picture, being added after it in the same place. While it is
        // hidden the treasure fills the space.
        var hours = page.Panel("HappyHours", SideX, 84, 470, 440, look.Brand("strip")).Hidden();
        hours.Picture(LobbyKit.Art("sign/cocktail"), 0, 140, 120);
        hours.Text("HAPPY HOURS", Styles.Gold(44), 0, 48);
        // The schedule starts empty and is left for this controller to fill.
        var help = node.Add(new HelpPanel
        {
            componentObject = page,
            HappyHourBonusPanel = hours,
            txtBonusData = hours.Paragraph("", Styles.Plain(32) with { LineHeight = 1.45f }, 0, -104, 420, 220).Named("Schedule"),
        });

        page.Text("TAKE IT WITH YOU", Styles.Caption(28), SideX, -206);
        page.Button("ButtonIos", "iOS", SideX - 120, -280, 220, 76, KitColor.Blue).Bound(home.OnIosListingClick);
        page.Button("ButtonAndroid", "ANDROID", SideX + 120, -280, 220, 76).Bound(home.OnAndroidListingClick);

        var button = grid.IconButton("HelpButton", "help", 884, LobbyKit.FooterY, 76, KitColor.Blue).Hidden();
        // Added plainly and not through Bound, which would attach a ButtonAudioComponent besides
        // the sound that HelpButton is given below.
        button.OnClick.Add(header.OnHelpClick);
        button.OnClick.Add(home.OnHelpClick);
        button.OnClick.Add(help.OnHelpClick);
        node.Add(new HelpButton
        {
            componentObject = button.Node,
            button = button,
            playSounds = true,
            soundType = SoundController.Sounds.ButtonClick,
        });
    }
}
