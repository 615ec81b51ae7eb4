namespace Lumenfall;

public static partial class Events
{
    /// <summary>The bet.</summary>
    public static class Bets
    {
        /// <summary>The bet changed (slot or keno bet data).</summary>
        public static readonly LFEvent<IBetData> OnBetUpdated = new();

        /// <summary>A title sets the bet multiplier (from its lines played or its sixth-reel toggle).</summary>
        public static readonly LFEvent<int> SetBetMultiplier = new();

        /// <summary>After stepping the bet down, the funds still do not cover it (auto mode passed on).</summary>
        public static readonly LFEvent<AutoMode> OnOutOfCash = new();

        /// <summary>A title switches its extra bet (extra amount).</summary>
        public static readonly LFEvent<int> SetExtraBet = new();

        /// <summary>A title switches the bet-per-line multiplier on or off.</summary>
        public static readonly LFEvent<bool> ToggleBetLineMultiplier = new();
    }
}
