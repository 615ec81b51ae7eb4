namespace Lumenfall.Zalbrecht;

/// <summary>A popup that the spin button closes, and perhaps the take button. Further clicks while it closes do nothing.</summary>
public abstract class ClickAwayPopup(bool closesOnTake) : BasePopup
{
    private bool isClosing;

    public override void ActivatePopup()
    {
        isClosing = false;
        base.ActivatePopup();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
    }

    private void OnTakeClick()
    {
        if (closesOnTake)
            OnSpinClick();
    }

    private void OnSpinClick()
    {
        if (isClosing)
            return;

        isClosing = true;
        DeactivatePopup();
    }
}
