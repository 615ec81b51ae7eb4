namespace Lumenfall.Vellacourt;

/// <summary>
/// Lights while the bonus's announcement or its award panel waits to be closed, and rests while robots and batteries are
/// picked, since they are clicked themselves.
/// </summary>
public sealed class SpinButton_Vellacourt : SpinButton
{
    private readonly Subscriptions subscriptions = new();
    private readonly HashSet<BasePopup> waiting = [];

    protected override void OnMinigameState() => ShowEnabledOrDisable(waiting.Count > 0);

    private void OnPopupActivated(BasePopup popup)
    {
        if (popup is not (BonusPopUp or FreeSpinPanel))
            return;

        waiting.Add(popup);
        ShowEnabled();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        if (waiting.Remove(popup) && waiting.Count == 0)
            Disable();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.Popup.OnPopupActivated, OnPopupActivated);
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }
}
