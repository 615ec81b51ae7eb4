/*
 * Checks a socket client's retries, time-outs and message handling while the test plays the
 * server. The test class is itself the INetwork of a headless runtime: Connect records a Line with
 * the time of the attempt, and Deliver breaks the newest one while refuses is set. RunFor moves
 * the clock on, Hear feeds messages to the client, and the tests judge it by the recorded lines
 * and the events it raised.
 */
namespace Lumenfall.Tests.Engine.Net;

/// <summary>The client's timing and its edge cases, on a network that the test plays by hand.</summary>
public sealed class SocketConnectionTests : INetwork, IDisposable
{
    private const string Greeting = """0{"sid":"a","pingInterval":2000,"pingTimeout":1000}""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenfall-");
    private readonly List<Line> lines = [];
    private readonly Runtime runtime;
    private bool refuses;

    public SocketConnectionTests() => runtime = new Runtime(Host.Headless(folder.FullName) with { Network = this });

    public void Dispose()
    {
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void RetriesWaitLongerUpToTheCeilingAndThenStop()
    {
        refuses = true;
        var options = new SocketOptions { ReconnectAttempts = 5, ReconnectDelay = 0.5f, MaxReconnectDelay = 1.8f, Jitter = 0 };
        var connection = new SocketConnection("http://host", options);
        int failures = 0;
        connection.Root.Failed += _ => failures++;

        runtime.RunFor(60);

        // Each retry waits one base delay longer than the last: 0.5, 1, 1.5, then 2 cut to the
        // ceiling of 1.8. The first attempt and its five retries make six failures.
        Assert.Equal([0.5, 1, 1.5, 1.8, 1.8], Waits().Select(wait => Math.Round(wait, 1)));
        Assert.Equal((6, ConnectionState.Closed), (failures, connection.State));
    }

    [Fact]
    public void JitterSpreadsTheWaitsWithinTheirBounds()
    {
        refuses = true;
        _ = new SocketConnection("http://host", new SocketOptions { ReconnectAttempts = 20, MaxReconnectDelay = 100 });

        runtime.RunFor(400);

        // Dividing by the number of the retry leaves the jitter's factor. Even at 1.55 throughout,
        // twenty waits add up to about 326 s, so the run of 400 s sees them all.
        float[] shares = [.. Waits().Select((wait, i) => wait / (i + 1))];
        Assert.All(shares, share => Assert.InRange(share, 0.5f, 1.55f));
        Assert.True(shares.Min() < 0.8f && shares.Max() > 1.2f);
    }

    [Theory]
    [InlineData(20, 2)]
    [InlineData(float.PositiveInfinity, 1)]
    public void AnAttemptThatHangsIsGivenUpAtItsTimeOut(float timeout, int attempts)
    {
        _ = new SocketConnection("https://host/fish/", new SocketOptions { ConnectTimeout = timeout });

        runtime.RunFor(30);

        // With a limit of 20 s the first attempt is given up and a second is under way when the
        // run ends at 30 s, so one line is closed and one open.
        Assert.Equal(attempts, lines.Count);
        Assert.Equal("wss://host/fish/?EIO=4&transport=websocket", lines[0].Url);
        Assert.Single(lines, line => !line.IsClosed);
    }

    [Fact]
    public void ASilentServerIsLeftAndItsAcknowledgementsForgotten()
    {
        var root = Connected().Root;
        root.EmitWithAck("bet", _ => Assert.Fail("An acknowledgement crossed connections."));
        runtime.RunFor(2.5f);
        // The greeting allows 2 s between pings and 1 s of grace. This ping at 2.5 s starts the
        // count afresh, so the line still holds at 5 s but not at 8 s, after 5.5 s of silence.
        lines[0].Hear("2");
        runtime.RunFor(2.5f);
        Assert.True(root.IsConnected);

        runtime.RunFor(3);
        Assert.False(root.IsConnected);
        // The last message acknowledges number 0 on the new line. Had the old callback been kept,
        // its Assert.Fail would show up in Faults.
        lines[1].Hear(Greeting, "40{}", "430[]");
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ClosingIsFinalAndHeardUnlessSilent(bool silently, int heard)
    {
        var connection = Connected();
        int disconnects = 0;
        connection.Root.Disconnected += () => disconnects++;

        connection.Close(silently);
        runtime.RunFor(60);

        Assert.Equal(heard, disconnects);
        Assert.True(Assert.Single(lines).IsClosed);
    }

    [Fact]
    public void AListenerThatClosesOnDisconnectStopsTheRetries()
    {
        var connection = Connected();
        connection.Root.Disconnected += () => connection.Close(silently: true);

        lines[0].Listener.OnClosed("Reset");
        runtime.RunFor(60);

        Assert.Single(lines);
    }

    [Fact]
    public void AThrowingHandlerIsAFaultButAnUnreadableArgumentIsNot()
    {
        var root = Connected().Root;
        root.On("count", message => message.Get<int>());
        root.On("boom", _ => throw new InvalidOperationException());

        lines[0].Hear("""42["count","many"]""", """42["boom"]""");

        Assert.Single(runtime.Faults);
        Assert.True(root.IsConnected);
    }

    // A table reports hundreds of places twice a second; a text made for each report would be most of what a frame allocates.
    [Fact]
    public void AnEventGoesToTheSocketWithNoTextMadeForIt()
    {
        var root = Connected().Root;
        object entries = Enumerable.Range(0, 2000).Select(i => $"{i},1.5, 2, -0.25").ToArray();
        root.Emit("updated_coins", entries);

        // The first Emit has already grown the line's buffer, so this measures a repeated send.
        // LastSent builds a string and must be read after the count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        root.Emit("updated_coins", entries);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.StartsWith("""42["updated_coins",["0,1.5, 2, -0.25","1,1.5""", lines[0].LastSent);
        // A string takes two bytes a character, so the limit is an eighth of what one copy of the
        // text would cost.
        Assert.True(allocated < lines[0].LastSent.Length / 4, $"{allocated} bytes for a text of {lines[0].LastSent.Length} characters");
    }

