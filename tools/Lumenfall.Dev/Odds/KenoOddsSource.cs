/*
 * Plays a title round by round for each number of picks, counting a round together with the free
 * draws it sets off. Each number of picks starts a new generator from the same seed, so its draws
 * do not depend on the other lines.
 */
using Lumenfall.Practice.Keno;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Measures a keno title for each number of picks, free picks included.</summary>
public sealed class KenoOddsSource : OddsSource
{
    private const int DefaultRounds = 1_500_000;
    private const double LowestReturn = 0.88;
    private const double HighestReturn = 0.98;

    public override GameKind Kind => GameKind.Keno;

    public override IEnumerable<OddsLine> Measure(GameInfo game, int? rounds, int seed) =>
        from count in Enumerable.Range(KenoTitle.MinimumPicks, KenoTitle.MaximumPicks - KenoTitle.MinimumPicks + 1)
        select Measure(KenoTitle.Get(game.Name), count, rounds ?? DefaultRounds, seed);

    private static OddsLine Measure(KenoTitle title, int count, int rounds, int seed)
    {
        var rules = new KenoRules(title, new Random(seed));
        int[] picks = [.. Enumerable.Range(1, count)];
        long paid = 0, hits = 0, series = 0;
        for (int round = 0; round < rounds; round++)
        {
            long paidBefore = paid;
            // Grows while the loop runs, as a free draw can award more: with 3 free picks, one
            // award makes 4 draws and a second makes 7.
            int draws = 1;
            for (int played = 0; played < draws; played++)
            {
                var draw = rules.Draw(picks);
                paid += draw.Pay;
                draws += draw.Awards ? title.FreePicks : 0;
            }

            hits += paid > paidBefore ? 1 : 0;
            series += draws > 1 ? 1 : 0;
        }

        // A round is staked once, so free draws add to the pay but not to the divisor.
        double share = (double)paid / rounds / KenoTitle.BaseBet;
        double? every = series == 0 ? null : (double)rounds / series;
        return new OddsLine($"{count} picks", share, (double)hits / rounds, every, share is >= LowestReturn and <= HighestReturn);
    }
}
