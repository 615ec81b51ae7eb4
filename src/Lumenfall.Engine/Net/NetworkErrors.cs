using System.Net.WebSockets;

namespace Lumenfall.Engine;

internal static class NetworkErrors
{
    /// <summary>Whether a broken line, a cancelled wait, or an unusable address or header explains the exception.</summary>
    public static bool Covers(Exception error) =>
        error is HttpRequestException or WebSocketException or IOException or OperationCanceledException
            or FormatException or ArgumentException or InvalidOperationException or NotSupportedException;
}
