/*
 * Slides a warning from its start point to its end point in one second, then hides it and puts it
 * back. A null text shows nothing.
 */
namespace Lumenfall.Marquessol;

/// <summary>A toast with the server's warning.</summary>
public sealed class MarquessolWarningNotification : HubListener
{
    private const float ToastSeconds = 1;

    public Node _warningPanel = null!;
    public Label _warningPanelText = null!;
    public Vector2 _warningPanelStartPoint;
    public Vector2 _warningPanelEndPoint;

    public void OnGetErrorMessages(string? text)
    {
        if (text == null)
            return;
        _warningPanel.Active = true;
        MarquessolGameManager.Instance.AudioManager.PlaySfx(PlaylistAudioManager.FailBuzzer);
        // The text comes from the server, so it is escaped to keep the label from reading it as
        // markup.
        _warningPanelText.Text = RichText.Escape(text);
        _warningPanel.MoveTo(_warningPanelEndPoint, ToastSeconds).OnComplete(PutBack);
    }

    public void OnClickCloseWarningPanel()
    {
        MarquessolGameManager.PlayButtonClick();
        PutBack();
    }

    protected override void OnEnable() => Listen(Events_Marquessol.Network.OnGetErrorMessages, OnGetErrorMessages);

    /// <summary>
    /// Shared by the finished move and the close button, so either leaves the panel ready for the
    /// next warning.
    /// </summary>
    private void PutBack() => _warningPanel.Hidden().At(_warningPanelStartPoint);
}
