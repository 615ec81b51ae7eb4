using System.Text;

namespace Lumenfall.Engine;

/// <summary>A request under way, and then its outcome. The first outcome stands.</summary>
/// <param name="onAbort">Lets go of whatever carries the request.</param>
public sealed class HttpCall(Action? onAbort = null)
{
    public bool IsDone { get; private set; }

    /// <summary>The share of the body received so far, 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int Status { get; private set; }

    public byte[] Body { get; private set; } = [];

    /// <summary>Why no reply came.</summary>
    public string? Error { get; private set; }

    public string Text => Encoding.UTF8.GetString(Body);

    public bool IsNetworkError => Error != null;

    public bool IsHttpError => Status >= 400;

    public void Complete(int status, byte[] body)
    {
        if (!IsDone)
            (Status, Body, Progress, IsDone) = (status, body, 1, true);
    }

    public void Fail(string error)
    {
        if (!IsDone)
            (Error, IsDone) = (error, true);
    }

    /// <summary>Stops waiting for the reply. The server may still act on the request.</summary>
    public void Abort()
    {
        if (IsDone)
            return;

        Fail("Request aborted");
        onAbort?.Invoke();
    }
}
