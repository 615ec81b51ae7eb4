/*
 * Checks Plinko's return in two ways: each multiplier table is played with the server's slot draw
 * and compared with its exact binomial mean, and the client's simulator scene is run headless for
 * three more lines. The tables share one generator and are measured lazily, as the caller
 * enumerates them.
 */
using Lumenfall.Content;
using Lumenfall.Plinko;
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Every Plinko table under the server's draw, and then the client's return simulators.</summary>
public sealed class PlinkoOdds : OddsSource
{
    private const int UsualRounds = 2_000_000;
    private const double LeastReturn = 0.88;

    /// <summary>In standard errors. The outer slots pay so much so seldom that a fixed margin would not do.</summary>
    private const double Tolerance = 5;

    /// <summary>The simulators play few balls.</summary>
    private const double SimulatorTolerance = 0.05;

    public override GameKind Kind => GameKind.Plinko;

    public override IEnumerable<OddsLine> Measure(GameInfo game, int? rounds, int seed)
    {
        var random = new Random(seed);
        var tables =
            from risk in PlinkoTables.Current.Multipliers
            from board in risk.Value
            select MeasureTable(risk.Key, Array.ConvertAll(board, multiplier => (double)multiplier), rounds ?? UsualRounds, random);
        // RunSimulators is called here and now, so the simulators have finished before the first
        // table is played, although their lines come last.
        return tables.Concat(RunSimulators(seed));
    }

    private static OddsLine MeasureTable(string risk, double[] multipliers, int rounds, Random random)
    {
        // A board has one slot more than it has rows.
        int rows = multipliers.Length - 1;
        var tally = new PlayTally();
        for (int round = 0; round < rounds; round++)
            tally.Add(1, multipliers[PlinkoModule.DrawSlot(random, rows)]);

        // The chance of slot k is C(rows, k) / 2^rows, and each pass derives the next from the
        // last. With 8 rows it starts at 1/256, is multiplied by 8/1 to give 8/256, then by 7/2 to
        // give 28/256.
        var (mean, meanSquare, chance) = (0.0, 0.0, Math.Pow(0.5, rows));
        foreach (var (slot, multiplier) in multipliers.Index())
        {
            mean += chance * multiplier;
            meanSquare += chance * multiplier * multiplier;
            chance *= (double)(rows - slot) / (slot + 1);
        }

        // The standard error of the average over that many balls, from the table's exact variance.
        double error = Math.Sqrt((meanSquare - mean * mean) / rounds);
        // The exact mean must lie in the range; the played return need only agree with it.
        bool inRange = mean is > LeastReturn and < 1 && Math.Abs(tally.Return - mean) <= Tolerance * error;
        return new($"{risk} {rows}", tally.Return, tally.HitRate, null, inRange);
    }

    private static List<OddsLine> RunSimulators(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("lumenfall-");
        List<OddsLine> lines = [];
        using (var runtime = new Runtime(Host.Headless(folder.FullName) with { Seed = seed }))
        {
            Assets.Mount(new("Kit", BundleLibrary.Default.Get("Kit")));
            Stage.Resolver = SceneDirectory.Find;
            Stage.Load(PlinkoSimulatorScene.SceneName);
            runtime.Step();

            var (weighted, tester) = (Stage.Find<PlinkoRTP>()!, Stage.Find<RTPTester>()!);
            weighted.GetFinalValues();
            lines.Add(Line("simulator, weighted", weighted.Tally));
            tester.StartRTPProbabilityBased();
            lines.Add(Line("simulator, uniform", tester.Tally));
            tester.StartRTPPercentageBased();
            lines.Add(Line("simulator, ladder", tester.Tally));
        }
        // The using block has ended, so the runtime is disposed before its folder goes.
        folder.Delete(recursive: true);
        return lines;
    }

    private static OddsLine Line(string variant, PlayTally tally) =>
        new(variant, tally.Return, tally.HitRate, null, tally.Return is > LeastReturn - SimulatorTolerance and < 1);
}
