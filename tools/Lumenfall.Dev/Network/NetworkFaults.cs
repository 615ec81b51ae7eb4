namespace Lumenfall.Dev;

/// <summary>When an <see cref="InProcessNetwork"/> misbehaves, and a count of what it has done.</summary>
public sealed class NetworkFaults(Random random)
{
    private static readonly RequestFault[] Kinds = [.. Enum.GetValues<RequestFault>().Where(kind => kind != RequestFault.None)];

    private readonly List<(string Path, RequestFault Fault)> planned = [];

    /// <summary>The address of each socket cut, in order.</summary>
    private readonly List<string> cutUrls = [];

    /// <summary>Switches the random faults on. Those asked for with <see cref="Next"/> happen either way.</summary>
    public bool Enabled { get; set; }

    /// <summary>The share of requests that meet a fault.</summary>
    public double RequestChance { get; set; } = 0.1;

    /// <summary>The mean life of a socket, after which it is cut or sent a malformed packet.</summary>
    public double SocketLifeSeconds { get; set; } = 90;

    /// <summary>Requests that met a fault of any kind.</summary>
    public int RequestsHit { get; private set; }

    /// <summary>Requests that changed something on the server without the client learning of it. The two are then apart.</summary>
    public int RepliesLost { get; internal set; }

    /// <summary>Open sockets that were broken. Whatever was on its way, in either direction, went with them.</summary>
    public int SocketsCut => cutUrls.Count;

    /// <summary>The sockets cut whose address contains <paramref name="path"/>: those of one game's connection.</summary>
    public int SocketsCutOn(string path) => cutUrls.Count(url => url.Contains(path, StringComparison.Ordinal));

    internal void Cut(string url) => cutUrls.Add(url);

    /// <summary>Makes the next request whose URL contains <paramref name="path"/> meet this fault.</summary>
    public void Next(string path, RequestFault fault) => planned.Add((path, fault));

    internal RequestFault Draw(HttpRequest request)
    {
        var fault = RequestFault.None;
        int index = planned.FindIndex(plan => request.Url.Contains(plan.Path, StringComparison.Ordinal));
        if (index >= 0)
        {
            fault = planned[index].Fault;
            planned.RemoveAt(index);
        }
        else if (Enabled && random.NextDouble() < RequestChance)
        {
            fault = Kinds[random.Next(Kinds.Length)];
        }

        if (fault != RequestFault.None)
            RequestsHit++;
        return fault;
    }

    internal bool BreaksSocket(TimeSpan step) => Enabled && random.NextDouble() < step.TotalSeconds / SocketLifeSeconds;
}
