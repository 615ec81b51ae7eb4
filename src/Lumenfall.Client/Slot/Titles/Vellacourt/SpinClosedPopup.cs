namespace Lumenfall.Vellacourt;

/// <summary>A popup of the workshop that the spin button closes, once, when it has opened.</summary>
public abstract class SpinClosedPopup : BasePopup
{
    private bool isClosing;

    public override void ActivatePopup()
    {
        isClosing = false;
        base.ActivatePopup();
    }

    // A second press while the popup closes would start its closing over.
    private void OnSpinClick()
    {
        if (isClosing || popupState != PopupState.Activated)
            return;

        isClosing = true;
        DeactivatePopup();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
    }
}
