namespace Lumenfall;

/// <summary>Fetches a game list. The app waits behind an overlay until it has one, so every failure is tried again.</summary>
public abstract class BaseGameDetailsAPI : BaseAPIClient
{
    public void GetGameDetails() =>
        Send(WebService.RequestType.GET, $"{Url}{(int)SlotSingleton.Instance.PlatformManager.GetCurrentPlatform()}");

    public override void OnAPIResponse(WebResponse response)
    {
        base.OnAPIResponse(response);

        // Asking again cannot revive a token.
        var isExpired = UsesSession && response.code == WebResponse.Code.UnAuthorized;
        if (!response.success && !isExpired)
            Resend(GetGameDetails);
    }

    protected abstract void Announce(GameStatusData details);

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        if (TryRead(response, out GameStatusData details))
            Announce(details);
    }
}
