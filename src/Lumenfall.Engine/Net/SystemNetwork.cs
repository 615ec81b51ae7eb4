/*
 * Runs HTTP requests and WebSocket connections on pool threads and hands their outcomes back
 * through one queue. Send and Connect return at once with a handle, while the background work
 * queues small actions that touch that handle. Those actions run only inside Deliver, on its
 * caller's thread and in queue order, so a request's progress comes before its completion. Both
 * kinds of traffic share two lazily made HTTP clients, one with a proxy and one without, chosen by
 * address. Dispose cancels the token that running work watches, then disposes of the clients that
 * were made.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace Lumenfall.Engine;

/// <summary>The machine's own network. The work is done on the thread pool, and its results wait for <see cref="Deliver"/>.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    private const int ReadSize = 64 * 1024;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);

    private readonly ConcurrentQueue<Action> arrived = new();
    private readonly CancellationTokenSource shutdown = new();
    /// <summary>
    /// Proxy use is fixed when a handler is built, so each choice needs its own client.
    /// </summary>
    private readonly Lazy<HttpClient> direct = new(() => CreateClient(useProxy: false));
    private readonly Lazy<HttpClient> proxied = new(() => CreateClient(useProxy: true));

    public HttpCall Send(HttpRequest request)
    {
        var abort = new CancellationTokenSource();
        var call = new HttpCall(abort.Cancel);
        _ = Task.Run(() => FetchAsync(request, call, abort.Token));
        return call;
    }

    public IWebSocket Connect(HttpRequest handshake, IWebSocketListener listener)
    {
        var pump = new WebSocketPump(arrived.Enqueue);
        _ = Task.Run(() => pump.RunAsync(cancel => OpenAsync(handshake, cancel), listener, shutdown.Token));
        return pump;
    }

    /// <summary>
    /// If three actions wait and the first queues another, this call runs three and leaves the
    /// fourth for the next call.
    /// </summary>
    public void Deliver()
    {
        // Counted first, so that a flood cannot hold up the frame for ever.
        for (int waiting = arrived.Count; waiting > 0 && arrived.TryDequeue(out var delivery); waiting--)
            delivery();
    }

    public void Dispose()
    {
        shutdown.Cancel();
        // Asking for Value would create a client just to dispose of it, hence the check.
        foreach (var client in new[] { direct, proxied }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            ConnectTimeout = ConnectTimeout,
            AutomaticDecompression = DecompressionMethods.All,
        })
        {
            // Time limits come from each request's own token; the client's default limit would
            // also cut off long downloads that are still moving.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), new Uri(request.Url, UriKind.Absolute));
        if (!string.IsNullOrEmpty(request.Body))
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));

        foreach (var (name, value) in request.Headers)
        {
            // HttpClient keeps content headers apart and throws if one is added to the message's
            // own. Without a body there is no content, so these headers are dropped.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                message.Content?.Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }

        return message;
    }

    /// <summary>A proxy cannot reach this machine's loopback address.</summary>
    private HttpClient ClientFor(Uri address) => (address.IsLoopback ? direct : proxied).Value;

    private async Task FetchAsync(HttpRequest request, HttpCall call, CancellationToken abort)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(abort, shutdown.Token);
        try
        {
            patience.CancelAfter(request.Timeout);
            using var message = ToMessage(request);
            using var response = await ClientFor(message.RequestUri!)
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            byte[] body = await ReadBodyAsync(request, response.Content, call, patience);
            int status = (int)response.StatusCode;
            arrived.Enqueue(() => call.Complete(status, body));
        }
        catch (Exception error) when (NetworkErrors.Covers(error))
        {
            arrived.Enqueue(() => call.Fail(error is OperationCanceledException ? "Request timed out" : error.Message));
        }
    }

    private async Task<byte[]> ReadBodyAsync(HttpRequest request, HttpContent content, HttpCall call, CancellationTokenSource patience)
    {
        // The length is unknown for chunked or decompressed replies; it then counts as 0 and
        // progress stays 0.
        long expected = content.Headers.ContentLength ?? 0;
        RequireWithinLimit(expected);

        await using var stream = await content.ReadAsStreamAsync(patience.Token);
        using var body = new MemoryStream((int)expected);
        // A reply of 1,000 bytes gets a 1,000-byte buffer; one of 200,000 or of unknown length
        // gets 65,536.
        var buffer = new byte[expected is > 0 and < ReadSize ? expected : ReadSize];
        int read;
        while ((read = await stream.ReadAsync(buffer, patience.Token)) > 0)
        {
            // Checked before each write, since the announced length may be missing.
            RequireWithinLimit(body.Length + read);
            body.Write(buffer, 0, read);
            // Restarts the timer, so the timeout limits each wait for data and not the whole
            // download.
            patience.CancelAfter(request.Timeout);
            float share = expected > 0 ? Math.Min(1, (float)body.Length / expected) : 0;
            arrived.Enqueue(() => call.Progress = share);
        }

        // The inner buffer can go out uncopied only when exactly full; otherwise its unused tail
        // would be included.
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();

        void RequireWithinLimit(long length)
        {
            if (length > request.MaxBytes)
                throw new IOException("The reply is too long");
        }
    }

    private async Task<WebSocket> OpenAsync(HttpRequest handshake, CancellationToken cancel)
    {
        var address = new Uri(handshake.Url, UriKind.Absolute);
        var socket = new ClientWebSocket();
        foreach (var (name, value) in handshake.Headers)
            socket.Options.SetRequestHeader(name, value);
        await socket.ConnectAsync(address, ClientFor(address), cancel);
        return socket;
    }
}
