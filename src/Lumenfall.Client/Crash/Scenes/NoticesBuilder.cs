/*
 * Builds what appears over the game: toasts for wins, warnings and a lost connection, the wager
 * bonus, the login notice, the buy-time popup and the loading cover. Each component is created on
 * a parent of the panel it controls, so it keeps running while that panel is hidden. BuildToasts
 * and BuildBuyTime return the component that others must reach, while BuildCover only needs the UI
 * manager for its home button. Toast makes the shared pill with its close button, and WinToast
 * adds the parts of a win.
 */
using static Lumenfall.Marquessol.MarquessolKit;

namespace Lumenfall.Marquessol;

/// <summary>Toasts, the buy-time popup and the loading cover. Each listener sits on a node that stays active.</summary>
internal static class NoticesBuilder
{
    public static MarquessolWinNotification BuildToasts(Node hud)
    {
        var node = hud.Group("Notices");
        var wins = node.Add<MarquessolWinNotification>();
        // The left toast must be made first: WinToast appends to the lists in wins, so the order
        // of these calls decides that index 0 belongs to panel one.
        wins._winPanelCashoutText1 = WinToast(node, wins, MainX - BetPanelBuilder.Spread, wins.OnClickCloseWinPanelOne);
        wins._winPanelCashoutText2 = WinToast(node, wins, MainX + BetPanelBuilder.Spread, wins.OnClickCloseWinPanelTwo);

        // The component comes before its toast, because the toast takes its place from the start
        // point and its close button from the handler. The two points are 40 apart, so the toast
        // slides down from 320 to 280.
        var warning = node.Add(new MarquessolWarningNotification { _warningPanelStartPoint = new(MainX, 320), _warningPanelEndPoint = new(MainX, 280) });
        warning._warningPanel = Toast(node, "Warning", warning._warningPanelStartPoint, 760, KitColor.Red, warning.OnClickCloseWarningPanel);
        // Shifted left to clear the close button: the text spans -340 to 280, and the button
        // begins at 302.
        warning._warningPanelText = warning._warningPanel.Text("", Styles.Ivory(38), -30, 0, 620);

        var connection = node.Add<MarquessolConnectionNotification>();
        connection._panel = Toast(node, "Connection", new(MainX, 290), 560, KitColor.Red, connection.OnClickCloseConnectionLostPanel);
        connection._text = connection._panel.Text("", Styles.Ivory(42), -30, 0, 420);

        var bonus = node.Panel("WagerBonus", MainX + 490, 270, 350, 130, KitColor.Violet.Key("plate")).Hidden();
        bonus.Picture("Kit/gift", -108, 0, 96).Node.Swaying();
        bonus.Text("WAGER BONUS", Styles.Ivory(30), 52, 32);
        node.Add(new MarquessolWagerBonus { mainPanel = bonus, text = bonus.Text("", Styles.Gold(62), 52, -20, 200).Named("Value") });

        // Gets no close button, unlike the rules and buy-time dialogs; its text sends the visitor
        // back to the lobby.
        var login = node.Dialog("LoginWarning", "NOT LOGGED IN", 900, 380);
        login.Panel.Paragraph("Please go back to the lobby and log in to play.", Styles.Plain(40), 0, -20, 720, 180);
        node.Add(new MarquessolPlayerLoginWarning { _component = login.Root });
        return wins;
    }

