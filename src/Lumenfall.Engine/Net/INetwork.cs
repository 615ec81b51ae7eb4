namespace Lumenfall.Engine;

/// <summary>The host's way to a server. Nothing changes or calls back except inside <see cref="Deliver"/>.</summary>
public interface INetwork
{
    /// <summary>Starts a request and returns at once.</summary>
    HttpCall Send(HttpRequest request);

    /// <summary>Starts a WebSocket handshake and returns at once. One that fails ends in the listener's closed call.</summary>
    IWebSocket Connect(HttpRequest handshake, IWebSocketListener listener);

    /// <summary>Hands everything that has arrived to its receiver, on the calling thread. Called once a frame.</summary>
    void Deliver();
}
