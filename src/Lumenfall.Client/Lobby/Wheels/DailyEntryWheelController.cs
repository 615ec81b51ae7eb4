/*
 * Opens the daily wheel on a click, provided the last user status allowed it. Status messages set
 * CanShowDailyWheel and OnBonusWheelClick reads it; the base class does the rest.
 */
namespace Lumenfall;

/// <summary>The wheel behind the daily-entry button. It gives way to a cashback that is due.</summary>
public class DailyEntryWheelController : BonusWheelController
{
    /// <summary>
    /// False until the first user status arrives, so earlier clicks do nothing.
    /// </summary>
    private bool CanShowDailyWheel;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Bonus.OnBonusWheelClick.AddListener(OnBonusWheelClick);
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatusReponse);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Bonus.OnBonusWheelClick.RemoveListener(OnBonusWheelClick);
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatusReponse);
    }

    private void OnBonusWheelClick(BonusType type)
    {
        if (type == BonusType.DailyEntry && CanShowDailyWheel)
            Activate();
    }

    /// <summary>
    /// A pending game suppresses the cashback offer, so it leaves the daily wheel free. Otherwise
    /// an enabled cashback blocks it, whatever the balance.
    /// </summary>
    private void OnUserStatusReponse(SocketModels.UserStatus.UserStatusResponseData status) =>
        CanShowDailyWheel = Session.Data.IsPendingGameToPlay() || status.is_cashback_enabled != 1;
}
