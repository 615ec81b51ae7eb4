using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Bells on three or four reels hold them for one respin, which pays its bells only.</summary>
public sealed class InglestonRules(SlotTitle title) : SlotRules(title)
{
    private const int FewestReels = 3;
    private const int MostReels = 4;
    private const string FreeRespin = "free-respin";

    private readonly int bell = title.IndexOf("Bell");
    private readonly PaySet[] scatters = [.. title.Sets.Where(set => set.IsScatter)];

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(SlotFeature.Respin), InFreeSpins(FreeRespin)];

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);

        // The lines stay played, since a scatter pays times them.
        play.Terms.Sets = play.Kind == PlayKind.Respin ? scatters : Title.Sets;
    }

    protected override void CheckRespins(SlotPlay play)
    {
        int[] reels = [.. Enumerable.Range(0, play.Grid.Reels).Where(reel => play.Grid.CountOn(reel, bell) > 0)];
        if (reels.Length is < FewestReels or > MostReels)
            return;

        StartRespins(play, 1, Bits.Of(reels));
        if (play.InFreeSpins)
            play.Saw(FreeRespin);
    }
}
