/*
 * Checks the reels named in the title's table after a spin and starts respins when one holds
 * enough of the table's symbol.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>A reel full of princesses spins all reels again.</summary>
public sealed class CalvenorRules(SlotTitle title) : SlotRules(title)
{
    private readonly CalvenorTables tables = title.ExtraAs<CalvenorTables>();

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), new(SlotFeature.Respin)];

    protected override void CheckRespins(SlotPlay play)
    {
        foreach (int reel in tables.Reels)
        {
            if (play.Grid.CountOn(reel, tables.Symbol) < tables.Count)
                continue;

            // The first reel that qualifies ends the search, so two such reels still start the
            // respins once.
            StartRespins(play, CalvenorTables.Respins, heldReels: 0);
            return;
        }
    }
}
