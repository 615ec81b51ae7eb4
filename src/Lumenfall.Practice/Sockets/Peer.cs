using Lumenfall.Engine;

namespace Lumenfall.Practice;

/// <summary>One client in one namespace.</summary>
public sealed class Peer
{
    /// <summary>Tells a client that a handler refused its event.</summary>
    public const string RefusedEvent = "refused";

    private readonly PeerConnection connection;
    private readonly Dictionary<string, Action<SocketMessage>> handlers = [];
    private readonly Dictionary<int, Action<SocketMessage>> awaitedAcks = [];
    private int nextAckId;

    internal Peer(PeerConnection connection, SocketSpace space)
    {
        this.connection = connection;
        Space = space;
        Id = connection.Server.NextId();
    }

    public string Id { get; }

    public SocketSpace Space { get; }

    public bool IsConnected { get; private set; }

    /// <summary>Who the client is, once a module has checked.</summary>
    public Account? Account { get; set; }

    /// <summary>The rooms that it is in. Add and remove freely; see <see cref="SocketSpace.EmitTo"/>.</summary>
    public HashSet<string> Rooms { get; } = [];

    /// <summary>It left, was sent away, or lost its connection.</summary>
    public event Action? Disconnected;

    /// <summary>A parameter of the connection's handshake, or the empty text.</summary>
    public string Query(string name) => connection.Query.GetValueOrDefault(name, "");

    /// <summary>A header of the connection's handshake, or the empty text.</summary>
    public string Header(string name) => connection.Headers.GetValueOrDefault(name, "");

    /// <summary>Sets an event's handler. A <see cref="Refusal"/> or an argument that does not fit is answered with "refused".</summary>
    public void On(string name, Action<SocketMessage> handler) => handlers[name] = handler;

    /// <summary>Each argument is written as JSON. Cast an array of records to object to send it as one argument.</summary>
    public void Emit(string name, params object?[] arguments) => Send(PacketCodec.EncodeEvent(Space.Name, name, arguments));

    public void EmitWithAck(string name, Action<SocketMessage> onAck, params object?[] arguments)
    {
        awaitedAcks[nextAckId] = onAck;
        Send(PacketCodec.EncodeEvent(Space.Name, name, arguments, nextAckId++));
    }

    /// <summary>Emits to everyone else in the namespace.</summary>
    public void EmitToOthers(string name, params object?[] arguments) => Space.EmitWhere(peer => peer != this, name, arguments);

    /// <summary>Sends it out of this namespace. Its connection stays, and it does not come back by itself.</summary>
    public void Disconnect()
    {
        Send(PacketCodec.Encode(PacketType.Disconnect, Space.Name));
        End();
    }

    internal void Send(string message)
    {
        if (IsConnected)
            connection.Socket.Send(message);
    }

    internal void Begin()
    {
        IsConnected = true;
        Run("connect", () => Space.Add(this));
    }

    internal void End()
    {
        if (!IsConnected)
            return;

        IsConnected = false;
        connection.Remove(this);
        Space.Remove(this);
        connection.Server.Guard(() => Disconnected?.Invoke());
    }

    internal void Receive(Packet packet)
    {
        var message = new SocketMessage(packet, connection.Socket);
        if (packet.Type == PacketType.Event && handlers.TryGetValue(message.Name, out var handler))
            Run(message.Name, () => handler(message));
        else if (packet.Type == PacketType.Ack && awaitedAcks.Remove(packet.AckId!.Value, out var onAck))
            Run(message.Name, () => onAck(message));
    }

    private void Run(string name, Action action)
    {
        if (connection.Server.Guard(action) is { } refusal)
            Emit(RefusedEvent, new { @event = name, code = refusal.Code, message = refusal.Message });
    }
}
