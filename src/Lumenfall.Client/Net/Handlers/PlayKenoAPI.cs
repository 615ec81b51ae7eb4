/*
 * Listens for a keno request, posts it as JSON and dispatches the draw only once its numbers have
 * been checked. A draw that fails the check is turned into a response with code Unknown and fed
 * back through OnAPIResponse. The last request is kept for a resend after a network error.
 */
using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>Posts a keno play and announces the draw.</summary>
public class PlayKenoAPI : BaseAPIClient
{
    private RequestData_Keno requestData = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Keno.API.Request.OnPlayKenoAPI.AddListener(OnPlayKeno);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Keno.API.Request.OnPlayKenoAPI.RemoveListener(OnPlayKeno);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        // KenoPlayResponse requires data and matched but not dropped. A reply without dropped
        // leaves that list empty, for the count check below to judge.
        if (!TryRead<KenoPlayResponse>(response, out var draw))
            return;

        // A draw that cannot be shown to its end would leave the round open for good.
        if (draw.data.Dropped.Count >= KenoTitle.DrawSize && draw.data.Dropped.TrueForAll(KenoTitle.IsOnCard))
            Events.Keno.API.Response.OnKenoResponse.Dispatch(draw);
        else
            OnAPIResponse(new WebResponse { code = WebResponse.Code.Unknown });
    }

    protected override void OnNetworkError(WebResponse response) => Resend(() => OnPlayKeno(requestData));

    private void OnPlayKeno(RequestData_Keno request)
    {
        requestData = request;
        if (!IsDefined(Url, "No Keno End point Defined"))
            return;

        Log.Info($"Request - {Url}");
        // Goes out before the post, and again on each resend, since that runs this whole method.
        Events.Keno.OnSetCustomKenoRequest.Dispatch(request);
        Send(WebService.RequestType.POST, Url, PlainJson.Write(request));
    }
}
