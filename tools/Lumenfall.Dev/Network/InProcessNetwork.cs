using System.Text;
using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>A network wired straight to a practice server. It runs on the server's clock and ticks the server once a frame.</summary>
public sealed class InProcessNetwork : INetwork, IDisposable
{
    private const double LeastLatency = 0.01;
    private const double MostLatency = 0.05;
    private const double LeastDelay = 1;
    private const double MostDelay = 5;
    private const int Ok = 200;
    private const int BadGateway = 502;
    private const int Unavailable = 503;

    private readonly PracticeServer server;
    private readonly Random random;
    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Order)> travelling = new();
    private readonly List<InProcessSocket> sockets = [];
    private DateTimeOffset lastDelivery;
    private long order;

    public InProcessNetwork(PracticeServer server, int seed)
    {
        this.server = server;
        random = new Random(seed);
        Faults = new NetworkFaults(random);
        lastDelivery = server.Now;
    }

    public NetworkFaults Faults { get; }

    /// <summary>What the server has cost this thread. In the real app it has threads of its own.</summary>
    public WorkMeter ServerWork { get; } = new();

    /// <summary>The line is dead though the server runs on: requests fail, sockets are cut and none can be opened.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Requests whose outcome the client has yet to get.</summary>
    public int RequestsInFlight { get; private set; }

    /// <summary>The client's open sockets, and those still opening.</summary>
    public int OpenSockets => sockets.Count(socket => !socket.IsClosed);

    /// <summary>Raised as each request leaves the client.</summary>
    public event Action<HttpRequest>? RequestSent;

    private bool IsReachable => server.IsRunning && !IsOffline;

    public HttpCall Send(HttpRequest request)
    {
        RequestSent?.Invoke(request);
        RequestsInFlight++;
        var call = new HttpCall();
        var fault = Faults.Draw(request);
        At(NextArrival(), () => Arrive(request, call, fault));
        return call;
    }

    public IWebSocket Connect(HttpRequest handshake, IWebSocketListener listener)
    {
        var socket = new InProcessSocket(this, handshake.Url, listener, serverEnd => IsReachable ? server.Accept(handshake, serverEnd) : null);
        sockets.Add(socket);
        return socket;
    }

    public void Deliver()
    {
        var now = server.Now;
        using (ServerWork.Measure())
            server.Tick();
        sockets.RemoveAll(static socket => socket.IsClosed);
        foreach (var socket in sockets)
        {
            if (socket.IsOpen && (IsOffline || Faults.BreaksSocket(now - lastDelivery)))
                Break(socket, garble: !IsOffline && random.Next(3) == 0);
        }

        lastDelivery = now;
        while (travelling.TryPeek(out var arrival, out var at) && at.Due <= now)
        {
            travelling.Dequeue();
            arrival();
        }
    }

    /// <summary>Breaks every open socket once. The client may connect again at once.</summary>
    public void CutSockets()
    {
        foreach (var socket in sockets.Where(socket => socket.IsOpen))
            Break(socket, garble: false);
    }

    /// <summary>The app has quit: the server loses its sockets, and nothing more arrives. The next app may use the network again.</summary>
    public void Dispose()
    {
        foreach (var socket in sockets)
            socket.Cut();
        sockets.Clear();
        travelling.Clear();
        RequestsInFlight = 0;
    }

    internal DateTimeOffset NextArrival() => server.Now + Between(LeastLatency, MostLatency);

    internal void At(DateTimeOffset due, Action arrival) => travelling.Enqueue(arrival, (due, order++));

    private TimeSpan Between(double least, double most) => TimeSpan.FromSeconds(least + random.NextDouble() * (most - least));

    private void Break(InProcessSocket socket, bool garble)
    {
        Faults.Cut(socket.Url);
        socket.Cut(garble ? "42[\"cut sho" : null);
    }

    private void Arrive(HttpRequest request, HttpCall call, RequestFault fault)
    {
        var reply = !IsReachable || fault == RequestFault.DropRequest ? null
            : fault == RequestFault.Refuse ? Refusal()
            : Serve(request);

        if (reply != null && fault is RequestFault.DropReply or RequestFault.Garble)
        {
            if (request.Method != "GET" && reply.Status == Ok)
                Faults.RepliesLost++;
            reply = fault == RequestFault.Garble ? reply with { Body = Garbled(reply.Body) } : null;
        }

        if (!call.IsDone && reply != null)
            call.Progress = random.NextSingle();
        At(NextArrival() + (fault == RequestFault.Delay ? Between(LeastDelay, MostDelay) : TimeSpan.Zero), () =>
        {
            RequestsInFlight--;
            if (reply == null)
                call.Fail("Cannot connect to the server");
            else
                call.Complete(reply.Status, reply.Body);
        });
    }

    private HttpReply Serve(HttpRequest request)
    {
        using (ServerWork.Measure())
            return server.Handle(request);
    }

    private HttpReply Refusal() => random.Next(2) == 0
        ? new HttpReply(BadGateway, Encoding.UTF8.GetBytes("<html>Bad Gateway</html>"))
        : new HttpReply(Unavailable, Encoding.UTF8.GetBytes(
            ServerJson.Write(new { status = Unavailable, code = ErrorCode.SomethingWentWrong })));

    private byte[] Garbled(byte[] body) => random.Next(3) switch
    {
        0 => [],
        1 => body[..(body.Length / 2)],
        _ => [.. body.Select(value => (byte)~value)],
    };
}
