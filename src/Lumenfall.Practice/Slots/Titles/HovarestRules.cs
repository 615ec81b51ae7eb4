/*
 * Counts the balloons on each reel of the grid in CheckRespins and passes the reels above the
 * threshold to StartRespins as one bit mask, noting a respin begun in free spins as a feature of
 * its own.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>A reel with more than two balloons is held while the others spin once more.</summary>
public sealed class HovarestRules(SlotTitle title) : SlotRules(title)
{
    private const int MostWildsWithoutRespin = 2;
    private const string FreeRespin = "free-respin";

    private readonly int balloon = title.IndexOf("Balloon");

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(SlotFeature.Respin), InFreeSpins(FreeRespin)];

    protected override void CheckRespins(SlotPlay play)
    {
        // Two balloons leave a reel free and three hold it; several reels can qualify together.
        int[] held = [.. Enumerable.Range(0, play.Grid.Reels).Where(reel => play.Grid.CountOn(reel, balloon) > MostWildsWithoutRespin)];
        if (held.Length == 0)
            return;

        StartRespins(play, 1, Bits.Of(held));
        if (play.InFreeSpins)
            play.Saw(FreeRespin);
    }
}
