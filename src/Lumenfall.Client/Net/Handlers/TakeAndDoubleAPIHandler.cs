/*
 * Serves two separate calls. OnOptionClicked stores the pick, posts it with the ids of the
 * logged-in user, and has its reply dispatched as OnResponseReceived. ClearTakeAndDoubleState
 * sends a DELETE to an end point of its own, and needs no pick before it.
 */
namespace Lumenfall;

/// <summary>Posts a gamble pick, and closes the gamble on the server when the winnings are taken.</summary>
public class TakeAndDoubleAPIHandler : BaseAPIClient
{
    public string endPointClearState = "";

    /// <summary>
    /// The arguments of the last pick, kept so that OnNetworkError can repeat the call. The
    /// callback is not among them, so a resend goes without it.
    /// </summary>
    private DoubleOptionData optionData = new();
    private long currentWinnings;
    private string gameTitle = "";

    public virtual void OnOptionClicked(
        DoubleOptionData optionData, long currentWinnings, string gameTitle, Action<WebResponse>? callback = null)
    {
        this.optionData = optionData;
        this.currentWinnings = currentWinnings;
        this.gameTitle = gameTitle;
        if (!IsDefined(Url, "No Take And Double End point Defined"))
            return;

        // Read at each call, so a resend carries the ids of the login held at that time.
        var user = SlotSingleton.Instance.DataManager.LoginData.data.user;
        // The enums travel as their member names: a pick of the whole left half is sent as side
        // "Left" and option_number "None".
        var request = new TakeAndDoubleRequestData
        {
            side = optionData.side.ToString(),
            option_number = optionData.optionNumber.ToString(),
            game_title = gameTitle,
            current_bet = currentWinnings,
            user_id = user.UserID,
            create_user_id = user.CreateUserID,
        };
        Send(WebService.RequestType.POST, Url, PlainJson.Write(request), callback);
    }

    /// <summary>Nothing hears how it ends.</summary>
    public void ClearTakeAndDoubleState()
    {
        var url = BaseUrl + endPointClearState;
        // Calls WebService directly instead of Send, so its outcome reaches neither the success
        // event nor the resend.
        if (IsDefined(url, "No Take And Double Clear State End point Defined"))
            SlotSingleton.Instance.WebService.SendRequest(url, null, null, WebService.RequestType.DELETE, UsesSession);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        Events.API.Response.TakeAndDouble.OnResponseReceived.Dispatch(response);
    }

    protected override void OnNetworkError(WebResponse response) =>
        Resend(() => OnOptionClicked(optionData, currentWinnings, gameTitle));
}
