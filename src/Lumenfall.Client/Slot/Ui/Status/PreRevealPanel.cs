/*
 * Shows the pay of a spin result on arrival and hides it again after a delay. A result passes
 * through OnSpinResultReceived, which writes the pay and calls Activate; the delay or a take click
 * then calls Deactivate. Both share pendingHide, so at most one hide is waiting.
 */
namespace Lumenfall;

/// <summary>Shows a spin's pay as soon as the server has decided it, for players who chose that in the lobby.</summary>
public class PreRevealPanel : UIController
{
    public float DeactivationDelay = 2;

    private Routine? pendingHide;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.UI.OnTakeClick.AddListener(Deactivate);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.UI.OnTakeClick.RemoveListener(Deactivate);
    }

    public override void Activate()
    {
        // Drops the earlier hide first. With a delay of 2 seconds, results at 0 and 1 second keep
        // the panel up until 3.
        this.CancelDelayedCall(pendingHide);
        base.Activate();
        pendingHide = this.DelayCall(DeactivationDelay, Deactivate);
    }

    public override void Deactivate()
    {
        // A take click can close the panel early, and the waiting hide must not then cut short a
        // later showing.
        this.CancelDelayedCall(pendingHide);
        base.Deactivate();
    }

    public void SetupUI(Image? holder, SlotUITheme? theme) => this.Dress(holder, theme, theme?.BgWin);

    protected override void OnStart()
    {
        base.OnStart();
        Deactivate();
    }

    private void OnSpinResultReceived(WebResponse reply)
    {
        // The player's setting is checked first, so the reply is parsed only when it is needed. A
        // failed or unreadable reply leaves the panel as it was.
        if (!slotManager.GetDataManager().IsPreReveal || !reply.success || SlotReply.Read<SpinResponse>(reply) is not { } spin)
            return;

        SetValue(spin.data.pay);
        Activate();
    }
}
