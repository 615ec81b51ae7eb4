/*
 * Fills its labels from a user status response that arrives for a logged-in classic player in the
 * slide lobby, then asks the panel for a turn. Logout withdraws the slide, and so does a scene
 * change through the base class.
 */
namespace Lumenfall;

/// <summary>The slide that splits a classic player's credits into chargeable balance and bonuses.</summary>
public class BonusCarousel : BaseNotificationCarousel
{
    public Label textValue = null!;
    public Label txtChargeableBalance = null!;
    public Label txtWager = null!;
    public Label txtCashBackBonus = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatusResponse);
        Events.Menu.OnLogoutClick.AddListener(OnLogoutClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatusResponse);
        Events.Menu.OnLogoutClick.RemoveListener(OnLogoutClick);
    }

    private void OnLogoutClick(LogoutReason reason) => HideSlide();

    private void OnUserStatusResponse(SocketModels.UserStatus.UserStatusResponseData status)
    {
        // Returns without hiding, so a slide already shown keeps its last figures.
        if (!IsLoggedInToSlideLobby || !Session.IsClassic)
            return;

        textValue.Text = LobbyText.Plain(status.credits);
        // Credits of 50 with a wager bonus of 20 show 30 as chargeable.
        txtChargeableBalance.Text = LobbyText.Plain(status.credits - status.wager_bonus_amount);
        txtWager.Text = LobbyText.Plain(status.wager_bonus_amount);
        txtCashBackBonus.Text = LobbyText.Plain(status.bonus);
        ShowSlide();
    }
}
