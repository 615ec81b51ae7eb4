using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Brings a title's odds into range by rewriting the text of its file: first the factor on its feature symbols, then its pays if
/// they are far off, and last the factor on its wilds.
/// </summary>
public static partial class SlotTuner
{
    private const double WantedReturn = 0.94;
    private const double WantedError = 0.006;
    private const double WantedFeatureEvery = 115;

    /// <summary>How far off the return may be for the win factor alone to mend it.</summary>
    private const double WeightsReach = 0.08;

    private const double Probe = 1.3;
    private const double WeakestSlope = 0.25;

    private const int Seed = 20;
    private const int RoughRounds = 120_000;
    private const int MostRounds = 4_000_000;
    private const int MostSteps = 5;

    private static readonly int[] RoundFigures = [10, 12, 15, 20, 25, 30, 35, 40, 50, 60, 75, 80, 100];

    /// <summary>Returns the file's new text.</summary>
    public static string Tune(string json)
    {
        string written = json;
        var tuning = TuneFeatures(RulesOf(written));
        json = TunePays(written, tuning, WeightsReach, RoughRounds * 2);

        var rules = RulesOf(json);
        var plain = Measure(rules, tuning, RoughRounds * 2);
        int rounds = (int)Math.Clamp(RoughRounds * 2 * Math.Pow(plain.Error / WantedError, 2), RoughRounds * 4, MostRounds);

        // More of a symbol that is not wild crowds out the others, so the win factor may have no hold on the return.
        var fine = Pull(factor => tuning with { Wins = factor }, rules, plain, rounds)
            ?? Pull(factor => tuning with { Features = tuning.Features * factor }, rules, plain, rounds);
        json = fine == null ? TunePays(written, tuning, WantedError * 2, rounds) : json;
        tuning = fine ?? tuning;

        string line = string.Create(
            CultureInfo.InvariantCulture, $"\"tuning\": {{ \"wins\": {tuning.Wins:0.###}, \"features\": {tuning.Features:0.###} }}");
        return TuningBlock().IsMatch(json) ? TuningBlock().Replace(json, line) : SymbolsKey().Replace(json, $"{line},\n  $0", 1);
    }

    private static SlotRules RulesOf(string json) => SlotRuleBook.Create(SlotTitles.Parse(json));

    private static SlotOdds Measure(SlotRules rules, Tuning tuning, int rounds) =>
        SlotOdds.Measure(rules, rounds, Seed, rules.DealersFor(tuning));

    // Most triggers take three symbols, so their frequency goes with the cube of the weight.
    private static Tuning TuneFeatures(SlotRules rules)
    {
        var tuning = new Tuning();
        for (int step = 0; step < MostSteps && Measure(rules, tuning, RoughRounds).FeatureEvery is { } every; step++)
        {
            if (Math.Abs(every / WantedFeatureEvery - 1) < 0.1)
                break;
            tuning = tuning with { Features = tuning.Features * Math.Cbrt(every / WantedFeatureEvery) };
        }

        return tuning;
    }

    private static string TunePays(string written, Tuning tuning, double tolerance, int rounds)
    {
        var best = (Json: written, Miss: double.MaxValue);
        double scale = 1;
        for (int step = 0; step < MostSteps * 2 && best.Miss > tolerance; step++)
        {
            string json = step == 0 ? written : ScalePays(written, scale);
            double measured = Measure(RulesOf(json), tuning, rounds).Return;
            if (Math.Abs(measured - WantedReturn) < best.Miss)
                best = (json, Math.Abs(measured - WantedReturn));

            // Rounded pays move in jumps, which shorter and shorter steps close in on.
            scale *= Math.Pow(WantedReturn / measured, 1 / (1 + step / 3.0));
        }

        return best.Json;
    }

    /// <summary>Finds the factor at which a lever gives the wanted return; null when the lever does too little.</summary>
    private static Tuning? Pull(Func<double, Tuning> lever, SlotRules rules, SlotOdds odds, int rounds)
    {
        const double LongestStep = 0.5;
        double slope = Math.Log(Measure(rules, lever(Probe), RoughRounds * 2).Return / odds.Return) / Math.Log(Probe);
        if (slope < WeakestSlope)
            return null;

        double factor = 1;
        for (int step = 0; step < MostSteps && (step == 0 || Math.Abs(odds.Return - WantedReturn) > WantedError * 1.5); step++)
        {
            factor *= Math.Exp(Math.Clamp(Math.Log(WantedReturn / odds.Return) / slope, -LongestStep, LongestStep));
            odds = Measure(rules, lever(factor), rounds);
        }

        return lever(factor);
    }

    // Scatter pays are multiples of the total bet, and too small to scale.
    private static string ScalePays(string json, double scale) =>
        string.Join('\n', json.Split('\n').Select(line => line.Contains("\"scatter\"") ? line : PayFigure().Replace(line, pay =>
            RoundOff(int.Parse(pay.Value, CultureInfo.InvariantCulture) * scale).ToString(CultureInfo.InvariantCulture))));

    private static int RoundOff(double pay)
    {
        if (pay < RoundFigures[0])
            return (int)Math.Max(Math.Sign(pay), Math.Round(pay));

        int unit = (int)Math.Pow(10, Math.Floor(Math.Log10(pay)) - 1);
        return RoundFigures.MinBy(figure => Math.Abs(figure * unit - pay)) * unit;
    }

    [GeneratedRegex("""(?<="pays": \[[\d, ]*)\d+""")]
    private static partial Regex PayFigure();

    [GeneratedRegex("\"tuning\": \\{[^}]*\\}")]
    private static partial Regex TuningBlock();

    [GeneratedRegex("\"symbols\": \\[(?=\\s*\\{)")]
    private static partial Regex SymbolsKey();
}
