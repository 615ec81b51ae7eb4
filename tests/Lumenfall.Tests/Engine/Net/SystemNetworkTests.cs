/*
 * Runs the HTTP and socket clients over real connections on the local machine. One test talks to a
 * hosted practice server; others use Answer, which accepts a single connection, writes a fixed
 * reply and hands back both the call and the open socket. Since replies arrive in real time, the
 * tests wait for a condition with live.Until instead of running for a set time.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lumenfall.Practice;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Engine.Net;

public sealed class SystemNetworkTests : IDisposable
{
    private const string HalfAReply = "HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\n12345";

    private readonly LiveRuntime live = new();

    public void Dispose() => live.Dispose();

    [Fact]
    public void TheHostedServerAnswersRequestsAndServesContent()
    {
        var options = new PracticeOptions();
        using var host = PracticeHost.Start(options);
        Assert.True(new Uri(host.Url).IsLoopback);

        var login = live.Fetch(new("POST", host.Url + ApiPaths.Login, $$"""{"passkey":"{{options.ClassicPin}}"}""")
        {
            Headers = { ["Content-Type"] = "application/json" },
        });
        var details = new HttpRequest("GET", host.Url + ApiPaths.ShopGameDetails + "0");
        details.Headers["Content-Type"] = "application/json";
        Assert.Equal(401, live.Fetch(details).Status);
        details.Headers["authorization"] = $"bearer {JObject.Parse(login.Text)["data"]!["user"]!["token"]}";
        Assert.Equal(200, live.Fetch(details).Status);

        using var kit = new ZipArchive(new MemoryStream(live.Fetch(new("GET", host.Url + "/Dev/Kit.zip")).Body));
        Assert.NotNull(kit.GetEntry(BundleManifest.EntryName));
        // The slashes are escaped because plain ".." segments would be resolved by the client's
        // own Uri handling and never reach the server.
        Assert.Equal(404, live.Fetch(new("GET", host.Url + "/..%2F..%2Fcontent%2Fpackage.json")).Status);

        // The server may hang up before the whole body is sent.
        Assert.True(live.Fetch(new("POST", host.Url + ApiPaths.Login, new string(' ', 70_000))) is { Status: 413 or 0 });
    }

    [Theory]
    [InlineData("/users/login")]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/")]
    public void AnUnusableAddressIsANetworkError(string url)
    {
        Assert.True(live.Fetch(new("GET", url)).IsNetworkError);

        bool failed = false;
        new SocketConnection(url).Root.Failed += _ => failed = true;
        live.Until(() => failed);
    }

    [Fact]
    public void HalfAReplyShowsAsProgressAndFailsWhenTheLineBreaks()
    {
        var (call, line) = Answer(HalfAReply, request => request);
        live.Until(() => call.Progress > 0);
        // Five of the ten bytes announced have arrived, hence a progress of one half with the call
        // still unfinished.
        Assert.Equal((0.5f, false), (call.Progress, call.IsDone));

        line.Dispose();
        live.Until(() => call.IsDone);
        Assert.True(call.IsNetworkError);
    }

    [Theory]
    [InlineData(HalfAReply, 100, 1, "timed out")]
    [InlineData(HalfAReply, 9, 60, "too long")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n1234567890", 9, 60, "too long")]
    public void AStalledOrOverlongReplyFails(string reply, int maxBytes, int seconds, string error)
    {
        var (call, line) = Answer(reply, request => request with { MaxBytes = maxBytes, Timeout = TimeSpan.FromSeconds(seconds) });
        // The line stays open until the call is done, so the failure comes from the time or size
        // limit and not from a hang-up. The reply without a Content-Length can be found too long
        // only by counting its ten bytes against the nine allowed.
        using (line)
            live.Until(() => call.IsDone);

        Assert.Contains(error, call.Error);
    }

    /// <summary>Sends a request to a server that writes the given text and keeps the line open.</summary>
    private static (HttpCall Call, Socket Line) Answer(string reply, Func<HttpRequest, HttpRequest> adjust)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint gives once the listener has
        // started. Disposing the listener on return leaves the accepted socket open, and the
        // caller owns it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var call = Http.Send(adjust(new HttpRequest("GET", $"http://{listener.LocalEndpoint}/")));
        var line = listener.AcceptSocket();
        line.Receive(new byte[1024]);
        line.Send(Encoding.ASCII.GetBytes(reply));
        return (call, line);
    }
}
