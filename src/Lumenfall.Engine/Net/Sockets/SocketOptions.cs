namespace Lumenfall.Engine;

/// <summary>How a <see cref="SocketConnection"/> introduces itself and how it comes back. Times are seconds.</summary>
public sealed record SocketOptions
{
    /// <summary>Handshake parameters, sent in the order added.</summary>
    public OrderedDictionary<string, string> Query { get; init; } = [];

    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Opens as soon as it is made. Nothing is heard before the next frame, so there is time to subscribe.</summary>
    public bool AutoConnect { get; init; } = true;

    /// <summary>How long one attempt may take; infinity for no limit.</summary>
    public float ConnectTimeout { get; init; } = 20;

    /// <summary>Retries in a row before it gives up; 0 for none.</summary>
    public int ReconnectAttempts { get; init; } = int.MaxValue;

    /// <summary>The n-th retry waits n times this.</summary>
    public float ReconnectDelay { get; init; } = 1;

    public float MaxReconnectDelay { get; init; } = 5;

    /// <summary>The share, 0 to 1, by which a wait may be shorter or longer at random.</summary>
    public float Jitter { get; init; } = 0.5f;
}
