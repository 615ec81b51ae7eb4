namespace Lumenfall;

public static partial class Events
{
    /// <summary>The status line.</summary>
    public static class Status
    {
        /// <summary>Set the slot status line text.</summary>
        public static readonly LFEvent<string> SetStatusMessage = new();
    }
}
