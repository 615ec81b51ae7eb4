namespace Lumenfall.Dev;

/// <summary>The client's end of a WebSocket on an <see cref="InProcessNetwork"/>.</summary>
internal sealed class InProcessSocket : IWebSocket
{
    private readonly Lane up;
    private readonly Lane down;
    private readonly WorkMeter serverWork;
    private bool isCut;

    /// <param name="accept">Gives the server its end, and returns its listener if it takes the socket.</param>
    public InProcessSocket(InProcessNetwork network, string url, IWebSocketListener client, Func<IWebSocket, IWebSocketListener?> accept)
    {
        Url = url;
        serverWork = network.ServerWork;
        up = new Lane(network);
        down = new Lane(network) { Listener = client };
        up.Carry(() =>
        {
            if (!IsClosed && (up.Listener = accept(new ServerEnd(this))) == null)
                down.Carry(() => down.End("Cannot connect to the server"));
        });
    }

    /// <summary>The address that the client opened it to.</summary>
    public string Url { get; }

    public bool IsClosed => down.Listener == null;

    public bool IsOpen => !IsClosed && up.Listener != null;

    public void Send(string message) => Pass(up, message);

    /// <summary>
    /// The line carries a copy of its own. A real socket writes the text into pooled bytes, which takes the game's time but none
    /// of its memory, so the copy's memory is the server's to pay for and its time stays the game's.
    /// </summary>
    public void Send(ReadOnlySpan<char> message)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        string copy = new(message);
        serverWork.AddBytes(GC.GetAllocatedBytesForCurrentThread() - before);
        Pass(up, copy);
    }

    public void Close() => CloseFrom(own: down, other: up);

    /// <summary>Breaks the line, and with it every message on the way.</summary>
    /// <param name="lastWords">What the client receives just before.</param>
    public void Cut(string? lastWords = null)
    {
        isCut = true;
        up.End("Connection reset");
        down.Carry(() =>
        {
            if (lastWords != null)
                down.Listener?.OnMessage(lastWords);
            down.End("Connection reset");
        });
    }

    private static void CloseFrom(Lane own, Lane other)
    {
        own.Listener = null;
        other.Carry(() => other.End("Closed by the other end"));
    }

    private void Pass(Lane lane, string message) => lane.Carry(() =>
    {
        using var measured = lane == up ? serverWork.Measure() : default;
        if (!isCut)
            lane.Listener?.OnMessage(message);
    });

    private sealed class ServerEnd(InProcessSocket socket) : IWebSocket
    {
        public void Send(string message) => socket.Pass(socket.down, message);

        public void Close() => CloseFrom(own: socket.up, other: socket.down);
    }

    /// <summary>One direction, in which nothing overtakes.</summary>
    private sealed class Lane(InProcessNetwork network)
    {
        private DateTimeOffset lastArrival;

        public IWebSocketListener? Listener { get; set; }

        public void Carry(Action arrival)
        {
            var due = network.NextArrival();
            lastArrival = due > lastArrival ? due : lastArrival;
            network.At(lastArrival, arrival);
        }

        public void End(string reason)
        {
            var listener = Listener;
            Listener = null;
            listener?.OnClosed(reason);
        }
    }
}
