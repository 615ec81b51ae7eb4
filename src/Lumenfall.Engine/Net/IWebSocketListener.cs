namespace Lumenfall.Engine;

/// <summary>The receiving half of one end of a WebSocket.</summary>
public interface IWebSocketListener
{
    void OnMessage(string message);

    /// <summary>The other end closed, the line broke or it never came up. Called at most once, and last.</summary>
    void OnClosed(string reason);
}
