/*
 * Waits for a game to be selected for the gifted spins and posts its title. A success clears the
 * gift state in DataManager, and both success and network error dispatch OnGiftedFreeSpinCallBack,
 * told apart by its first argument.
 */
namespace Lumenfall;

/// <summary>Claims the shop's gift of free spins for the chosen game. A failed claim is not resent.</summary>
public class GiftedFreeSpinApi : BaseAPIClient
{
    /// <summary>
    /// The reply methods take the title to announce from here, so it has to be set before Send.
    /// </summary>
    private string selected_gameTitle = "";

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.FreeSpins.OnGiftedFreeSpinSelected.AddListener(OnGameSelected);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.FreeSpins.OnGiftedFreeSpinSelected.RemoveListener(OnGameSelected);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        // Cleared before the event goes out, so that a listener which reads the state finds the
        // gift gone.
        SlotSingleton.Instance.DataManager.UpdateGiftedFreeSpinState(false);
        Events.API.Response.OnGiftedFreeSpinCallBack.Dispatch(true, selected_gameTitle);
    }

    protected override void OnNetworkError(WebResponse response) =>
        Events.API.Response.OnGiftedFreeSpinCallBack.Dispatch(false, selected_gameTitle);

    private void OnGameSelected(string title)
    {
        selected_gameTitle = title;
        if (IsDefined(Url, "No Gifted Free Spin End point Defined"))
            Send(WebService.RequestType.POST, Url, PlainJson.Write(new GiftedFreeSpinRequestData { game_id = title }));
    }
}
