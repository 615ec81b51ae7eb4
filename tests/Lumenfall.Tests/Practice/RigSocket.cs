using Lumenfall.Practice;

namespace Lumenfall.Tests.Practice;

/// <summary>A bare Socket.IO client for a <see cref="PracticeRig"/>: no latency, and everything it hears is kept.</summary>
public sealed class RigSocket : IWebSocket
{
    private readonly IWebSocketListener? server;
    private SocketMessage? lastAck;

    internal RigSocket(PracticeServer practice, string pathAndQuery, Dictionary<string, string> headers)
    {
        string url = $"{pathAndQuery}{(pathAndQuery.Contains('?') ? '&' : '?')}EIO=4&transport=websocket";
        server = practice.Accept(new HttpRequest("GET", url) { Headers = new(headers, StringComparer.OrdinalIgnoreCase) }, this);
        Assert.NotNull(server);
        Join(PacketCodec.RootNamespace);
    }

    /// <summary>The namespace joined last, in which <see cref="Emit"/> speaks.</summary>
    public string Namespace { get; set; } = "";

    /// <summary>The events of every namespace, oldest first.</summary>
    public List<SocketMessage> Heard { get; } = [];

    /// <summary>The namespaces that refused it.</summary>
    public List<string> RefusedBy { get; } = [];

    public bool IsClosed { get; private set; }

    public void Join(string name)
    {
        Namespace = name;
        server!.OnMessage(PacketCodec.Encode(PacketType.Connect, name));
    }

    public void Leave(string name) => server!.OnMessage(PacketCodec.Encode(PacketType.Disconnect, name));

    public void Drop() => server!.OnClosed("Dropped");

    /// <summary>Returns the acknowledgement, if the server gave one at once.</summary>
    public SocketMessage? Emit(string name, params object?[] arguments)
    {
        lastAck = null;
        server!.OnMessage(PacketCodec.EncodeEvent(Namespace, name, arguments, ackId: 0));
        return lastAck;
    }

    public SocketMessage Last(string name) => Heard.Last(message => message.Name == name);

    void IWebSocket.Send(string message)
    {
        Assert.True(PacketCodec.TryDecode(message, out var packet), message);
        if (packet.Type == PacketType.Event)
            Heard.Add(new SocketMessage(packet, this));
        else if (packet.Type == PacketType.Ack)
            lastAck = new SocketMessage(packet, this);
        else if (packet.Type == PacketType.ConnectError)
            RefusedBy.Add(packet.Namespace);
        else if (packet.Type == PacketType.Ping)
            server!.OnMessage(PacketCodec.Encode(PacketType.Pong));
    }

    void IWebSocket.Close() => IsClosed = true;
}
