namespace Lumenfall;

public static partial class Events
{
    /// <summary>The lobby's prize wheels.</summary>
    public static class Bonus
    {
        /// <summary>Bonus wheel stopped (wheel kind, result).</summary>
        public static readonly LFEvent<BonusWheelController.BonusType, int> OnBonusWheelStopped = new();

        /// <summary>Spin of a lobby prize wheel requested (wheel kind Cashback or DailyEntry).</summary>
        public static readonly LFEvent<BonusWheelController.BonusType> OnWheelSpinClick = new();

        /// <summary>A lobby prize wheel changed its visibility (wheel kind; Visible, Transitioning, Hidden).</summary>
        public static readonly LFEvent<BonusWheelController.BonusType, BonusWheelController.WheelState> OnBonusWheelStateChanged = new();

        /// <summary>Daily-entry timer (three numbers).</summary>
        public static readonly LFEvent<int, int, int> OnDailyEntryTimerUpdated = new();

        /// <summary>Bonus wheel back (wheel kind).</summary>
        public static readonly LFEvent<BonusWheelController.BonusType> OnBonusWheelBackClick = new();

        /// <summary>Daily-entry wheel requested from the bottom panel (wheel kind).</summary>
        public static readonly LFEvent<BonusWheelController.BonusType> OnBonusWheelClick = new();
    }
}
