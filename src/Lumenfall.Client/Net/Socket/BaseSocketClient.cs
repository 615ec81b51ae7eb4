namespace Lumenfall;

/// <summary>A small component that is bound to one event of the lobby socket.</summary>
public abstract class BaseSocketClient : BaseBehaviour
{
    /// <summary>The event's name.</summary>
    public abstract string getSocketID();
}
