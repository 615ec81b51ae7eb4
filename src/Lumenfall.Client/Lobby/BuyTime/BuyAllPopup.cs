namespace Lumenfall;

/// <summary>The question before the whole total win is spent.</summary>
public class BuyAllPopup : BasePopup
{
    public BuyTimeManager manager = null!;

    public PopupState GetPopupState() => popupState;

    public void OnYesClick()
    {
        Events.UI.BuyTime.OnBuyTime.Dispatch((float)Session.Data.PlayerFunds.totalWin);
        Deactivate();
    }

    public void OnNoClick()
    {
        Deactivate();
        manager.Activate();
    }
}
