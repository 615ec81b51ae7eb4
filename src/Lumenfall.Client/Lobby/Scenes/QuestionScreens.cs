/*
 * Each builder makes a popup, puts its controller on the node around it, which is not hidden with
 * the popup, and lets AddAnswers wire the two buttons to that controller. The download prompt is
 * returned because the home screen opens it, while the exit popup is left to its own controller.
 */
namespace Lumenfall;

/// <summary>Builds the lobby's two yes-or-no popups.</summary>
internal static class QuestionScreens
{
    /// <summary>
    /// Added to the popups' draw order, so a question covers settings at 0 and the gift at 10.
    /// </summary>
    private const int AboveOtherPopups = 50;

    public static void BuildExit(Node root, LobbyLook look)
    {
        var node = root.Child("Exit");
        var popup = node.LobbyPopup(MenuScenePanel.ExitPanel, "QUIT", 820, 520, look, AboveOtherPopups);
        var exit = node.Add(new ExitPopup { componentObject = popup.Root });
        popup.Panel.Picture(LobbyKit.Art("sign/wave"), 0, 96, 170);
        popup.Panel.Text("Do you want to leave the game?", Styles.Plain(40), 0, -40);
        AddAnswers(popup.Panel, exit.OnYesClick, exit.OnNoClick);
    }

    public static DownloadGamePrompt BuildDownloadPrompt(Node root, LobbyLook look)
    {
        var node = root.Child("DownloadPrompt");
        var popup = node.LobbyPopup(MenuScenePanel.DownLoadGamePrompt, "DOWNLOAD", 960, 520, look, AboveOtherPopups);
        // Its text starts empty, so the prompt has to be given its message before it is of use.
        var prompt = node.Add(new DownloadGamePrompt
        {
            componentObject = popup.Root,
            textLabel = popup.Panel.Paragraph("", Styles.Plain(34), 0, 40, 860, 240),
        });
        AddAnswers(popup.Panel, prompt.OnDownloadOkClick, prompt.Deactivate);
        return prompt;
    }

    private static void AddAnswers(Node panel, Action yes, Action no)
    {
        panel.Button("ButtonYes", "YES", -160, -160).Bound(yes);
        panel.Button("ButtonNo", "NO", 160, -160, color: KitColor.Red).Bound(no, SoundController.Sounds.Back);
    }
}
