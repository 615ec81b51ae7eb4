namespace Lumenfall;

/// <summary>
/// The hub through which components talk without knowing each other. Subscribe when enabled and unsubscribe when disabled:
/// listeners outlive scene changes, and run in the order in which they subscribed.
/// </summary>
public static partial class Events
{
    /// <summary>A group without events.</summary>
    public static class PlayerData;
}
