using Lumenfall.Content;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>Rewrites a slot title's file so that its odds are in range, and measures the result with a seed of its own.</summary>
public sealed class TuneVerb : PerGameVerb
{
    private const int Decimals = 4;

    public override string Usage => "tune GAME";

    protected override bool AppliesTo(string game) => SlotTitles.Names.Contains(game);

    protected override bool Run(string game, Arguments arguments)
    {
        string path = $"content/slots/{game}.json";
        string file = Path.Combine(ArtPacks.Root, path);
        string tuned = Tune(path, File.ReadAllText(file));
        File.WriteAllText(file, tuned);

        var title = SlotTitles.Parse(tuned);
        var odds = SlotOdds.Measure(SlotRuleBook.Create(title), SlotOddsSource.DefaultRounds / 2, seed: 1);
        Print(new
        {
            Game = game,
            title.Tuning,
            Return = Math.Round(odds.Return, Decimals),
            Error = Math.Round(odds.Error, Decimals),
            HitRate = Math.Round(odds.HitRate, Decimals),
            FeatureEvery = (int?)odds.FeatureEvery,
            InRange = odds.IsInRange(title),
        });
        return odds.IsInRange(title);
    }

    /// <summary>The file's tuned text; a fault in the file is named by its path and line, as every verb names it.</summary>
    public static string Tune(string path, string json) => GameFile.Read(path, () => SlotTuner.Tune(json));
}
