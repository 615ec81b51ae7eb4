using Lumenfall.Practice;
using Lumenfall.Tables;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice;

/// <summary>A seeded practice server on a manual clock, and a caller's view of it. A fault in a module fails the test.</summary>
public sealed class PracticeRig : IDisposable
{
    public PracticeRig(PracticeOptions? options = null)
    {
        options ??= new PracticeOptions();
        Server = new PracticeServer(options with { Seed = options.Seed ?? 1, Time = Time, OnFault = Faults.Add });
    }

    public FakeTimeProvider Time { get; } = new();

    public PracticeServer Server { get; }

    /// <summary>A test that expects a fault clears it.</summary>
    public List<Exception> Faults { get; } = [];

    /// <summary>Goes with every request. Logging in sets it.</summary>
    public string? Token { get; set; }

    /// <summary>Returns the reply's <c>data</c>.</summary>
    public JToken LogIn(ShopMode mode = ShopMode.Classic) =>
        LogIn(mode == ShopMode.Classic ? Server.Options.ClassicPin : Server.Options.SweepstakesPin);

    public JToken LogIn(string passkey)
    {
        var data = Post(ApiPaths.Login, new { passkey });
        Token = (string?)data["user"]!["token"];
        return data;
    }

    /// <summary>A request that must succeed. Returns the reply's <c>data</c>.</summary>
    public JToken Post(string path, object? body = null) => DataOf(Send("POST", path, body));

    public JToken Get(string path) => DataOf(Send("GET", path));

    /// <summary>A request that must be refused. Returns the code.</summary>
    public ErrorCode Refused(string path, object? body = null, string method = "POST")
    {
        var reply = Send(method, path, body);
        Assert.True(reply.Status >= 400, reply.Text);
        return (ErrorCode)(int)JObject.Parse(reply.Text)["code"]!;
    }

    /// <param name="body">Written as JSON, unless it is a string.</param>
    public HttpReply Send(string method, string path, object? body = null) =>
        Server.Handle(new HttpRequest(method, path, body == null ? null : body as string ?? ServerJson.Write(body))
        {
            Headers = { ["authorization"] = $"bearer {Token}" },
        });

    public RigSocket Connect(string pathAndQuery = ApiPaths.LobbySocket, Dictionary<string, string>? headers = null) =>
        new(Server, pathAndQuery, headers ?? []);

    /// <summary>Lets time pass in small steps.</summary>
    public void Wait(double seconds)
    {
        var step = TimeSpan.FromMilliseconds(20);
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= step)
        {
            Time.Advance(step);
            Server.Tick();
        }
    }

    public void Dispose()
    {
        Server.Dispose();
        Assert.Empty(Faults);
    }

    private static JToken DataOf(HttpReply reply)
    {
        Assert.True(reply.Status == 200, reply.Text);
        return JObject.Parse(reply.Text)["data"]!;
    }
}
