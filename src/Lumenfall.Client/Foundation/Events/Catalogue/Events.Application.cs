namespace Lumenfall;

public static partial class Events
{
    /// <summary>Application state and logout.</summary>
    public static class Application
    {
        /// <summary>The session store recorded a new application state.</summary>
        public static readonly LFEvent<AppState> OnAppStateChanged = new();

        /// <summary>A content bundle of a scene failed to load (scene name, error kind None, NotFound or Memory).</summary>
        public static readonly LFEvent<string, BundleManager.BundleLoadError> OnBundleLoadError = new();

        /// <summary>
        /// The session store has cleared the session after a logout request; lobby panels and request handlers reset.
        /// </summary>
        public static readonly LFEvent OnLogout = new();
    }
}
