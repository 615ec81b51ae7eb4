/*
 * Builds the popup with its amount buttons and a yes-or-no question about spending the whole win,
 * and wires them to one BuyTimeManager. The manager is created before the amount buttons and the
 * question, since both are registered with it, and ResetController runs once they are in place.
 */
namespace Lumenfall;

/// <summary>Builds the buy-time panel. It is narrow enough for a portrait game.</summary>
internal static class BuyTimeScreen
{
    private const int Columns = 3;

    /// <summary>In currency units.</summary>
    private static readonly float[] Amounts = [1, 2, 5, 10, 20, 50];

    public static BuyTimeManager Build(Node parent, SlotUITheme theme)
    {
        var node = parent.Child("BuyTime");
        var popup = node.Popup("Shown", "BUY TIME", 940, 720, KitColor.Amber, GameOverlays.PopupOrder);
        popup.Root.Add(new MainMenuPanel { panelType = MenuScenePanel.BuyTime });
        var panel = popup.Panel.Covering(popup.Panel.Get<Image>()!, GameOverlays.PanelInset);
        Underlay.Replacing(popup.Blocker);
        panel.Text("Turn your total win into new entries", Styles.Plain(34), 0, 252);
        var manager = node.Add(new BuyTimeManager
        {
            componentObject = popup.Root,
            defaultThemeObject = theme,
            Background = panel.Get<Image>(),
            textValue = panel.Meter("TotalWin", "TOTAL WIN", 20, 156, 420, 104, gold: true, icon: "Kit/overlay/hourglass").Value,
            CloseButton = panel.PictureButton("ButtonClose", "Kit/overlay/close", 456, 346).Drives(new CloseBuyTime()),
            BuyAllButton = panel.Button("BuyAll", "BUY ALL", 0, -240, 460, 96).Drives(new BuyAllButton()),
        });
        foreach (var (i, amount) in Amounts.Index())
        {
            // Index 4 gives row 1, column 1, so x 0 and y -104. Six amounts fill two rows; a
            // seventh would land at y -224, on top of BUY ALL at -240.
            var (row, column) = Math.DivRem(i, Columns);
            var button = panel.Button($"Buy{i}", LobbyText.Money(amount), (column - 1) * 276, 16 - row * 120, 250, 96);
            // The label and the credits come from the same amount, so the two cannot drift apart.
            manager.BuyButtons.Add(button.Drives(new BuyButton { creditsInUSD = amount }));
        }

        manager.BuyAllPopup = BuildQuestion(panel, manager);
        manager.ResetController();
        return manager;
    }

    private static BuyAllPopup BuildQuestion(Node panel, BuyTimeManager manager)
    {
        // The component sits on this outer node and the hidden child is its componentObject, so
        // hiding the child leaves the component's own node alone. The component is created before
        // the buttons, whose clicks call it.
        var node = panel.Group("Question", 0, -110);
        var shown = node.Panel("Shown", 0, 0, 780, 340, "Kit/meter").Hidden();
        shown.Add<SpringOpen>();
        shown.Paragraph("Spend your whole total win on entries?", Styles.Plain(42), 0, 62, 680, 130);
        var question = node.Add(new BuyAllPopup { componentObject = shown, manager = manager });
        shown.Button("ButtonYes", "YES", -160, -84).Does(question.OnYesClick);
        shown.Button("ButtonNo", "NO", 160, -84, color: KitColor.Red).Does(question.OnNoClick);
        return question;
    }
}
