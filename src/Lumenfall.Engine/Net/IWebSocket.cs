namespace Lumenfall.Engine;

/// <summary>The sending half of one end of a WebSocket.</summary>
public interface IWebSocket
{
    /// <summary>Queues a text message. Does nothing once the socket is closed.</summary>
    void Send(string message);

    /// <summary>Closes after what is queued has been sent. This end's listener hears nothing more.</summary>
    void Close();
}
