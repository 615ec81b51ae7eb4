namespace Lumenfall.Keno;

/// <summary>Shows a status message, such as the lack of credits, for a moment.</summary>
public class StatusMessagePanel : KenoUIController
{
    private const float Seconds = 2;

    private Routine? pendingHide;

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Status.SetStatusMessage, OnMessage);
    }

    private void OnMessage(string message)
    {
        SetValue(message);
        Activate();
        this.CancelDelayedCall(pendingHide);
        pendingHide = this.DelayCall(Seconds, Deactivate);
    }
}
