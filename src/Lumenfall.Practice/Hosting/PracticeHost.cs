using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Lumenfall.Practice;

/// <summary>A practice server on a loopback port. Kestrel is used bare, with no generic host, so that it starts at once.</summary>
public sealed class PracticeHost : IDisposable
{
    private const int MaxRequestBytes = 64 * 1024;

    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan StopGrace = TimeSpan.FromMilliseconds(250);

    private readonly Lock gate = new();
    private readonly PracticeServer server;
    private readonly KestrelServer kestrel;
    private readonly CancellationTokenSource stopping = new();

    private PracticeHost(PracticeOptions options, int port)
    {
        server = new PracticeServer(options);

        ListenOptions listening = null!;
        var settings = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxRequestBytes } };
        settings.Listen(IPAddress.Loopback, port, endpoint => listening = endpoint);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(settings), transport, NullLoggerFactory.Instance);
        kestrel.StartAsync(new HttpFront(this, options, stopping.Token), CancellationToken.None).GetAwaiter().GetResult();
        Url = $"http://{listening.IPEndPoint}";

        new Thread(KeepTicking) { Name = "Practice server", IsBackground = true }.Start();
    }

    /// <summary>The base URL, without a trailing slash.</summary>
    public string Url { get; }

    /// <param name="port">0 for any free one.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public static PracticeHost Start(PracticeOptions options, int port = 0) => new(options, port);

    /// <summary>The only way to the server, which serves one caller at a time.</summary>
    public T Use<T>(Func<PracticeServer, T> action)
    {
        lock (gate)
            return action(server);
    }

    public void Use(Action<PracticeServer> action)
    {
        lock (gate)
            action(server);
    }

    /// <summary>Saves, and closes every connection.</summary>
    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;

        Use(running => running.Dispose());
        stopping.Cancel();
        using var patience = new CancellationTokenSource(StopGrace);
        kestrel.StopAsync(patience.Token).GetAwaiter().GetResult();
        kestrel.Dispose();
    }

    private void KeepTicking()
    {
        while (!stopping.Token.WaitHandle.WaitOne(TickInterval))
            Use(static running => running.Tick());
    }
}
