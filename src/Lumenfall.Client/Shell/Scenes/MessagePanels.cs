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

        var banner = view.Panel("Banner", 0, -96, 820, 156, ShellLook.Brand("panel")).Anchored(0.5f, 1);
        banner.Picture("Kit/shell/antenna", -318, 2, 104);
        banner.Text("NO CONNECTION", Styles.Ivory(52), -6, 20, 480);
        banner.Text("Trying to reach the server", Styles.Plain(28), -6, -30, 480);
        banner.Spinner(316, 0, 116);
        popup.textValue = banner.Text("", Styles.Ivory(44), 316, 0, 60).Named("Countdown");
        return popup;
    }

    public static BottomPanelMessageController StatusLine(Node canvas)
    {
        var host = canvas.Group("StatusLine", 0, 44).Anchored(0.5f, 0);
        var view = host.Strip("View", 0, 0, 440, 56);
        var text = view.Text("", Styles.Caption(25), width: 400);
        return host.Add(new BottomPanelMessageController { componentObject = view, textValue = text });
    }

    private static void PlayNotice() => ShellLook.Play("Notice");
}
