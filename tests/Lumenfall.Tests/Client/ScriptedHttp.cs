namespace Lumenfall.Tests.Client;

/// <summary>A network whose requests wait for the test to answer them, and whose sockets never open.</summary>
public sealed class ScriptedHttp : INetwork, IWebSocket
{
    public List<(HttpRequest Request, HttpCall Call)> Calls { get; } = [];

    public HttpRequest Last => Calls[^1].Request;

    public int CountTo(string path) => Calls.Count(sent => sent.Request.Url.Contains(path));

    public HttpCall Send(HttpRequest request)
    {
        Calls.Add((request, new HttpCall()));
        return Calls[^1].Call;
    }

    public IWebSocket Connect(HttpRequest handshake, IWebSocketListener listener) => this;

    public void Deliver() { }

    void IWebSocket.Send(string message) { }

    void IWebSocket.Close() { }
}
