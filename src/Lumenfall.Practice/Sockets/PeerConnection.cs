/*
 * Runs one socket from its Open packet to its close. The constructor arms the first timer and
 * sends the handshake; from then on OnMessage decodes each message and restarts the heartbeat,
 * joins a namespace, or hands the packet to the peer joined under that name. One timer field
 * serves both halves of the heartbeat, first the wait before a ping and then the wait for its
 * pong. A late pong, a bad or unexpected packet and the socket's own closing all lead to Close.
 */
using Lumenfall.Engine;

namespace Lumenfall.Practice;

/// <summary>The server's end of one WebSocket: the handshake, the heartbeat, and the namespaces joined over it.</summary>
internal sealed class PeerConnection : IWebSocketListener
{
    /// <summary>
    /// Both are seconds, as the timers take them; the handshake tells the client milliseconds, so
    /// 25 goes out as 25000.
    /// </summary>
    private const int PingSeconds = 25;
    private const int PongSeconds = 20;

    private readonly string path;
    private readonly List<Peer> peers = [];
    private ServerTimer heartbeat;
    private bool isClosed;

    public PeerConnection(
        SocketServer server, string path, Dictionary<string, string> query, Dictionary<string, string> headers, IWebSocket socket)
    {
        Server = server;
        this.path = path;
        Query = query;
        Headers = headers;
        Socket = socket;
        heartbeat = server.Timers.Add(PingSeconds, repeats: false, Ping);
        socket.Send(PacketCodec.Encode(PacketType.Open, data: new
        {
            sid = server.NextId(),
            upgrades = Array.Empty<string>(),
            pingInterval = PingSeconds * 1000,
            pingTimeout = PongSeconds * 1000,
            maxPayload = PacketCodec.MaxMessageBytes,
        }));
    }

    public SocketServer Server { get; }

    public IWebSocket Socket { get; }

    public Dictionary<string, string> Query { get; }

    public Dictionary<string, string> Headers { get; }

    public void OnMessage(string message)
    {
        // After the close a message must not start a new timer or join a namespace.
        if (isClosed)
            return;
        if (!PacketCodec.TryDecode(message, out var packet))
        {
            Close();
            return;
        }

        // A packet for a namespace that is not joined is dropped: it may have crossed the server's own disconnect.
        var peer = peers.Find(joined => joined.Space.Name == packet.Namespace);
        switch (packet.Type)
        {
            case PacketType.Pong:
                // Cancels the close that Ping had set. A client that falls silent now is dropped
                // after 25 + 20 = 45 seconds.
                heartbeat.Cancel();
                heartbeat = Server.Timers.Add(PingSeconds, repeats: false, Ping);
                break;
            case PacketType.Connect when peer == null:
                Join(packet.Namespace);
                break;
            case PacketType.Disconnect:
                peer?.End();
                break;
            case PacketType.Event or PacketType.Ack:
                peer?.Receive(packet);
                break;
            // A second Connect for a joined namespace also lands here, since its own case needs a
            // null peer.
            case not PacketType.Noop:
                Close();
                break;
        }
    }

    public void OnClosed(string reason) => Close();

    public void Close()
    {
        if (isClosed)
            return;

        // Set before the steps below, so that a Close reached again through them, as by OnClosed,
        // returns at once.
        isClosed = true;
        heartbeat.Cancel();
        Socket.Close();
        Server.Remove(this);
        foreach (var peer in peers.ToArray())
            peer.End();
    }

    public void Remove(Peer peer) => peers.Remove(peer);

    private void Ping()
    {
        // The timer comes first, since a client without latency answers inside the send.
        heartbeat = Server.Timers.Add(PongSeconds, repeats: false, Close);
        Socket.Send(PacketCodec.Encode(PacketType.Ping));
    }

    private void Join(string name)
    {
        if (Server.Find(path, name) is not { } space)
        {
            Socket.Send(PacketCodec.Encode(PacketType.ConnectError, name, data: new { message = "Invalid namespace" }));
            return;
        }

        var peer = new Peer(this, space);
        // With no Admit set nothing runs, the result is null and the peer is let in.
        if (Server.Guard(() => space.Admit?.Invoke(peer)) is { } refusal)
        {
            var error = new { message = refusal.Message, data = new { code = refusal.Code, content = refusal.Message } };
            Socket.Send(PacketCodec.Encode(PacketType.ConnectError, name, data: error));
            return;
        }

        // Listed before the send, so that a client answering inside it is already found by
        // OnMessage.
        peers.Add(peer);
        Socket.Send(PacketCodec.Encode(PacketType.Connect, name, data: new { sid = peer.Id }));
        peer.Begin();
    }
}
