using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Engine;

/// <summary>One namespace of a <see cref="SocketConnection"/>. It joins again whenever the connection comes back.</summary>
public sealed class SocketChannel
{
    private const int MaxUnsent = 256;

    private readonly SocketConnection connection;
    private readonly Dictionary<string, Action<SocketMessage>?> handlers = [];
    private readonly Dictionary<int, Action<SocketMessage>> awaitedAcks = [];
    private readonly Queue<string> unsent = new();
    private int nextAckId;

    internal SocketChannel(SocketConnection connection, string name) => (this.connection, Name) = (connection, name);

    /// <summary>The namespace, with its leading slash.</summary>
    public string Name { get; }

    public bool IsConnected { get; private set; }

    /// <summary>The id that the server gave this client on the latest connect.</summary>
    public string Id { get; private set; } = "";

    /// <summary>The server's latest connect response, as JSON.</summary>
    public string ConnectResponse { get; private set; } = "{}";

    public event Action? Connected;

    /// <summary>Follows each <see cref="Connected"/> once, whichever end was the cause.</summary>
    public event Action? Disconnected;

    /// <summary>An attempt to connect failed, or the server refused the namespace.</summary>
    public event Action<SocketFailure>? Failed;

    /// <summary>Adds a handler; those of one event run in the order added.</summary>
    public void On(string name, Action<SocketMessage> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    /// <summary>Removes every handler of an event.</summary>
    public void Off(string name) => handlers.Remove(name);

    /// <summary>Removes every handler, those of the three C# events too.</summary>
    public void OffAll()
    {
        handlers.Clear();
        (Connected, Disconnected, Failed) = (null, null, null);
    }

    /// <summary>
    /// Each argument is written as JSON: a string stays a string, so parse JSON text that is to go as an object, and cast an array of
    /// records to object to send it as one argument. While the channel is not connected the event waits.
    /// </summary>
    public void Emit(string name, params object?[] arguments) => Send(name, arguments, ackId: null);

    /// <summary>An acknowledgement that a disconnect overtakes never comes.</summary>
    public void EmitWithAck(string name, Action<SocketMessage> onAck, params object?[] arguments)
    {
        awaitedAcks[nextAckId] = onAck;
        Send(name, arguments, nextAckId++);
    }

    /// <summary>Leaves for good: the namespace gets a new channel next time. Leaving the root closes the connection.</summary>
    public void Disconnect() => connection.Leave(this);

    internal void Receive(Packet packet, IWebSocket sender)
    {
        switch (packet.Type)
        {
            case PacketType.Connect when !IsConnected:
                Begin(packet.Data as JObject ?? [], sender);
                break;
            case PacketType.Event when IsConnected:
                var message = new SocketMessage(packet, sender);
                Raise(handlers.GetValueOrDefault(message.Name), message);
                break;
            case PacketType.Ack when awaitedAcks.Remove(packet.AckId!.Value, out var onAck):
                Raise(onAck, new SocketMessage(packet, sender));
                break;
        }
    }

    /// <summary>Marks it disconnected without telling anyone yet, and says whether there is something to tell.</summary>
    internal bool Drop()
    {
        if (!IsConnected)
            return false;

        IsConnected = false;
        awaitedAcks.Clear();
        return true;
    }

    internal void AnnounceDisconnect() => Raise(Disconnected);

    internal void AnnounceFailure(SocketFailure failure) => Raise(Failed, failure);

    private void Begin(JObject response, IWebSocket sender)
    {
        IsConnected = true;
        Id = response["sid"]?.ToString() ?? "";
        ConnectResponse = response.ToString(Formatting.None);
        while (unsent.TryDequeue(out string? message))
            sender.Send(message);
        Raise(Connected);
    }

    // The text of an event goes to the socket from a borrowed buffer: a table reports hundreds of places twice a second.
    private void Send(string name, object?[] arguments, int? ackId)
    {
        if (IsConnected)
        {
            using var text = PacketCodec.EncodeEventPooled(Name, name, arguments, ackId);
            connection.Send(text.Span);
        }
        else if (unsent.Count < MaxUnsent)
        {
            unsent.Enqueue(PacketCodec.EncodeEvent(Name, name, arguments, ackId));
        }
    }

    private void Raise(Action? listeners) => Raise(static call => call?.Invoke(), listeners);

    private void Raise<T>(Action<T>? listeners, T argument)
    {
        try
        {
            listeners?.Invoke(argument);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"Socket {Name} dropped a message that it could not read: {error.Message}");
        }
        catch (Exception error)
        {
            Log.Fault(error, $"socket {Name}");
        }
    }
}
