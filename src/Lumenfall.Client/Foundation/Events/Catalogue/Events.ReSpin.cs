namespace Lumenfall;

public static partial class Events
{
    /// <summary>Respins.</summary>
    public static class ReSpin
    {
        /// <summary>Respin reel spin.</summary>
        public static readonly LFEvent OnReelSpin = new();

        /// <summary>Respins ended.</summary>
        public static readonly LFEvent OnReSpinEnd = new();

        /// <summary>Respins start (count).</summary>
        public static readonly LFEvent<int> OnReSpinStart = new();
    }
}
