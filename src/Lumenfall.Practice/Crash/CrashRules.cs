namespace Lumenfall.Practice;

/// <summary>The crash game's arithmetic. Multipliers are in hundredths, money in cents.</summary>
public static class CrashRules
{
    public const int One = 100;
    public const int LeastTarget = 101;
    public const int MostTarget = 100 * One;
    public const int Ceiling = 500 * One;

    /// <summary>A flight reaches x with this chance divided by x, so every target returns the same.</summary>
    private const double Return = 0.97;

    private const double GrowthPerSecond = 0.09;

    public static IReadOnlyList<int> Bets { get; } = [10, 15, 20, 25, 30, 35, 40, 45, 50, 100, 150, 200];

    public static int DrawCrashPoint(Random random) => (int)Math.Clamp(One * Return / (1 - random.NextDouble()), One, Ceiling);

    public static int MultiplierAfter(double seconds) => (int)Math.Min(Ceiling, One * Math.Exp(GrowthPerSecond * seconds));

    public static long Pay(int bet, int multiplier) => (long)bet * multiplier / One;
}
