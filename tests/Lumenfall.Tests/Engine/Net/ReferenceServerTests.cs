/*
 * Runs the client against a server process that each test starts for itself. The constructor reads
 * the server's port, and LiveRuntime steps the client while a test waits. Most checks ask the
 * server through Describe what it sees of a connection, such as its id, its rooms or its pongs.
 * Next waits for a named event in the same way.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Engine.Net;

/// <summary>The Socket.IO client, over the real network, against the reference server in tests/peers/server.js.</summary>
public sealed class ReferenceServerTests : IDisposable
{
    /// <summary>
    /// Reconnects almost at once, so tests that break the connection need not wait.
    /// </summary>
    private static readonly SocketOptions Eager = new() { ReconnectDelay = 0.02f };

    private readonly Process server = NodePeer.Start("server.js");
    private readonly LiveRuntime live = new();
    private readonly string url;

    /// <summary>
    /// Reading the line blocks until the server has printed its port. A null means that its output
    /// ended first, and its error text then explains why.
    /// </summary>
    public ReferenceServerTests() =>
        url = $"http://127.0.0.1:{server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd())}";

    /// <summary>
    /// Closing its input is the only sign to stop that the server gets here, as disposing a Process
    /// does not end it. The live runtime goes last because it may fail the test over faults.
    /// </summary>
    public void Dispose()
    {
        server.StandardInput.Close();
        server.Dispose();
        live.Dispose();
    }

    [Fact]
    public void TheHandshakeCarriesQueryAndHeaders()
    {
        // The value holds characters that mean something in a query, so it survives only if it is
        // escaped.
        var options = new SocketOptions { Query = { ["who"] = "Zoë & co=1+1" }, Headers = { ["token"] = "open" } };
        var root = new SocketConnection(url + "/socket.io/", options).Root;

        var seen = Describe(root);

        Assert.Equal(("Zoë & co=1+1", "open"), ((string?)seen["query"]!["who"], (string?)seen["headers"]!["token"]));
        Assert.Equal(root.Id, (string?)seen["id"]);
    }

    [Fact]
    public void NamespacesShareAConnectionAndEndApart()
    {
        var connection = new SocketConnection(url);
        var room = connection.Of("/room");
        Assert.Equal(Describe(connection.Root)["connection"], Describe(room)["connection"]);

        room.Disconnect();
        // The server learns of the departure a little later, so it is asked again until its count
        // drops.
        live.Until(() => (int)Describe(connection.Root)["rooms"]! == 0);

        room = connection.Of("/room");
        int disconnects = 0;
        room.Disconnected += () => disconnects++;
        room.Emit("kick");
        live.Until(() => disconnects == 1);
        // The root still answers after the server ended the room, so only the namespace was
        // closed.
        Assert.Equal(0, (int)Describe(connection.Root)["rooms"]!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingANamespaceBeforeItAnswersKeepsTheConnection(bool comesBack)
    {
        var connection = new SocketConnection(url);
        var id = Describe(connection.Root)["id"];

        // Nothing has stepped the runtime since the namespace was asked for, so it is left before
        // any answer can arrive.
        connection.Of("/room").Disconnect();
        if (comesBack)
            Describe(connection.Of("/room"));
        Describe(connection.Root);

        live.Until(() => (int)Describe(connection.Root)["rooms"]! == (comesBack ? 1 : 0));
        // An unchanged id shows that the connection was never replaced.
        Assert.Equal(id, Describe(connection.Root)["id"]);
    }

    [Fact]
    public void EventsAndAcknowledgementsKeepTheirArguments()
    {
        var room = new SocketConnection(url).Of("/room");
        // Chosen to be easily damaged: a character outside the basic plane, a date-like string
        // that must not become a date, a null, and a text of 200,000 characters.
        object?[] arguments = [1.5f, "två 🎰", "2026-01-02T03:04:05.000Z", null, new[] { 1, 2 }, new { a = true }, new string('x', 200_000)];

        room.Emit("echo", arguments);
        var echo = Next(room, "echo");
        // The server puts the namespace before the arguments. Comparing as JSON evens out the
        // differing .NET types.
        Assert.Equal(
            JsonConvert.SerializeObject(arguments.Prepend("/room")),
            JsonConvert.SerializeObject(Enumerable.Range(0, echo.Count).Select(i => echo[i])));

        var acks = new List<string>();
        room.EmitWithAck("reverse", ack => acks.Add($"first {ack.Text(0)}{ack.Text(1)}"), 1, "a");
        room.EmitWithAck("reverse", ack => acks.Add($"second {ack.Count}"));
        live.Until(() => acks.Count == 2);
        // The arguments 1 and "a" come back as "a" and 1, and an empty call is answered with no
        // arguments. Each answer finds its own callback.
        Assert.Equal(["first a1", "second 0"], acks);

        // The product goes back as an acknowledgement, and the server returns it as "answer".
        room.On("question", question => question.Ack(question.Get<int>(0) * question.Get<int>(1)));
        room.Emit("ask");
        Assert.Equal(42, Next(room, "answer").Get<int>());
    }

    [Fact]
    public void ARefusedNamespaceReportsWhyAndLeavesTheRestAlone()
    {
        var connection = new SocketConnection(url);
        var failures = new List<string>();
        connection.Of("/private").Failed += failure => failures.Add(failure.ToJson());
        connection.Of("/nowhere").Failed += failure => failures.Add(failure.Message);

        live.Until(() => failures.Count == 2);

        // The two refusals may arrive in either order, so each is looked for by itself.
        Assert.Contains("""{"message":"Members only","data":{"code":10}}""", failures);
        Assert.Contains("Invalid namespace", failures);
        Describe(connection.Root);
    }

    [Fact]
    public void PingsAreAnswered()
    {
        var root = new SocketConnection(url).Root;

        live.Until(() => (int)Describe(root)["pongs"]! >= 3);
    }

    [Theory]
    [InlineData("drop")]
    [InlineData("malformed")]
    [InlineData("oversized")]
    [InlineData("binary")]
    public void ABrokenConnectionComesBackWithItsNamespacesAndHarmsNoOther(string breakage)
    {
        // A second connection to the same server, whose id must outlast the other's breakage.
        var bystander = new SocketConnection(url, Eager).Root;
        var bystanderId = Describe(bystander)["id"];
        var room = new SocketConnection(url, Eager).Of("/room");
        var story = new List<string>();
        room.Connected += () => story.Add("connected");
        room.Disconnected += () => story.Add("disconnected");
        room.On("echo", _ => story.Add("echo"));

        // Sent before the room is connected, so it is held until then. The handlers are already in
        // place and miss nothing.
        room.Emit(breakage);
        live.Until(() => story.Count == 3);

        // An echo that got through would join the story and fail it.
        Assert.Equal(["connected", "disconnected", "connected"], story);
        Assert.Equal(bystanderId, Describe(bystander)["id"]);
    }

    /// <summary>
    /// Waits for the server's answer by stepping the runtime, so other traffic moves on meanwhile
    /// too.
    /// </summary>
    private JToken Describe(SocketChannel channel)
    {
        JToken? seen = null;
        channel.EmitWithAck("describe", ack => seen = ack[0]);
        live.Until(() => seen != null);
        return seen!;
    }

    /// <summary>
    /// The handler may be added after the request was emitted, as long as nothing steps the runtime
    /// in between.
    /// </summary>
    private SocketMessage Next(SocketChannel channel, string name)
    {
        SocketMessage? heard = null;
        channel.On(name, message => heard = message);
        live.Until(() => heard != null);
        return heard!;
    }
}
