namespace Lumenfall;

/// <summary>Posts a spin. A spin is never resent: the server may already have taken the bet.</summary>
public class CustomSpinAPIHandler : BaseAPIClient
{
    private object mRequestData = new();

    public void setRequestData<T>(T requestData) where T : class => mRequestData = requestData;

    public virtual void onSendSpinRequest(Action<WebResponse>? callback = null)
    {
        if (IsDefined(Url, "No Spin End point Defined"))
            Send(WebService.RequestType.POST, Url, PlainJson.Write(mRequestData), callback);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        Events.API.Response.OnSpinResultReceived.Dispatch(response);
    }
}
