/*
 * Shows a panel and plays a buzzer when the network manager reports the device offline, and hides
 * the panel when it reports it online. Those reports repeat, so a panel the player has closed
 * comes back at the next offline check.
 */
namespace Lumenfall.Marquessol;

/// <summary>Says so while the device has no network.</summary>
public sealed class MarquessolConnectionNotification : HubListener
{
    public Node _panel = null!;
    public Label _text = null!;

    public void OnConnectionLost()
    {
        _panel.Active = true;
        MarquessolGameManager.Instance.AudioManager.PlaySfx(PlaylistAudioManager.FailBuzzer);
        _text.Text = "Connection Lost";
    }

    public void OnConnectionEstablished() => _panel.Active = false;

    public void OnClickCloseConnectionLostPanel() => _panel.Active = false;

    protected override void OnEnable()
    {
        Listen(Events_Marquessol.Network.OnConnectionLost, OnConnectionLost);
        Listen(Events_Marquessol.Network.OnConnectionEstablished, OnConnectionEstablished);
    }

    protected override void OnStart() => _panel.Active = false;
}
