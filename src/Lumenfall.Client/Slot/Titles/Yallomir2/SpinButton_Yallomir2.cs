namespace Lumenfall.Yallomir2;

/// <summary>A spin button that stays live while the jewel boxes are open, since it is what closes them.</summary>
public sealed class SpinButton_Yallomir2 : SpinButton
{
    private readonly Subscriptions subscriptions = new();

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.Popup.OnPopupActivated, OnPopupShown);
        subscriptions.Add(Events.UI.Popup.OnPopupJobDone, OnPopupShown);
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    private void OnPopupShown(BasePopup popup)
    {
        if (popup is PickemMiniGame_YallomirTwo)
            Enable();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        if (popup is PickemMiniGame_YallomirTwo)
            Disable();
    }
}
