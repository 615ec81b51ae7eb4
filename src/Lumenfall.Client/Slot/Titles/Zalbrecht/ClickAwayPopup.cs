namespace Lumenfall.Zalbrecht;

/// <summary>A popup that the spin button closes, and perhaps the take button. Further clicks while it closes do nothing.</summary>
public abstract class ClickAwayPopup(bool closesOnTake) : SpinClosedPopup
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
    }

    private void OnTakeClick()
    {
        if (closesOnTake)
            CloseBySpin();
    }
}
