namespace Lumenfall.Desmorrow;

/// <summary>The title's spin button. It hears the popups but leaves them to the base behaviour.</summary>
public sealed class SpinButton_Desmorrow : SpinButton
{
    private readonly Subscriptions subscriptions = new();

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.Popup.OnPopupActivated, OnPopup);
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopup);
        subscriptions.Add(Events.UI.Popup.OnPopupJobDone, OnPopup);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    private static void OnPopup(BasePopup popup)
    {
    }
}
