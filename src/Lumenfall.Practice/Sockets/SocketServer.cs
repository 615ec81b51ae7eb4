/*
 * Keeps the namespaces, keyed by endpoint path and name, and the connections that are open. Space
 * makes a namespace when it is first asked for, while Find only looks, so a client's request never
 * creates one. Accept takes a handshake only on a path that already has a namespace, so Space must
 * be called first. A closing connection takes itself off the list through Remove.
 */
using System.Globalization;
using Lumenfall.Engine;

namespace Lumenfall.Practice;

/// <summary>Every Socket.IO endpoint of the server, with its namespaces and open connections.</summary>
internal sealed class SocketServer(PracticeServer server)
{
    private readonly Dictionary<(string Path, string Name), SocketSpace> spaces = [];
    private readonly List<PeerConnection> connections = [];
    private long lastId;

    public Scheduler Timers => server.Timers;

    public SocketSpace Space(string path, string name)
    {
        if (!spaces.TryGetValue((path, name), out var space))
            spaces[(path, name)] = space = new SocketSpace(name);
        return space;
    }

    public SocketSpace? Find(string path, string name) => spaces.GetValueOrDefault((path, name));

    /// <summary>
    /// Counts up from 1 in hexadecimal: the first id is s00000001, the 26th s0000001a.
    /// </summary>
    public string NextId() => string.Create(CultureInfo.InvariantCulture, $"s{++lastId:x8}");

    public IWebSocketListener? Accept(HttpRequest handshake, IWebSocket socket)
    {
        // Gives the path exactly one closing slash, so "/socket.io" and "/socket.io/" both match a
        // namespace kept under "/socket.io/".
        string path = RequestTarget.PathOf(handshake.Url).TrimEnd('/') + "/";
        var query = RequestTarget.QueryOf(handshake.Url);
        if (!spaces.Keys.Any(space => space.Path == path)
            || query.GetValueOrDefault("EIO") != PacketCodec.ProtocolVersion
            || query.GetValueOrDefault("transport") != "websocket")
            return null;

        // The constructor already sends the Open packet, so every check stands before it.
        var connection = new PeerConnection(this, path, query, handshake.Headers, socket);
        connections.Add(connection);
        return connection;
    }

    public void Remove(PeerConnection connection) => connections.Remove(connection);

    /// <summary>
    /// A player who is in two namespaces is listed twice.
    /// </summary>
    public IReadOnlyList<string> ConnectedPlayers() =>
        [.. spaces.Values.SelectMany(space => space.Peers).Select(peer => peer.Account?.Id ?? peer.Query("playerId")).Where(id => id != "")];

    public void Clear()
    {
        // Walks a copy, because each Close removes its connection from the list.
        foreach (var connection in connections.ToArray())
            connection.Close();
        spaces.Clear();
    }

    /// <summary>Runs a module's code for a peer, and returns its refusal if there is one. A fault is reported and refuses too.</summary>
    public Refusal? Guard(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error) when (Refusal.From(error) is { } refusal)
        {
            return refusal;
        }
        catch (Exception error)
        {
            // The exception itself goes only to OnFault; the refusal carries a general text.
            server.Options.OnFault(error);
            return new Refusal(ErrorCode.SomethingWentWrong, "Something went wrong.");
        }
    }
}
