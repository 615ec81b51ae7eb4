using Lumenfall.Engine;

namespace Lumenfall.Practice;

/// <summary>A Socket.IO namespace and the clients in it.</summary>
public sealed class SocketSpace
{
    private readonly List<Peer> peers = [];

    internal SocketSpace(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Peer> Peers => peers;

    /// <summary>Looks at a client before it is let in. A <see cref="Refusal"/> reaches the client as a connect error.</summary>
    public Action<Peer>? Admit { get; set; }

    /// <summary>A client is in: set its handlers and greet it.</summary>
    public event Action<Peer>? Connected;

    public void Emit(string name, params object?[] arguments) => EmitWhere(_ => true, name, arguments);

    public void EmitTo(string room, string name, params object?[] arguments) =>
        EmitWhere(peer => peer.Rooms.Contains(room), name, arguments);

    internal void EmitWhere(Predicate<Peer> wanted, string name, object?[] arguments)
    {
        string? message = null;
        foreach (var peer in peers)
        {
            if (wanted(peer))
                peer.Send(message ??= PacketCodec.EncodeEvent(Name, name, arguments));
        }
    }

    internal void Add(Peer peer)
    {
        peers.Add(peer);
        Connected?.Invoke(peer);
    }

    internal void Remove(Peer peer) => peers.Remove(peer);
}
