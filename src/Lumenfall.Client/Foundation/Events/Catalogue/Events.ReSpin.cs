/*
 * Shares one static event per respin signal; only the start carries data, the others mark just the
 * moment.
 */
namespace Lumenfall;

public static partial class Events
{
    /// <summary>Respins.</summary>
    public static class ReSpin
    {
        public static readonly LFEvent OnReelSpin = new();
        public static readonly LFEvent OnReSpinEnd = new();

        /// <summary>Respins start (count).</summary>
        public static readonly LFEvent<int> OnReSpinStart = new();
    }
}
