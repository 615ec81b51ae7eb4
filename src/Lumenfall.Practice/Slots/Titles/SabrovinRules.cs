using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// In free spins each reel that shows a diamond raises the series' multiplier by one, up to a limit, before the spin is priced.
/// </summary>
public sealed class SabrovinRules(SlotTitle title) : SlotRules(title)
{
    private const string Raise = "diamond-raise";
    private const string Limit = "diamond-limit";

    private readonly int diamond = title.IndexOf("Diamond");
    private readonly int most = title.ExtraAs<SabrovinTables>().MostMultiplier;

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), InFreeSpins(Raise), InFreeSpins(Limit)];

    protected override void DealExtras(SlotPlay play)
    {
        base.DealExtras(play);
        var state = play.State;
        if (!play.InFreeSpins)
            return;

        int reels = Enumerable.Range(0, play.Grid.Reels).Count(reel => play.Grid.CountOn(reel, diamond) > 0);
        int raised = state.Multiplier + reels;
        if (reels > 0 && state.Multiplier < most)
            play.Saw(raised > most ? Limit : Raise);
        state.Multiplier = Math.Min(most, Math.Max(state.Multiplier, raised));
        play.Reply?["multiplier"] = state.Multiplier;
    }
}
