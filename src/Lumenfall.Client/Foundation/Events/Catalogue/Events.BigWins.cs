namespace Lumenfall;

public static partial class Events
{
    /// <summary>The big-win celebration.</summary>
    public static class BigWins
    {
        /// <summary>Big-win presentation closed.</summary>
        public static readonly LFEvent OnBigWinsDeactivated = new();

        /// <summary>Big-win presentation starts.</summary>
        public static readonly LFEvent OnBigWinsStart = new();

        /// <summary>Big-win count-up finished.</summary>
        public static readonly LFEvent OnBigWinsStop = new();
    }
}
