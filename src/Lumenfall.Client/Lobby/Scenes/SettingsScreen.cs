/*
 * Build makes the popup, its controller and a stack of rows, and gives the controller each row so
 * that it can show or hide it. The panel starts at the height it has without rows, and
 * GrowWithRows stretches it whenever the controller is activated. A new row needs no change to the
 * sizes, as long as it is a direct child of the rows node and keeps the common height.
 */
using static Lumenfall.SoundController;

namespace Lumenfall;

/// <summary>Builds the lobby's settings.</summary>
internal static class SettingsScreen
{
    private const float RowWidth = 500;
    private const float RowHeight = 88;
    private const float Gap = 22;

    /// <summary>The panel without any row.</summary>
    private const float HeadHeight = 320;
    private const float SignX = -RowWidth / 2 + 58;

    public static void Build(Node root, LobbyLook look)
    {
        var node = root.Child("Settings");
        var popup = node.LobbyPopup(MenuScenePanel.SettinsMenuPanel, "SETTINGS", 700, HeadHeight, look);
        var settings = node.Add(new HomeSettingsPanelController { componentObject = popup.Root });
        popup.Panel.Picture(look.Brand("emblem"), 0, 4, 170);
        var close = popup.CloseButton();
        close.Node.Add(new SettingsBackButton { button = close, playSounds = true, soundType = Sounds.Back });

        var rows = popup.Panel.Group("Rows", 0, -108).Add(new StackLayout { Spacing = Gap }).Node;
        GrowWithRows(popup.Panel, rows, settings);
        settings.Sound = Row(rows, "Sound", "SOUND", "mute", look.Accent).Bound(settings.OnSoundButtonClick, Sounds.SoundButton);
        settings.OnSprite = settings.Sound.Node.Picture("Kit/icon-sound", SignX, 0, 52).Node;
        // Both icons lie at SignX, so the mute sign must vanish while the sound icon is shown.
        // Find relies on the name that Row gives the sign.
        settings.OnSprite.Replaces(settings.Sound.Node.Find("Sign")!);
        settings.FullScreenButton =
            Row(rows, "FullScreenButton", "FULL SCREEN", "fullscreen", look.Accent).Bound(settings.OnFullScreenClick);
        settings.RestoreButton = Row(rows, "RestoreButton", "WINDOW", "fullscreen", look.Accent).Bound(settings.OnRestoreClick);
        settings.BuyTime = Row(rows, "BuyTime", "BUY TIME", "clock", KitColor.Amber).Bound(settings.OnBuyTimeClick);

        var preReveal = rows.Tab("PreReveal", "PRE-REVEAL", 0, 0, RowWidth, RowHeight);
        preReveal.Node.Picture("Kit/field", SignX, 0, 50, 50);
        var tick = preReveal.Node.Picture("Kit/icon-check", SignX, 0, 46).Tinted("9cff6a").Node;
        // Placed on the row first and then handed to the tab's mark, one step above the popup's
        // own draw order.
        tick.SetParent(preReveal.Mark).Ordered(DrawOrder.Popup + 1);
        preReveal.OnValueChanged.Add(settings.OnPrevealClick);
        settings.PreReveal = preReveal;
    }

    /// <summary>Which rows there are depends on the login and the shop.</summary>
    private static void GrowWithRows(Node panel, Node rows, HomeSettingsPanelController settings)
    {
        // Positions were set from the middle of a panel 320 high. Measured from the top edge they
        // are 160 less, so the emblem's 4 becomes -156, and the content stays at the top as the
        // panel grows. Children added to the panel after this call would miss the shift.
        foreach (var child in panel.Children)
            child.Anchored(0.5f, 1).Y -= HeadHeight / 2;

        // Three visible rows give 320 + 3 * 110 = 650.
        settings.controllerEvents.OnControllerActivated.Add(() =>
            panel.Size = panel.Size with { Y = HeadHeight + rows.Children.Count(row => row.Active) * (RowHeight + Gap) });
    }

    private static Button Row(Node rows, string name, string caption, string sign, KitColor color)
    {
        var button = rows.Button(name, caption, 0, 0, RowWidth, RowHeight, color);
        button.Node.Picture($"Kit/icon-{sign}", SignX, 0, 52).Named("Sign");
        return button;
    }
}
