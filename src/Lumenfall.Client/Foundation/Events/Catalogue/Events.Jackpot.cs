namespace Lumenfall;

public static partial class Events
{
    /// <summary>Jackpot values, eligibility and wins.</summary>
    public static class Jackpot
    {
        /// <summary>The jackpot state of the shop changed (Deactivated, Activated), from the user status.</summary>
        public static readonly LFEvent<JackpotShopState> OnJackpotShopStateUpdated = new();

        /// <summary>In-game jackpot eligibility changed (Enabled, Disabled).</summary>
        public static readonly LFEvent<JackpotManager.JackpotState> OnJackpotStateUpdate = new();

        /// <summary>A jackpot was won (jackpot type Red, Silver, Gold or Diamond; amount).</summary>
        public static readonly LFEvent<JackpotManager.JackpotTypes, double> OnJackpotWin = new();

        /// <summary>The session store holds a new jackpot list (after a reset: four empty entries).</summary>
        public static readonly LFEvent<List<SocketModels.Jackpot>> OnJackpotValuesUpdated = new();
    }
}
