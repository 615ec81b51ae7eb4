namespace Lumenfall;

public static partial class Events
{
    /// <summary>Frames around winning symbols.</summary>
    public static class WinboxEvents
    {
        /// <summary>A win frame was activated.</summary>
        public static readonly LFEvent<Winbox> OnWinboxActivated = new();

        /// <summary>A win frame was deactivated.</summary>
        public static readonly LFEvent<Winbox> OnWinboxDeactivated = new();
    }
}
