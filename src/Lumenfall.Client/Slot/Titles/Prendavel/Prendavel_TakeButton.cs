namespace Lumenfall.Prendavel;

/// <summary>Shows as soon as the fire wheel is over.</summary>
public sealed class Prendavel_TakeButton : TakeButton
{
    private void OnPopupJobDone(BasePopup popup)
    {
        if (popup is MiniGame_Popup)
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
