namespace Lumenfall;

/// <summary>Shows as soon as a bonus's popup of type <typeparamref name="TPopup"/> has done its job, to take the bonus's win.</summary>
public abstract class BonusTakeButton<TPopup> : TakeButton
    where TPopup : BasePopup
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.Popup.OnPopupJobDone.AddListener(OnPopupJobDone);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.Popup.OnPopupJobDone.RemoveListener(OnPopupJobDone);
    }

    private void OnPopupJobDone(BasePopup popup)
    {
        if (popup is TPopup)
            ShowEnabled();
    }
}
