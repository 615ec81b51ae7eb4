namespace Lumenfall;

public static partial class Events
{
    /// <summary>Volume levels.</summary>
    public static class Sound
    {
        /// <summary>Music volume level changed (new level, 0 to 1).</summary>
        public static readonly LFEvent<float> OnSoundChanged = new();

        /// <summary>Effects volume level changed (new level, 0 to 1).</summary>
        public static readonly LFEvent<float> OnSFXSoundChanged = new();
    }
}
