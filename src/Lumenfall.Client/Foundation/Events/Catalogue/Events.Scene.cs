namespace Lumenfall;

public static partial class Events
{
    /// <summary>Scene changes.</summary>
    public static class Scene
    {
        /// <summary>A scene finished loading (scene name).</summary>
        public static readonly LFEvent<string> OnSceneChanged = new();
    }
}
