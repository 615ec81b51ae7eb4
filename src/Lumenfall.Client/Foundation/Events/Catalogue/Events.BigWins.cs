/*
 * Declares the celebration's signals, which carry no data: a listener learns only that the moment
 * has come.
 */
namespace Lumenfall;

public static partial class Events
{
    /// <summary>The big-win celebration.</summary>
    public static class BigWins
    {
        public static readonly LFEvent OnBigWinsDeactivated = new();
        public static readonly LFEvent OnBigWinsStart = new();
        public static readonly LFEvent OnBigWinsStop = new();
    }
}
