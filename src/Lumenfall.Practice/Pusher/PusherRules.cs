using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>The coin pusher's own decisions: the meter, the reels and what a full meter drops. The table's physics decides the rest.</summary>
public static class PusherRules
{
    /// <summary>Bets that fill the meter.</summary>
    public const int BetsPerJackpot = 40;

    /// <summary>At most one spin in three lines up three of a kind.</summary>
    public const double MostMatchChance = 1.0 / 3;

    /// <summary>The share of a level's stakes that its machine pays back in prizes, as far as the chance of a match allows.</summary>
    public const double MachineShare = 0.1;

    private const int MostPrizes = 3;

    public const int Reels = 3;

    /// <summary>The most coins of id 0, laid out by the table itself, that one visit to a room may be paid for.</summary>
    public const int MostTableCoins = 220;

    /// <summary>The prizes do not grow with the bet, so the smaller bets see a match less often.</summary>
    public static double MatchChance(int betCents) => Math.Min(MostMatchChance, MachineShare * BetsPerJackpot * betCents / ExpectedPrizes());

    /// <summary>What a match drops on average, in cents.</summary>
    public static double ExpectedPrizes()
    {
        double total = 0;
        foreach (var values in PusherTables.PrizeValues)
        {
            for (int v = 0; v < values.Length; v++)
                total += values[v] * (Math.Sqrt((v + 1.0) / values.Length) - Math.Sqrt((double)v / values.Length));
        }
        return total / PusherTables.PrizeValues.Length * (1 + MostPrizes) / 2;
    }

    public static (int[] ReelItems, int[] SubWinItems) Spin(Random random, int betCents, bool forceMatch)
    {
        int kinds = PusherTables.PrizeKinds.Length;
        if (forceMatch || random.NextDouble() < MatchChance(betCents))
        {
            int kind = random.Next(kinds);
            int count = 1 + random.Next(MostPrizes);
            return ([kind, kind, kind], [.. Enumerable.Range(0, count).Select(_ => Value(random, kind))]);
        }

        int first = random.Next(kinds), second = (first + 1 + random.Next(kinds - 1)) % kinds;
        return ([first, second, random.Next(kinds)], []);
    }

    /// <summary>Low values come up most.</summary>
    private static int Value(Random random, int kind)
    {
        int values = PusherTables.PrizeValues[kind].Length;
        return Math.Min(values - 1, (int)(values * Math.Pow(random.NextDouble(), 2)));
    }

    /// <summary>The prizes that the machine pays on average each time it runs, in cents, and how often it matches.</summary>
    public static (double PrizeCents, double MatchRate) Expected(Random random, int betCents, int spins)
    {
        long total = 0;
        int matches = 0;
        for (int i = 0; i < spins; i++)
        {
            var (reels, prizes) = Spin(random, betCents, forceMatch: false);
            matches += prizes.Length > 0 ? 1 : 0;
            total += prizes.Sum(v => PusherTables.PrizeValue(reels[0], v));
        }
        return ((double)total / spins, (double)matches / spins);
    }
}
