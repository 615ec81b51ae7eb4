namespace Lumenfall;

/// <summary>Fetches the shop's happy hours: at a Classic login, and whenever the help panel opens.</summary>
public class HappyHoursAPIHandler : BaseAPIClient
{
    private LoginResponseData.LoginData loginData;

    public void GetHappyHoursDetials() => Send(WebService.RequestType.GET, $"{Url}/{AsPathSegment(loginData.data.user.CreateUserID)}");

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Socket.Response.OnSocketLogin.AddListener(OnSocketLogin);
        Events.Menu.OnHelpClick.AddListener(GetHappyHoursDetials);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Socket.Response.OnSocketLogin.RemoveListener(OnSocketLogin);
        Events.Menu.OnHelpClick.RemoveListener(GetHappyHoursDetials);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        if (TryRead(response, out HappyHoursData hours))
            Events.API.Response.OnGetHappyHoursDetails.Dispatch(true, hours);
    }

    protected override void OnNetworkError(WebResponse response) => Resend(GetHappyHoursDetials);

    // No escaping keeps a segment of dots from being read as a step up the path.
    private static string AsPathSegment(string? id) => id is null or "." or ".." ? "" : Uri.EscapeDataString(id);

    private void OnSocketLogin(SocketModels.SocketLoginData login)
    {
        loginData = SlotSingleton.Instance.DataManager.GetLoginData();
        if (loginData.data.user.UserWallet.GetShopType() == ShopType.Classic)
            GetHappyHoursDetials();
    }
}
