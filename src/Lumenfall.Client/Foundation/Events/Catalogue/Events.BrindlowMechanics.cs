namespace Lumenfall;

public static partial class Events
{
    /// <summary>What the coin pusher tells the rest of the app.</summary>
    public static class BrindlowMechanics
    {
        /// <summary>Coin-pusher special item dropped (value).</summary>
        public static readonly LFEvent<double> OnSpecialItemDropped = new();
    }
}