    HttpCall INetwork.Send(HttpRequest request) => new();

    IWebSocket INetwork.Connect(HttpRequest handshake, IWebSocketListener listener)
    {
        lines.Add(new Line(handshake.Url, listener, Clock.Time));
        return lines[^1];
    }

    /// <summary>
    /// The refusal comes here and not from within Connect, so a test can subscribe to Failed after
    /// constructing the connection.
    /// </summary>
    void INetwork.Deliver()
    {
        if (refuses && lines is [.., { IsClosed: false } line])
            line.Listener.OnClosed("Refused");
    }

    private IEnumerable<float> Waits() => lines.Zip(lines.Skip(1), (earlier, later) => later.OpenedAt - earlier.OpenedAt);

    private SocketConnection Connected()
    {
        var connection = new SocketConnection("http://host");
        lines[0].Hear(Greeting, """40{"sid":"b"}""");
        return connection;
    }

    private sealed record Line(string Url, IWebSocketListener Listener, float OpenedAt) : IWebSocket
    {
        // What was sent last, kept without a text of its own being made as it is sent.
        private char[] sent = [];
        private int sentLength;

        /// <summary>
        /// Set only when the client calls Close. A line that the test breaks through OnClosed stays
        /// open by this flag until then.
        /// </summary>
        public bool IsClosed { get; private set; }

        public string LastSent => new(sent, 0, sentLength);

        public void Hear(params string[] messages) => Array.ForEach(messages, Listener.OnMessage);

        public void Send(string message) => Send(message.AsSpan());

        public void Send(ReadOnlySpan<char> message)
        {
            // The array grows but never shrinks, so sentLength and not the array's size marks
            // where the text ends.
            if (sent.Length < message.Length)
                sent = new char[message.Length];
            message.CopyTo(sent);
            sentLength = message.Length;
        }

        public void Close() => IsClosed = true;
    }
}
