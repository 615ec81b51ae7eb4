namespace Lumenfall.Engine;

/// <summary>The Engine.IO packets, and the Socket.IO packets that travel inside its message packet.</summary>
public enum PacketType
{
    Open,
    Close,
    Ping,
    Pong,
    Noop,
    Connect,
    Disconnect,
    Event,
    Ack,
    ConnectError,
}
