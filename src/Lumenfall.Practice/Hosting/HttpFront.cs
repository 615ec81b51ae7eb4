/*
 * Bridges Kestrel to the practice server. Each request passes through the WebSocket middleware to
 * ServeAsync, which reads the whole body and then takes one of three paths. A handshake goes to a
 * socket pump, a content request to a thread of its own, and the rest to the server through
 * PracticeHost.Use, whose lock keeps requests, socket calls and ticks from overlapping.
 */
using Lumenfall.Engine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using HttpRequest = Lumenfall.Engine.HttpRequest;

namespace Lumenfall.Practice;

/// <summary>Hands Kestrel's requests and WebSockets to the practice server.</summary>
internal sealed class HttpFront : IHttpApplication<HttpContext>
{
    private readonly PracticeHost host;
    private readonly PracticeOptions options;
    private readonly CancellationToken stopping;
    private readonly WebSocketMiddleware pipeline;

    public HttpFront(PracticeHost host, PracticeOptions options, CancellationToken stopping)
    {
        (this.host, this.options, this.stopping) = (host, options, stopping);
        // The middleware installs the feature behind context.WebSockets; without it
        // IsWebSocketRequest would be false for every handshake.
        pipeline = new WebSocketMiddleware(ServeAsync, Options.Create(new WebSocketOptions()), NullLoggerFactory.Instance);
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => pipeline.Invoke(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    private static async Task<HttpRequest> ReadAsync(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        // A body above the 64 KB limit that PracticeHost sets makes this read throw, so the
        // request never reaches the server.
        string body = await reader.ReadToEndAsync(context.RequestAborted);
        // Header names ignore case, which lets Router look up "authorization" however the client
        // wrote it.
        return new HttpRequest(context.Request.Method, context.Request.GetEncodedPathAndQuery(), body)
        {
            Headers = context.Request.Headers
                .ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase),
        };
    }

    private async Task ServeAsync(HttpContext context)
    {
        var request = await ReadAsync(context);
        if (context.WebSockets.IsWebSocketRequest)
        {
            await ServeSocketAsync(context, request);
            return;
        }

        // Painting a bundle takes seconds, so it gets a thread of its own and stays outside the server's lock.
        var reply = ContentFiles.Serves(request)
            ? await Task.Factory.StartNew(() => ContentFiles.Handle(request, options), TaskCreationOptions.LongRunning)
            : host.Use(server => server.IsRunning ? server.Handle(request) : null);
        if (reply == null)
        {
            // A stopped server yields no reply, so the client sees a broken connection instead of
            // an HTTP error.
            context.Abort();
            return;
        }

        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }

    private async Task ServeSocketAsync(HttpContext context, HttpRequest handshake)
    {
        // The pump runs its calls through this delegate, and so under the host's lock.
        var pump = new WebSocketPump(call => host.Use(_ => call()));
        // The server decides before the socket is accepted, while a refusal can still be answered
        // with a plain status.
        if (host.Use(server => server.Accept(handshake, pump)) is { } listener)
            await pump.RunAsync(_ => context.WebSockets.AcceptWebSocketAsync(), listener, stopping);
        else
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
    }
}
