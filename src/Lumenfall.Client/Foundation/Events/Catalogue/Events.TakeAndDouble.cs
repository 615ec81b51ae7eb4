namespace Lumenfall;

public static partial class Events
{
    /// <summary>The gamble.</summary>
    public static class TakeAndDouble
    {
        /// <summary>A gamble option card was chosen (option data).</summary>
        public static readonly LFEvent<DoubleOptionData> OnOptionClicked = new();

        /// <summary>Gamble screen closed.</summary>
        public static readonly LFEvent OnTakeAndDoubleEnd = new();

        /// <summary>Gamble lost (the stake: the win before the gamble).</summary>
        public static readonly LFEvent<long> OnTakeAndDoubleLose = new();

        /// <summary>Gamble values reset.</summary>
        public static readonly LFEvent OnTakeAndDoubleReset = new();

        /// <summary>Gamble started.</summary>
        public static readonly LFEvent OnTakeAndDoubleStart = new();

        /// <summary>Gamble screen opened.</summary>
        public static readonly LFEvent OnTakeAndDoubleOpen = new();

        /// <summary>Gamble won (gain, new amount).</summary>
        public static readonly LFEvent<long, long> OnTakeAndDoubleWin = new();

        /// <summary>Gamble win taken (amount).</summary>
        public static readonly LFEvent<long> OnTakeWinnings = new();
    }
}