    public static MarquessolBuyTime BuildBuyTime(Node hud)
    {
        var popup = hud.Dialog("CrashBuyTime", "BUY TIME", 960, 620);
        // Sits on the hud and not on the popup, whose root it receives as the panel to open and
        // close.
        var buyTime = hud.Add(new MarquessolBuyTime { mainPanel = popup.Root });
        popup.CloseButton().Calls(buyTime.CloseBuyTime);

        var grid = buyTime.buttonGrid = popup.Panel.Group("Amounts");
        grid.Text("Turn your total win into entries.", Styles.Plain(34), 0, 180);
        foreach (var (i, amount) in buyTime.wins.Index())
        {
            // Three to a row, filled from the left: index 4 gives column 4 % 3 - 1 = 0 and row 4 /
            // 3 = 1, so it stands at 0, -50. There is room for two rows, as a third at -170 would
            // run into BUY ALL at -190.
            var button = grid.Button($"Buy{i}", Figures.Amount(amount), (i % 3 - 1) * 280, 70 - i / 3 * 120, 250, 92);
            // Starts disabled, until the component allows it. The cast drops any fraction, so the
            // amounts should be whole numbers.
            button.Calls(() => buyTime.OnBuyTime((int)amount)).Interactable = false;
            // Keeps the buttons in the order of the amounts, so one index fits both lists.
            buyTime.buttons.Add(button);
        }

        grid.Button("ButtonBuyAll", "BUY ALL", 0, -190, 380, 92, KitColor.Orange).Calls(buyTime.OnBuyAll);

        // Takes the same space as the amounts, so the two groups are meant to be shown in turn;
        // the grid comes first.
        var question = buyTime.warningPanel = popup.Panel.Group("Question").Hidden();
        question.Picture("Kit/purse", 0, 130, 170);
        question.Text("Turn all of your total win into entries?", Styles.Plain(40), 0, -20, 840);
        question.Button("ButtonYes", "YES", -170, -170).Calls(buyTime.Yes_BuyAllTime);
        question.Button("ButtonNo", "NO", 170, -170, color: KitColor.Red).Calls(buyTime.No_BuyTime);
        return buyTime;
    }

    /// <summary>
    /// The home button binds to the same handler as the menu's, which gives a way out while the
    /// cover hides the menu.
    /// </summary>
    public static void BuildCover(Node root, MarquessolUIManager ui)
    {
        // Above the game and its menu, and below the notice for a visitor who is not logged in.
        var canvas = root.Canvas("Loading", DrawOrder.Popup - 1);
        var cover = canvas.Picture(Key("cover")).Named("Cover").Node;
        cover.Add<PointerArea>();
        cover.Picture(Key("plane0"), 0, 220, 520).Node.Turned(10).Floating(16);
        cover.Picture(Key("logo"), 0, -40);
        canvas.Add(new MarquessolLoadingScreen
        {
            loadingScreen = cover,
            slider = cover.TimeBar("Bar", 0, -220, 760),
            homeBtn = cover.Button("ButtonCoverHome", "HOME", 0, -350, color: KitColor.Red).Calls(ui.OnClickHomeButton).Node,
        });
    }

    private static Node Toast(Node parent, string name, Vector2 at, float width, KitColor color, Action close)
    {
        var toast = parent.Panel(name, at.X, at.Y, width, 100, color.Key("pill")).Hidden();
        toast.IconButton("ButtonClose", "close", width / 2 - 52, 0, 52, KitColor.Steel).Calls(close);
        return toast;
    }

    private static List<Label> WinToast(Node parent, MarquessolWinNotification wins, float x, Action close)
    {
        // The count is read before the toast is added, so the names come out as Win1 and Win2.
        var toast = Toast(parent, $"Win{wins._winPanel.Count + 1}", new(x, -190), 520, KitColor.Green, close);
        wins._winPanel.Add(toast);
        wins._winPanelStartPoint.Add(toast.Position);
        // The end point lies 80 above the start, so the toast rises from the bet panel it belongs
        // to.
        wins._winPanelEndPoint.Add(new(x, -110));
        toast.CoinBurst(count: 14);
        toast.Text("CASHED OUT AT", Styles.Ivory(21), -125, 24);
        toast.Text("YOU WIN", Styles.Ivory(21), 75, 24);
        // The caller stores this pair as it is, so the order is fixed: the multiplier first, then
        // the amount won.
        return [toast.Text("", Styles.Ivory(46), -125, -14, 180).Named("Multiplier"), toast.Text("", Styles.Gold(46), 75, -14, 170).Named("Value")];
    }
}
