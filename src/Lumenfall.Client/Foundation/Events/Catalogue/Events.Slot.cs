namespace Lumenfall;

public static partial class Events
{
    /// <summary>What a slot is playing, and where its spin stands.</summary>
    public static class Slot
    {
        /// <summary>
        /// Slot context changed (what the slot is playing or showing: Main, FreeSpin, BigWin, MiniGame, ReSpin,
        /// TakeAndDouble, InfoGUI, SettingsUI, BuyTime).
        /// </summary>
        public static readonly LFEvent<Context> OnContextUpdated = new();

        /// <summary>Slot spin state changed.</summary>
        public static readonly LFEvent<SlotState> OnSlotStateUpdated = new();

        /// <summary>A spin's request failed: the reels stop on the old grid and no pipeline runs.</summary>
        public static readonly LFEvent OnSpinAbandoned = new();
    }
}
