namespace Lumenfall.Engine;

/// <summary>Where a <see cref="SocketConnection"/> stands.</summary>
public enum ConnectionState
{
    /// <summary>Not opened yet, closed, or given up.</summary>
    Closed,

    Opening,
    Open,

    /// <summary>Waiting for the next retry, or in the middle of one.</summary>
    Reconnecting,
}
