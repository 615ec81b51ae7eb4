using System.Diagnostics.CodeAnalysis;

namespace Lumenfall;

/// <summary>The base of the request handlers: it routes a reply to one hook, announces failures and times resends.</summary>
public abstract class BaseAPIClient : Behaviour
{
    public enum APIType
    {
        None, BuyTime, Cashback, DailyWheel, GetGameDetails, HappyHours, KenoPlay, Login, Minigame, Signup, Spin,
        TakeAndDouble, TakeAndDoublePreviousCards, GetGameDetails_OnLogin, GiftedFreeSpin, BannerToggle,
    }

    private const float ResendDelay = 1;

    /// <summary>The path after the base URL.</summary>
    public string endPoint = "";

    /// <summary>Reported with every failure.</summary>
    public APIType apiType;

    /// <summary>The resends that are waiting, oldest first.</summary>
    private readonly List<Routine> resends = [];

    private int logouts;
    private bool answersEndedSession;

    /// <summary>Whether the handler's requests are the player's: they carry the token and are not resent after logout.</summary>
    protected virtual bool UsesSession => true;

    protected static string BaseUrl => SlotSingleton.Instance.Phase.GetBaseUrl();

    protected string Url => BaseUrl + endPoint;

    public string getEndPoint() => endPoint;

    public virtual void OnAPIResponse(WebResponse response)
    {
        if (response.success)
        {
            OnResponseSuccess(response);
            return;
        }

        Events.Game.OnError.Dispatch(apiType, response.code);
        switch (response.code)
        {
            case WebResponse.Code.UnAuthorized:
                OnUnauthorized();
                break;
            case WebResponse.Code.UserNotFound:
                OnUserNotFound();
                break;
            case WebResponse.Code.HttpError:
                OnHttpError();
                break;
            case WebResponse.Code.NetworkError:
                OnNetworkError(response);
                break;
            default:
                OnError(apiType, response);
                break;
        }
    }

    protected virtual void OnHttpError() { }

    protected virtual void OnUserNotFound() { }

    protected virtual void OnUserAlreadyLoggedIn() { }

    protected virtual void OnUnauthorized() { }

    /// <summary>Drops the latest resend, whose work this reply has done.</summary>
    protected virtual void OnResponseSuccess(WebResponse response)
    {
        if (resends.Count == 0)
            return;

        StopRoutine(resends[^1]);
        resends.RemoveAt(resends.Count - 1);
    }

    protected virtual void OnError(APIType request, WebResponse response) { }

    protected virtual void OnNetworkError(WebResponse response) { }

    protected override void OnEnable() => Events.Application.OnLogout.AddListener(OnLogout);

    protected override void OnDisable() => Events.Application.OnLogout.RemoveListener(OnLogout);

    /// <summary>False, with a logged complaint, when the address is empty.</summary>
    protected static bool IsDefined(string url, string complaint)
    {
        if (url.Length == 0)
            ColorDebug.LogError(complaint);

        return url.Length > 0;
    }

    /// <summary>Sends a request. A caller's own callback takes the place of the handler's hooks, events and resend.</summary>
    /// <param name="isWanted">Whether the reply still matters once it comes; one that does not is dropped unheard.</param>
    protected void Send(
        WebService.RequestType method, string url, string? body = null, Action<WebResponse>? callback = null, Func<bool>? isWanted = null)
    {
        var logoutsWhenSent = logouts;
        SlotSingleton.Instance.WebService.SendRequest(url, body, callback ?? Route, method, UsesSession);

        void Route(WebResponse response)
        {
            answersEndedSession = logouts != logoutsWhenSent;
            if (isWanted?.Invoke() != false)
                OnAPIResponse(response);
        }
    }

    /// <summary>Repeats the request that has just failed, a second from now, unless its player has logged out.</summary>
    protected void Resend(Action send)
    {
        if (answersEndedSession)
            return;

        resends.Add(this.DelayCall(ResendDelay, () =>
        {
            resends.RemoveAt(0);
            send();
        }));
    }

    /// <summary>Reads a successful reply. One that is not the expected record is handled as a failed request.</summary>
    protected bool TryRead<T>(WebResponse response, [MaybeNullWhen(false)] out T reply)
    {
        if (AppJson.TryRead(response.result, out reply))
            return true;

        OnAPIResponse(new WebResponse { code = WebResponse.Code.Unknown });
        return false;
    }

    private void OnLogout()
    {
        if (!UsesSession)
            return;

        logouts++;
        answersEndedSession = true;
        foreach (var resend in resends)
            StopRoutine(resend);

        resends.Clear();
    }
}
