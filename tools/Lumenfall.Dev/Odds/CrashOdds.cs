/*
 * Estimates what a fixed cash-out target pays back by drawing crash points and counting the share
 * that reach it. Each target gets draws of its own from one seeded generator, so a line's figures
 * also depend on the draws made before it.
 */
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>The crash game's return for a player who always cashes out at the same multiplier.</summary>
public sealed class CrashOdds : OddsSource
{
    /// <summary>
    /// In hundredths: 110 is 1.10x.
    /// </summary>
    private static readonly int[] Targets = [110, 150, 200, 500, 1000];

    public override GameKind Kind => GameKind.Crash;

    public override IEnumerable<OddsLine> Measure(GameInfo game, int? rounds, int seed)
    {
        var random = new Random(seed);
        int flights = rounds ?? 5_000_000, bet = CrashRules.Bets[0];
        foreach (int target in Targets)
        {
            double hitRate = (double)Enumerable.Range(0, flights).Count(_ => CrashRules.DrawCrashPoint(random) >= target) / flights;
            double paidBack = hitRate * CrashRules.Pay(bet, target) / bet;
            yield return new($"cash out at {target / 100.0:0.00}x", paidBack, hitRate, null, paidBack is >= 0.95 and <= 0.98);
        }
    }
}
