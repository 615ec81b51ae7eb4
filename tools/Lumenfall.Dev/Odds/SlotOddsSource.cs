/*
 * Turns the measurement that SlotOdds makes of a title's rules into a single line. The title
 * itself goes into the range check, so no limits are kept here as in other sources.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Measures a slot title at its default bet and lines.</summary>
public sealed class SlotOddsSource : OddsSource
{
    public const int DefaultRounds = 2_000_000;

    public override GameKind Kind => GameKind.Slot;

    public override IEnumerable<OddsLine> Measure(GameInfo game, int? rounds, int seed)
    {
        var rules = SlotRuleBook.For(game.Name);
        var odds = SlotOdds.Measure(rules, rounds ?? DefaultRounds, seed);
        yield return new OddsLine("default bet", odds.Return, odds.HitRate, odds.FeatureEvery, odds.IsInRange(rules.Title));
    }
}
