/*
 * Derives the free spins won from the product of the trigger counts on the leading reels, trimmed
 * to a ceiling.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Every combination of one trigger symbol from each of the first three reels awards eight free spins.</summary>
public sealed class RendowarRules(SlotTitle title) : SlotRules(title)
{
    private const int SpinsPerCombination = 8;
    private const int TriggerReels = 3;
    private const int MostSpins = 128;

    private readonly int trigger = title.IndexOf("Bonus");

    protected override IEnumerable<int> FeatureSymbols => [trigger];

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(SlotFeature.FreeSpins), InFreeSpins(SlotFeature.Retrigger)];

    protected override int FreeSpinsWon(SlotPlay play)
    {
        // Counts of 1, 2 and 1 make 2 combinations, worth 16 spins; a reel without the trigger
        // makes the product 0.
        int combinations = 1;
        for (int reel = 0; reel < TriggerReels; reel++)
            combinations *= play.Grid.CountOn(reel, trigger);
        // With State.FreeSpins at 120, those 16 are cut to 8.
        return Math.Min(combinations * SpinsPerCombination, MostSpins - play.State.FreeSpins);
    }
}
