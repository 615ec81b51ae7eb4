namespace Lumenfall;

/// <summary>Fetches the gamble's card history when the gamble opens and after every pick.</summary>
public class TakeAndDoublePreviousCardsAPIHandler : BaseAPIClient
{
    /// <summary>
    /// The number of the latest request. A slow reply to an earlier one, which may come after the latest's, holds the cards as
    /// they were before the latest pick, so only the latest's is shown.
    /// </summary>
    private int latest;

    public virtual void GetPreviousCards(Action<WebResponse>? callback = null)
    {
        if (!IsDefined(Url, "No Take And Double Previous Card End point Defined"))
            return;

        int request = ++latest;
        Send(WebService.RequestType.GET, Url, callback: callback, isWanted: () => request == latest);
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
