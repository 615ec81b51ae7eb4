/*
 * Turns a login click into a POST with the passkey and reports the outcome through OnAPILogin.
 * Success carries the login data; Refuse sends a failure status with a default login, so listeners
 * must check the status first.
 */
namespace Lumenfall;

/// <summary>Logs in with a PIN. A failed login is never resent.</summary>
public class AuthAPIHandler : BaseAPIClient
{
    /// <summary>
    /// Removes the space character only; tabs and line breaks stay.
    /// </summary>
    public static string RemoveWhitespace(string text) => text.RemoveChar(' ');

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Menu.OnLoginOkClick.AddListener(OnLoginOkClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Menu.OnLoginOkClick.RemoveListener(OnLoginOkClick);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        if (!TryRead(response, out LoginResponseData.LoginData login))
            return;

        var id = login.GetUserID();
        // A reply can succeed and still name no user: an empty id, or the text "null" in any
        // casing, counts as a wrong PIN.
        if (string.IsNullOrEmpty(id) || id.Equals("null", StringComparison.OrdinalIgnoreCase))
            Refuse(LoginResponseStatus.InvalidPin);
        else
            Events.API.Response.OnAPILogin.Dispatch(LoginResponseStatus.Success, login);
    }

    protected override void OnUserNotFound() => Refuse(LoginResponseStatus.InvalidPin);

    protected override void OnNetworkError(WebResponse response) => Refuse(LoginResponseStatus.NetworkError);

    private static void Refuse(LoginResponseStatus status) => Events.API.Response.OnAPILogin.Dispatch(status, default);

    private void OnLoginOkClick(string passkey)
    {
        // Without a defined URL nothing is sent, and no login event follows from here.
        if (IsDefined(Url, "No Login End point Defined"))
            Send(WebService.RequestType.POST, Url, PlainJson.Write(new LoginRequestData.PassKey { passkey = passkey }));
    }
}
