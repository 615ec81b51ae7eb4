namespace Lumenfall;

/// <summary>What the shell shows above any scene when something goes wrong. Each fits a portrait screen too.</summary>
internal static class MessagePanels
{
    public static MessageController Popup(Node canvas)
    {
        var host = canvas.Child("MessagePopup").Stretched();
        var view = host.View();
        var popup = host.Add(new MessageController { componentObject = view });
        popup.controllerEvents.OnControllerActivated.Add(PlayNotice);

        view.Blocker();
        var card = view.Card("NOTICE", 0, 980, 560);
        card.Picture("Kit/shell/notice", 0, 150, 120);
        popup.textValue = card.Text("", Styles.Plain(40), 0, -10, 880).Named("Message");
        card.KeyButton("ButtonMessageOk", "OK", 0, -178, new(320, 96)).Doing(popup.OnOkClick);
        return popup;
    }

    public static SocketUIController NoConnection(Node canvas)
    {
        var host = canvas.Child("NoConnection").Stretched();
        var view = host.View();
        var popup = host.Add(new SocketUIController { componentObject = view, shade = view.Blocker().Node });

        // It keeps to the band of a header, so that the ribbon of a panel below the header stays in view.
        var banner = view.Panel("Banner", 0, -56, 760, 100, ShellLook.Brand("panel")).Anchored(0.5f, 1);
        banner.Picture("Kit/shell/antenna", -304, 2, 76);
        banner.Text("NO CONNECTION", Styles.Ivory(40), -8, 14, 440);
        banner.Text("Trying to reach the server", Styles.Plain(23), -8, -22, 440);
        banner.Spinner(300, 0, 80);
        popup.textValue = banner.Text("", Styles.Ivory(34), 300, 0, 48).Named("Countdown");
        return popup;
    }

    /// <summary>It sits on the top edge of a lobby's footer, between the tiles and the tabs.</summary>
    public static BottomPanelMessageController StatusLine(Node canvas)
    {
        var host = canvas.Group("StatusLine", 0, 106).Anchored(0.5f, 0);
        var view = host.Strip("View", 0, 0, 420, 46);
        var text = view.Text("", Styles.Caption(22), width: 380);
        return host.Add(new BottomPanelMessageController { componentObject = view, textValue = text });
    }

    private static void PlayNotice() => ShellLook.Play("Notice");
}
