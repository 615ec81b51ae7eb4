/*
 * Registers the same handlers for two spaces, and a third space whose admission check throws for
 * whoever asks. Each handler answers by acknowledgement or by emitting, so a client can observe
 * arguments, rooms, disconnects and restarts from its side.
 */
using Lumenfall.Practice;
using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Tests.Practice;

/// <summary>A socket endpoint that does whatever a test's client asks of it.</summary>
public sealed class EchoModule : ServerModule
{
    public const string Path = "/echo/";

    protected override void Start()
    {
        Space(Path).Connected += Serve;
        Space(Path, "/room").Connected += Serve;
        Space(Path, "/private").Admit = _ => throw new Refusal(ErrorCode.Unauthorized, "Members only");
    }

    private void Serve(Peer peer)
    {
        peer.On("describe", message => message.Ack(
            new { id = peer.Id, who = peer.Query("who"), token = peer.Header("token"), peers = peer.Space.Peers.Count }));
        // Puts the space's name before the arguments, so 1 and 2 come back as name, 1, 2.
        peer.On("echo", message => peer.Emit("echo", [peer.Space.Name, .. Enumerable.Range(0, message.Count).Select(i => message[i])]));
        peer.On("add", message => message.Ack(message.Get<int>(0) + message.Get<int>(1)));
        // Asks the client in turn and forwards the first value of its reply.
        peer.On("ask", _ => peer.EmitWithAck("question", answer => peer.Emit("answer", answer[0]), 6, 7));
        peer.On("enter", message => message.Ack(peer.Rooms.Add(message.Text())));
        peer.On("tell", message => peer.Space.EmitTo(message.Text(0), "news", message.Text(1)));
        peer.On("kick", _ => peer.Disconnect());
        // Needs a server that was built with a FakeTimeProvider; the cast fails otherwise.
        peer.On("wait", message => ((FakeTimeProvider)Server.Options.Time).Advance(TimeSpan.FromSeconds(message.Get<int>())));
        peer.On("restart", _ => Server.Control.Restart());
    }
}
