/*
 * Serializes the object that setMiniGameRequestData stored last, posts it and dispatches the
 * reply. Callers set the data first and then call onMiniGameRequest.
 */
namespace Lumenfall;

/// <summary>Posts one play of a bonus game.</summary>
public class MiniGameAPIHandler : BaseAPIClient
{
    /// <summary>
    /// Held by reference and serialized at each send, so later changes to the object go out with a
    /// resend too.
    /// </summary>
    private object mRequestData = new();

    public void setMiniGameRequestData<T>(T requestData) where T : class => mRequestData = requestData;

    public virtual void onMiniGameRequest(Action<WebResponse>? callback = null)
    {
        if (IsDefined(Url, "No MiniGame point Defined"))
            Send(WebService.RequestType.POST, Url, PlainJson.Write(mRequestData), callback);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        Events.API.Response.OnPlayMiniGameResponse.Dispatch(response);
    }

    protected override void OnNetworkError(WebResponse response) => Resend(() => onMiniGameRequest());
}
