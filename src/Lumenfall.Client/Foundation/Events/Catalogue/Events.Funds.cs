namespace Lumenfall;

public static partial class Events
{
    /// <summary>The player's balance.</summary>
    public static class Funds
    {
        /// <summary>Player funds (credits, total win) changed; raised each time a new funds value is made.</summary>
        public static readonly LFEvent<PlayerFunds> OnFundsUpdated = new();
    }
}
