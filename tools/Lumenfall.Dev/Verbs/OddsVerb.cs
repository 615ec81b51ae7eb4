/*
 * Finds the game's catalogue entry, lets the first OddsSource of the same kind measure it, and
 * prints one line per variant; the game passes only if each variant is in range.
 */
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Measures what a game pays back, by the server's rules alone.</summary>
public sealed class OddsVerb : PerGameVerb
{
    private const int Decimals = 4;

    public override string Usage => "odds GAME [--rounds N] [--seed S]";

    /// <summary>
    /// Run looks the name up again with Get, so a choice without a catalogue entry is dropped here
    /// first.
    /// </summary>
    protected override bool AppliesTo(string game) => GameCatalog.Find(game) != null;

    protected override bool Run(string game, Arguments arguments)
    {
        var info = GameCatalog.Get(game);
        var source = Discover.All<OddsSource>().Find(odds => odds.Kind == info.Kind)
            ?? throw new Desktop.LaunchException($"nothing measures the odds of {game}");
        bool allInRange = true;
        // Without --seed the seed is 1, so repeated runs start alike; without --rounds the source
        // receives null.
        foreach (var line in source.Measure(info, arguments.Number("--rounds"), arguments.Number("--seed") ?? 1))
        {
            Print(new
            {
                Game = game,
                line.Variant,
                Return = Math.Round(line.Return, Decimals),
                HitRate = Math.Round(line.HitRate, Decimals),
                FeatureEvery = line.FeatureEvery is { } every ? Math.Round(every, 1) : (double?)null,
                line.InRange,
            });
            // A variant out of range fails the game but doesn't end the loop, so later variants
            // are still printed.
            allInRange &= line.InRange;
        }
        return allInRange;
    }
}
