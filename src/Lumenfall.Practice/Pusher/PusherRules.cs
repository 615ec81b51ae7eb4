using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>The coin pusher's own decisions: the meter, the reels and what a full meter drops. The table's physics decides the rest.</summary>
public static class PusherRules
{
    /// <summary>Bets that fill the meter.</summary>
    public const int BetsPerJackpot = 40;

    /// <summary>One in this many spins lines up three of a kind.</summary>
    public const int MatchOdds = 3;

    public const int Reels = 3;

    /// <summary>The most coins of id 0, laid out by the table itself, that one visit to a room may be paid for.</summary>
    public const int MostTableCoins = 220;

    public static (int[] ReelItems, int[] SubWinItems) Spin(Random random, bool forceMatch)
    {
        int kinds = PusherTables.PrizeKinds.Length;
        if (forceMatch || random.Next(MatchOdds) == 0)
        {
            int kind = random.Next(kinds);
            int count = 1 + random.Next(3);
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
    public static (double PrizeCents, double MatchRate) Expected(Random random, int spins)
    {
        long total = 0;
        int matches = 0;
        for (int i = 0; i < spins; i++)
        {
            var (reels, prizes) = Spin(random, forceMatch: false);
            matches += prizes.Length > 0 ? 1 : 0;
            total += prizes.Sum(v => PusherTables.PrizeValue(reels[0], v));
        }
        return ((double)total / spins, (double)matches / spins);
    }
}
