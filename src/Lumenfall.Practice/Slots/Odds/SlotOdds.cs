using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// What a title returns at its default bet, measured by playing its rules. Nudges are played well and wins are not gambled.
/// </summary>
/// <param name="Return">Cents won for a cent staked.</param>
/// <param name="HitRate">The share of rounds that win something.</param>
/// <param name="FeatureEvery">Paid spins for each series of free spins or bonus game; null where there were none.</param>
/// <param name="Error">The standard error of the return.</param>
public sealed record SlotOdds(double Return, double HitRate, double? FeatureEvery, double Error)
{
    private const int LongestRound = 20_000;

    /// <param name="dealers">Other weights than the title's tuned ones.</param>
    public static SlotOdds Measure(SlotRules rules, int rounds, int seed, Dealers? dealers = null)
    {
        var play = new SlotPlay(rules, new TitleState(), new Random(seed)) { Dealers = dealers ?? rules.Dealers };
        double sum = 0;
        double squares = 0;
        int hits = 0;
        int features = 0;
        for (int round = 0; round < rounds; round++)
        {
            features += PlayRound(rules, play) ? 1 : 0;
            double won = (double)play.State.RoundWin / play.State.Stake;
            sum += won;
            squares += won * won;
            hits += won > 0 ? 1 : 0;
        }

        double mean = sum / rounds;
        double error = Math.Sqrt((squares / rounds - mean * mean) / rounds);
        return new SlotOdds(mean, (double)hits / rounds, features > 0 ? (double)rounds / features : null, error);
    }

    /// <summary>90 to 98 % back, a win on one spin in six (in ten on a single line), and a feature every 50 to 200 spins.</summary>
    public bool IsInRange(SlotTitle title)
    {
        bool oneLine = title is { Pay: PayMode.Lines, DefaultLines: 1 };
        bool hasFeature = title.HasFreeSpins || title.MiniGames.Length > 0 || FeatureEvery != null;
        return Return is >= 0.9 and <= 0.98 && HitRate >= 1.0 / (oneLine ? 10 : 6) && (!hasFeature || FeatureEvery is >= 50 and <= 200);
    }

    // Returns whether the round reached free spins or a bonus game.
    private static bool PlayRound(SlotRules rules, SlotPlay play)
    {
        var state = play.State;
        bool featured = false;
        rules.BeginRound(play, rules.Title.Bets[rules.Title.DefaultBetIndex], rules.Title.DefaultLines);
        rules.Spin(play, PlayKind.Paid);
        if (rules.BestNudge(play) is { } move)
            rules.Nudge(play, move);

        for (int plays = 0; plays < LongestRound; plays++)
        {
            featured |= state.InFreeSpins() || play.Features.Contains(SlotFeature.MiniGame);
            if (state.IsRoundOver())
                return featured;

            if (state.MiniGameSymbol != null)
                rules.PlayMiniGame(play);
            else
                rules.Spin(play, rules.NextSpin(state));
        }

        throw new InvalidOperationException($"A round of {rules.Title.Name} does not end: its features retrigger too often.");
    }
}
