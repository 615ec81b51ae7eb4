namespace Lumenfall.Engine;

/// <summary>Turns a server's address into the WebSocket handshake that Engine.IO expects.</summary>
internal static class SocketAddress
{
    private const string DefaultPath = "/socket.io/";

    /// <summary>An address that is no URL is passed on as it is, to fail as any unreachable server does.</summary>
    public static HttpRequest Handshake(string address, SocketOptions options)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.IsFile)
            return new HttpRequest("GET", address);

        string scheme = uri.Scheme is "https" or "wss" ? "wss" : "ws";
        string path = uri.AbsolutePath == "/" ? DefaultPath : uri.AbsolutePath;
        string ownQuery = uri.Query.Length > 1 ? uri.Query + "&" : "?";
        string query = string.Concat(options.Query.Select(pair => $"&{Escape(pair.Key)}={Escape(pair.Value)}"));
        string url = $"{scheme}://{uri.Authority}{path}{ownQuery}EIO={PacketCodec.ProtocolVersion}&transport=websocket{query}";
        return new HttpRequest("GET", url)
        {
            Headers = new(options.Headers, StringComparer.OrdinalIgnoreCase),
        };
    }

    private static string Escape(string? text) => Uri.EscapeDataString(text ?? "");
}
