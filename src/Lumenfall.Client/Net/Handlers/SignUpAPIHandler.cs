/*
 * Posts the name and mail of a sign-up click and dispatches the server's answer. The event is
 * raised in OnAPIResponse rather than OnResponseSuccess, so that refusals reach its listeners as
 * well.
 */
namespace Lumenfall;

/// <summary>Asks for a new account, and passes on the answer whether it is a passkey or a refusal.</summary>
public class SignUpAPIHandler : BaseAPIClient
{
    /// <summary>
    /// Name and mail are kept so that a resend can repeat the click with the same values.
    /// </summary>
    private string playerName = "";
    private string mail = "";

    protected override bool UsesSession => false;

    public override void OnAPIResponse(WebResponse response)
    {
        base.OnAPIResponse(response);
        // A network error carries no answer from the server. OnNetworkError asks for a resend
        // instead, and the event waits for a response with another code.
        if (response.code != WebResponse.Code.NetworkError)
            Events.API.Response.OnSignUpResponse.Dispatch(response);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Menu.OnSignUpClick.AddListener(OnSignUpClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Menu.OnSignUpClick.RemoveListener(OnSignUpClick);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        // Only logs, because OnAPIResponse does the dispatching; raising the event here too would
        // announce a success twice.
        Log.Info("Success");
    }

    protected override void OnNetworkError(WebResponse response) => Resend(() => OnSignUpClick(playerName, mail));

    private void OnSignUpClick(string name, string address)
    {
        playerName = name;
        mail = address;
        if (Url.Length > 0)
            Send(WebService.RequestType.POST, Url, PlainJson.Write(new SignUpRequest { email = mail, first_name = playerName }));
    }
}
