namespace Lumenfall.Evradine;

/// <summary>Shows as soon as the animals are all found, to take the lotus pick's win.</summary>
public sealed class TakeButton_Evradine : TakeButton
{
    private void OnPopupJobDone(BasePopup popup)
    {
        if (popup is MinigamePopup)
            ShowEnabled();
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
