namespace Lumenfall;

/// <summary>
/// Dismisses a bonus's announcement and then rests, for a bonus that is played with controls of its own. It rests again once
/// the bonus's popup of type <typeparamref name="TPopup"/> has done its job.
/// </summary>
public abstract class BonusSpinButton<TPopup> : SpinButton
    where TPopup : BasePopup
{
    public override void OnClick()
    {
        base.OnClick();
        if (context == Context.MiniGame)
            Disable();
    }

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
            Disable();
    }
}
