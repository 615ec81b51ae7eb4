using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Enough of the trigger symbol on the one reel that is watched spins all reels again.</summary>
public sealed class YallomirRules(SlotTitle title) : SlotRules(title)
{
    private readonly YallomirTables tables = title.ExtraAs<YallomirTables>();

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), new(SlotFeature.Respin)];

    protected override void CheckRespins(SlotPlay play)
    {
        if (tables.Reels.Contains(tables.Reel) && play.Grid.CountOn(tables.Reel, tables.Symbol) >= tables.Count)
            StartRespins(play, YallomirTables.Respins, heldReels: 0);
    }
}
