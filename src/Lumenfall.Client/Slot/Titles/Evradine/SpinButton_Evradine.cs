namespace Lumenfall.Evradine;

/// <summary>Dismisses the lotus pick's announcement and then rests, since the lotuses are picked themselves.</summary>
public sealed class SpinButton_Evradine : SpinButton
{
    public override void OnClick()
    {
        base.OnClick();
        if (context == Context.MiniGame)
            Disable();
    }

    private void OnPopupJobDone(BasePopup popup)
    {
        if (popup is MinigamePopup)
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
