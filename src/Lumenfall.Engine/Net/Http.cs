namespace Lumenfall.Engine;

/// <summary>Requests over the running host's network. A routine waits with <c>Wait.Until(() => call.IsDone)</c>.</summary>
public static class Http
{
    internal static INetwork Network => Runtime.Current.Host.Network ?? throw new InvalidOperationException("The host has no network.");

    public static HttpCall Send(HttpRequest request) => Network.Send(request);
}
