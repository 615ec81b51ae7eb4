namespace Lumenfall;

/// <summary>Fetches the gamble's card history when the gamble opens and after every pick.</summary>
public class TakeAndDoublePreviousCardsAPIHandler : BaseAPIClient
{
    public virtual void GetPreviousCards(Action<WebResponse>? callback = null)
    {
        if (IsDefined(Url, "No Take And Double Previous Card End point Defined"))
            Send(WebService.RequestType.GET, Url, callback: callback);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.TakeAndDouble.OnTakeAndDoubleOpen.AddListener(Refresh);
        Events.API.Response.TakeAndDouble.OnResponseReceived.AddListener(OnPickAnswered);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.TakeAndDouble.OnTakeAndDoubleOpen.RemoveListener(Refresh);
        Events.API.Response.TakeAndDouble.OnResponseReceived.RemoveListener(OnPickAnswered);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        Events.API.Response.TakeAndDouble.OnGetPreviousCards.Dispatch(response);
    }

    protected override void OnNetworkError(WebResponse response) => Resend(Refresh);

    private void Refresh() => GetPreviousCards();

    private void OnPickAnswered(WebResponse response) => Refresh();
}
