namespace Lumenfall.Prendavel;

/// <summary>Closes the fire wheel's announcement and then rests, since the wheel has a button of its own.</summary>
public sealed class Prendavel_SpinButton : SpinButton
{
    public override void OnClick()
    {
        base.OnClick();
        if (context == Context.MiniGame)
            Disable();
    }

    private void OnPopupJobDone(BasePopup popup)
    {
        if (popup is MiniGame_Popup)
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
}
