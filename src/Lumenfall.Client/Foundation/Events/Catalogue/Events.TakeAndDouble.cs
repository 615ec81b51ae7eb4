namespace Lumenfall;

public static partial class Events
{
    /// <summary>The gamble.</summary>
    public static class TakeAndDouble
    {
        /// <summary>A gamble option card was chosen (option data).</summary>
        public static readonly LFEvent<DoubleOptionData> OnOptionClicked = new();

        public static readonly LFEvent OnTakeAndDoubleEnd = new();

        /// <summary>Gamble lost (the stake: the win before the gamble).</summary>
        public static readonly LFEvent<long> OnTakeAndDoubleLose = new();

        public static readonly LFEvent OnTakeAndDoubleReset = new();
        public static readonly LFEvent OnTakeAndDoubleStart = new();
        public static readonly LFEvent OnTakeAndDoubleOpen = new();

        /// <summary>Gamble won (gain, new amount).</summary>
        public static readonly LFEvent<long, long> OnTakeAndDoubleWin = new();

        /// <summary>Gamble win taken (amount).</summary>
        public static readonly LFEvent<long> OnTakeWinnings = new();
    }
}
