/*
 * Adds a weighted draw of a bottle after the wins of a free spin, and lists one feature for each
 * distinct bottle value.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Every free spin that wins picks a bottle, whose multiplier multiplies that spin's win.</summary>
public sealed class BrannowayRules : SlotRules
{
    private readonly int[] bottles;
    private readonly WeightedChoice pick;

    public BrannowayRules(SlotTitle title) : base(title)
    {
        var tables = title.ExtraAs<BrannowayTables>();
        bottles = tables.Bottles;
        // Weights and bottles run in parallel: the position picked by weight is the index into
        // bottles.
        pick = new WeightedChoice(tables.Weights);
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), .. bottles.Distinct().Select(value => InFreeSpins(Bottle(value)))];

    protected override void AfterWins(SlotPlay play)
    {
        base.AfterWins(play);
        if (!play.InFreeSpins || play.Pay == 0)
            return;

        int value = bottles[pick.Pick(play.Random)];
        // The plain win is already in Pay, so only the rest is awarded: a win of 50 with bottle 3
        // awards 100 more.
        play.Award(play.Pay * (value - 1));
        play.Saw(Bottle(value));
        play.Reply?["multiplier"] = value;
    }

    private static string Bottle(int value) => $"bottle-x{value}";
}
