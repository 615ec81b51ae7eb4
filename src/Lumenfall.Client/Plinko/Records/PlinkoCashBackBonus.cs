/*
 * Listens for drop replies while enabled; a successful one with a bonus opens the panel, writes
 * the bonus in cents and plays a sound. The panel then stays up until Close is called.
 */
namespace Lumenfall.Plinko;

/// <summary>Pops up the instant win that a reply brings.</summary>
public class PlinkoCashBackBonus : Behaviour
{
    public Node panel = null!;
    public Label amount = null!;

    public void Close() => panel.Active = false;

    protected override void OnEnable() => Events_Plinko.Network.OnGetSuccessfulResponse.AddListener(OnReply);

    protected override void OnDisable() => Events_Plinko.Network.OnGetSuccessfulResponse.RemoveListener(OnReply);

    private void OnReply(PlinkoBackendData reply)
    {
        // Bonus is floored at 0, so this also passes over a negative award.
        if (!reply.IsSuccess || reply.data.Bonus == 0)
            return;

        panel.Active = true;
        amount.Text = reply.data.Bonus.ToString();
        GameManager.Instance.audioManager.PlaySfx(PlinkoAudioManager.InstantWin);
    }
}
