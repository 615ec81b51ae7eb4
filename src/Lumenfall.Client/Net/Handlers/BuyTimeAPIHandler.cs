/*
 * Posts an amount of winnings to be turned into credits and dispatches the raw reply as
 * OnBuyTimeResponse. The amount is kept in a field, so that a network error can hand Resend a call
 * that repeats it.
 */
namespace Lumenfall;

/// <summary>Turns winnings into credits.</summary>
public class BuyTimeAPIHandler : BaseAPIClient
{
    private const float CentsPerUnit = 100;

    private float pAmount;

    private static bool IsInLobby =>
        Stage.SceneName is nameof(SceneController.Scenes.Menu) or nameof(SceneController.Scenes.Menu_Brimquist);

    /// <param name="amount">In currency units.</param>
    public virtual void onBuyTime(float amount, Action<WebResponse>? callback = null)
    {
        pAmount = amount;
        // Rounds to whole cents: 12.346 becomes 1234.6, then 1235, and goes out as 12.35.
        var request = new BuyTimeRequestData
        {
            amount = MathF.Round(amount * CentsPerUnit) / CentsPerUnit,
            game_id = IsInLobby ? "" : SlotSingleton.Instance.currentGameClicked?.gameId ?? "",
        };
        if (IsDefined(Url, "No Buy Time End Point Defined"))
            Send(WebService.RequestType.POST, Url, request.ToJson(), callback);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        Events.API.Response.OnBuyTimeResponse.Dispatch(response);
    }

    /// <summary>
    /// Only the amount is repeated: a callback given to the first call is not passed on.
    /// </summary>
    protected override void OnNetworkError(WebResponse response) => Resend(() => onBuyTime(pAmount));
}
