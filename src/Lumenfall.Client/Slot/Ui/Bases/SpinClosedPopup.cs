namespace Lumenfall;

/// <summary>
/// A popup that the spin button closes once it has opened and <see cref="ClosesOnSpin"/> holds. Further presses while it closes
/// do nothing, so its closing runs and is reported once.
/// </summary>
public abstract class SpinClosedPopup : BasePopup
{
    private bool isClosing;

    /// <summary>Whether a press of the spin button closes the popup now.</summary>
    protected virtual bool ClosesOnSpin => true;

    public override void ActivatePopup()
    {
        isClosing = false;
        base.ActivatePopup();
    }

    protected void CloseBySpin()
    {
        if (isClosing || popupState != PopupState.Activated || !ClosesOnSpin)
            return;

        isClosing = true;
        DeactivatePopup();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(CloseBySpin);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(CloseBySpin);
    }
}
