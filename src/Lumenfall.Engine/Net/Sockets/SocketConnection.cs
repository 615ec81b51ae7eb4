using Newtonsoft.Json.Linq;

namespace Lumenfall.Engine;

/// <summary>A Socket.IO client: one WebSocket that carries any number of namespaces. It calls back during the frame only.</summary>
public sealed class SocketConnection : IWebSocketListener
{
    private const double DefaultPingMilliseconds = 25_000;
    private const double DefaultPongMilliseconds = 20_000;

    private readonly Runtime runtime = Runtime.Current;
    private readonly HttpRequest handshake;
    private readonly SocketOptions options;
    private readonly List<SocketChannel> channels = [];

    /// <summary>Namespaces asked for and not answered yet. A server hangs up on any other packet for one of these.</summary>
    private readonly HashSet<string> joining = [];

    private IWebSocket? socket;
    private int retries;
    private double allowedSilence;

    /// <summary>When the present wait ends: for a retry, for the server's greeting, or for its next sign of life.</summary>
    private double deadline;

    /// <param name="address">An http or https URL. Its path is the Engine.IO path; a bare origin means "/socket.io/".</param>
    public SocketConnection(string address, SocketOptions? options = null)
    {
        this.options = options ?? new SocketOptions();
        handshake = SocketAddress.Handshake(address, this.options);
        Root = Of(PacketCodec.RootNamespace);
        if (this.options.AutoConnect)
            Open();
    }

    public ConnectionState State { get; private set; }

    /// <summary>The default namespace.</summary>
    public SocketChannel Root { get; }

    private static double Now => Clock.Elapsed;

    /// <summary>The channel of a namespace such as "/lobby". Taking it joins it.</summary>
    public SocketChannel Of(string name)
    {
        if (Find(name) is { } known)
            return known;

        var channel = new SocketChannel(this, name);
        channels.Add(channel);
        if (State == ConnectionState.Open)
            Join(name);
        return channel;
    }

    /// <summary>Does nothing unless the connection is closed.</summary>
    public void Open()
    {
        if (State != ConnectionState.Closed)
            return;

        State = ConnectionState.Opening;
        retries = 0;
        runtime.NetworkTick += Tick;
        Dial();
    }

    /// <summary>Ends the connection and its retries. Connected channels hear of it inside this call, unless it is silent.</summary>
    public void Close(bool silently = false)
    {
        if (State == ConnectionState.Closed)
            return;

        foreach (var channel in channels.Where(channel => channel.IsConnected))
            Send(PacketCodec.Encode(PacketType.Disconnect, channel.Name));
        Stop();
        var dropped = HangUp();
        if (!silently)
            dropped.ForEach(channel => channel.AnnounceDisconnect());
    }

    void IWebSocketListener.OnMessage(string message)
    {
        // The greeting must come first, and once.
        if (!PacketCodec.TryDecode(message, out var packet) || (packet.Type == PacketType.Open) == (State == ConnectionState.Open))
        {
            Lose("The server sent a malformed packet");
            return;
        }

        if (packet.Type == PacketType.Open)
            Greet(packet.Data!);
        deadline = Now + allowedSilence;

        if (packet.Type is PacketType.Connect or PacketType.ConnectError)
            joining.Remove(packet.Namespace);

        if (packet.Type == PacketType.Ping)
            Send(PacketCodec.Encode(PacketType.Pong));
        else if (packet.Type == PacketType.Close)
            Lose("The server closed the connection");
        else if (Find(packet.Namespace) is { } channel)
            Route(packet, channel);
        else if (packet.Type == PacketType.Connect)
            Send(PacketCodec.Encode(PacketType.Disconnect, packet.Namespace));
    }

    void IWebSocketListener.OnClosed(string reason) => Lose(reason);

    internal void Send(string message) => socket?.Send(message);

    internal void Send(ReadOnlySpan<char> message) => socket?.Send(message);

    internal void Leave(SocketChannel channel)
    {
        if (channel == Root)
        {
            Close();
            return;
        }

        // One that is still joining takes its leave when the server has answered.
        channels.Remove(channel);
        if (!channel.Drop())
            return;

        Send(PacketCodec.Encode(PacketType.Disconnect, channel.Name));
        channel.AnnounceDisconnect();
    }

    private static double Milliseconds(JToken? value, double fallback) =>
        value is JValue { Value: long or double } ? (double)value : fallback;

    private SocketChannel? Find(string name)
    {
        foreach (var channel in channels)
        {
            if (channel.Name == name)
                return channel;
        }

        return null;
    }

    private void Tick()
    {
        if (State == ConnectionState.Closed || Now < deadline)
            return;

        if (socket == null)
            Dial();
        else
            Lose(State == ConnectionState.Open ? "The server fell silent" : "Connection timed out");
    }

    private void Dial()
    {
        deadline = Now + options.ConnectTimeout;
        socket = Http.Network.Connect(handshake, this);
    }

    private void Greet(JToken greeting)
    {
        State = ConnectionState.Open;
        retries = 0;
        allowedSilence = (Milliseconds(greeting["pingInterval"], DefaultPingMilliseconds)
                          + Milliseconds(greeting["pingTimeout"], DefaultPongMilliseconds)) / 1000;
        foreach (var channel in channels)
            Join(channel.Name);
    }

    private void Join(string name)
    {
        if (joining.Add(name))
            Send(PacketCodec.Encode(PacketType.Connect, name));
    }

    private void Route(Packet packet, SocketChannel channel)
    {
        if (packet.Type is not (PacketType.Disconnect or PacketType.ConnectError))
        {
            channel.Receive(packet, socket!);
            return;
        }

        // The server has sent this namespace away, so it is not joined again unasked.
        bool wasConnected = channel.Drop();
        if (channel != Root)
            channels.Remove(channel);
        else if (channels.Count == 1)
            Close();

        if (packet.Type == PacketType.ConnectError)
            channel.AnnounceFailure(SocketFailure.From(packet.Data!));
        if (wasConnected)
            channel.AnnounceDisconnect();
    }

    /// <summary>Settles what happens next before any listener runs, since a listener may close or reopen the connection.</summary>
    private void Lose(string reason)
    {
        var waiting = channels.FindAll(channel => !channel.IsConnected);
        var dropped = HangUp();
        if (retries < options.ReconnectAttempts)
        {
            State = ConnectionState.Reconnecting;
            float wait = ++retries * options.ReconnectDelay * (1 + Rng.Range(-options.Jitter, options.Jitter));
            deadline = Now + Math.Min(wait, options.MaxReconnectDelay);
        }
        else
        {
            Stop();
        }

        dropped.ForEach(channel => channel.AnnounceDisconnect());
        waiting.ForEach(channel => channel.AnnounceFailure(new SocketFailure(reason)));
    }

    private void Stop()
    {
        State = ConnectionState.Closed;
        runtime.NetworkTick -= Tick;
    }

    /// <summary>Lets go of the socket, and returns the channels that were connected over it.</summary>
    private List<SocketChannel> HangUp()
    {
        socket?.Close();
        socket = null;
        joining.Clear();
        return channels.FindAll(channel => channel.Drop());
    }
}
