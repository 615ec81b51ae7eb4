/*
 * Shows the count from the latest user status and withdraws the slide when it is zero; a click on
 * the claim button is passed on as an event.
 */
namespace Lumenfall;

/// <summary>The slide that reminds the player of gifted free spins that are still unclaimed.</summary>
public class FreeSpinCarousel : BaseNotificationCarousel
{
    public Label freeSpinText = null!;

    public void OnClaimButtonClick() => Events.Menu.OnClaimFreeSpinClick.Dispatch();

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatusResponse);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatusResponse);
    }

    private void OnUserStatusResponse(SocketModels.UserStatus.UserStatusResponseData status)
    {
        // Outside the slide lobby the count is 0, which also hides the slide, and the pending game
        // data is not read.
        int giftedFreeSpinCount = IsLoggedInToSlideLobby ? status.pendingGameToPlayData.free_spins_awarded_by_shop : 0;
        freeSpinText.Text = LobbyText.Plain(giftedFreeSpinCount);
        SetSlideShown(giftedFreeSpinCount > 0);
    }
}
