namespace Lumenfall.Engine;

/// <summary>Requests over the running host's network. A routine waits with <c>Wait.Until(() => call.IsDone)</c>.</summary>
public static class Http
{
    public static HttpCall Send(HttpRequest request) => Runtime.Current.Host.Network.Send(request);
}
