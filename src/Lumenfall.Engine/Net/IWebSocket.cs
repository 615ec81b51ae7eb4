namespace Lumenfall.Engine;

/// <summary>The sending half of one end of a WebSocket.</summary>
public interface IWebSocket
{
    /// <summary>Queues a text message. Does nothing once the socket is closed.</summary>
    void Send(string message);

    /// <summary>Queues a text message from a buffer that stays the caller's: what the socket keeps, it copies first.</summary>
    void Send(ReadOnlySpan<char> message) => Send(message.ToString());

    /// <summary>Closes after what is queued has been sent. This end's listener hears nothing more.</summary>
    void Close();
}
