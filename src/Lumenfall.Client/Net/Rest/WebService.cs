/*
 * Runs each REST call as a routine: it builds the request, waits for it, classifies the outcome
 * and hands one WebResponse to the callback. Success needs both an HTTP reply without error and a
 * status of 200 inside the body. The token and its switch are static, so all instances share them;
 * ResponseConnectionClient sets both, and a logout or runtime reset clears both.
 */
using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Sends REST requests and turns every outcome into one <see cref="WebResponse"/>. It never resends.</summary>
public class WebService : Behaviour
{
    public enum RequestType { POST, GET, PUT, PATCH, DELETE }

    public const string AUTH_KEY = "authorization";

    /// <summary>
    /// Values of the status field in the body, not of the HTTP status line. The client itself
    /// supplies 502 for an error body that it cannot read.
    /// </summary>
    private const int StatusOk = 200;
    private const int StatusFailed = 400;
    private const int StatusUnauthorized = 401;
    private const int StatusBadGateway = 502;

    /// <summary>The bearer token, from the socket's confirmation of a login until logout. It is held in memory only.</summary>
    public static string? sessionToken;

    public static bool usetoken;

    static WebService() => Runtime.OnReset(ForgetSession);

    /// <summary>A request has succeeded, which proves that the server can be reached.</summary>
    public event Action? ReplySucceeded;

    public Routine SendRequest(string url, string? jsonMessage, Action<WebResponse>? callback, RequestType type, bool useSession) =>
        StartRoutine(HTTPRequest(url, jsonMessage, callback, type, useSession));

    /// <summary>Abandons a request: its callback never runs.</summary>
    public void StopRequest(Routine? request) => this.CancelDelayedCall(request);

    public IEnumerator<Wait> HTTPRequest(string url, string? json, Action<WebResponse>? callback, RequestType type, bool useSession)
    {
        var request = new HttpRequest(type.ToString(), url, string.IsNullOrEmpty(json) ? null : json);
        request.Headers["Content-Type"] = "application/json";
        // All three conditions must hold: between login and the socket's confirmation the switch
        // is still off, so even a session request goes out without the header.
        if (usetoken && useSession && !string.IsNullOrEmpty(sessionToken))
            request.Headers[AUTH_KEY] = "bearer " + sessionToken;

        var call = Http.Send(request);
        try
        {
            yield return Wait.For(call);
        }
        finally
        {
            // Runs after a normal finish too, and Classify reads the call afterwards, so Abort
            // must leave a finished call's outcome readable.
            call.Abort();
        }

        var response = Classify(call);
        if (response.success)
            ReplySucceeded?.Invoke();

        callback?.Invoke(response);
    }

    protected override void OnEnable() => Events.Application.OnLogout.AddListener(ForgetSession);

    protected override void OnDisable() => Events.Application.OnLogout.RemoveListener(ForgetSession);

    private static void ForgetSession() => (sessionToken, usetoken) = (null, false);

    private static WebResponse Classify(HttpCall call)
    {
        if (call.IsNetworkError)
        {
            ColorDebug.LogError($"Error While Sending: {call.Error}");
            return new WebResponse { code = WebResponse.Code.NetworkError };
        }

        return call.IsHttpError ? ClassifyRefusal(call.Status, call.Text) : ClassifyReply(call.Text);
    }

    private static WebResponse ClassifyRefusal(int httpStatus, string body)
    {
        var masked = SecretMask.Apply(body);
        Log.Info($"Response - {masked}");
        // A proxy's HTML page, for example, does not parse as JSON and ends here as HttpError.
        if (Read(body) is not { } refusal)
            return new WebResponse { code = WebResponse.Code.HttpError, status = StatusBadGateway };

        ColorDebug.LogError($"Error While Sending: HTTP {httpStatus}\nServer Message - {masked}\nCode - {refusal.code}");
        // The refusal is deserialized straight from the server's body, which could itself contain
        // a success field, so the flag is forced off.
        refusal.success = false;
        return refusal;
    }

    private static WebResponse ClassifyReply(string body)
    {
        if (body.Length == 0)
            return new WebResponse { code = WebResponse.Code.EmptyResponse };

        ColorDebug.Log($"API Response\n {SecretMask.Apply(body)}", ColorDebug.Color.Green);
        // An HTTP 200 whose body says status 400 fails with code None, which BaseAPIClient routes
        // to OnError. A body without a status reads as 0 and becomes Unknown with its text kept;
        // an unreadable one becomes Unknown without text.
        return Read(body)?.status switch
        {
            null => new WebResponse { code = WebResponse.Code.Unknown },
            StatusOk => new WebResponse { success = true, result = body },
            StatusFailed => new WebResponse { result = body },
            StatusUnauthorized => new WebResponse { result = body, code = WebResponse.Code.UnAuthorized },
            _ => new WebResponse { result = body, code = WebResponse.Code.Unknown },
        };
    }

    private static WebResponse? Read(string body)
    {
        try
        {
            return AppJson.Read<WebResponse>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
