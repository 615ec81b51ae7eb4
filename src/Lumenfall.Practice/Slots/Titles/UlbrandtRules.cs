using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Six reels of seven cells, of which only the lowest 2 to 7 count, in the opposite order during free spins. Zeus turns reels wild.
/// </summary>
public sealed class UlbrandtRules(SlotTitle title) : SlotRules(title)
{
    private const string WildReel = "wild-reel";
    private const string FreeWildReel = "free-wild-reel";
    private const int LinesInALayout = 192;
    private static readonly (int Spins, int Bets, string Feature)[] PaidAwards = [(25, 10, "25-spins"), (50, 50, "50-spins")];

    /// <summary>The note of the reels that the last spin turned wild, as bits.</summary>
    public const string WildReels = "wild-reels";

    /// <summary>The note of whether the last spin had the windows of free spins: 1 if so, else 0.</summary>
    public const string FreeWindows = "free-windows";

    private readonly int zeus = title.IndexOf("Zeus");
    private readonly int zeusWild = title.IndexOf("Zeus Wild");
    private readonly int[] shownRows = title.ShownRows!.ToWholeNumbers(title.Reels);

    public override bool OffersLines(int lines) => lines == Title.DefaultLines || lines == LinesInALayout;

    public override int StakeOf(SlotPlay play, float bet, int lines) => base.StakeOf(play, bet, lines) * (lines / Title.DefaultLines);

    /// <summary>The client fills its reels before it turns the board round.</summary>
    public override PendingGame? Pending(TitleState state)
    {
        if (state.FreeSpinsPlayed == 0)
            return base.Pending(state);
        var unturned = state.Copy();
        unturned.Grid = [.. state.Grid.Chunk(Title.ReelHeights[0]).Reverse().SelectMany(column => column)];
        return base.Pending(unturned);
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(WildReel), InFreeSpins(FreeWildReel), .. PaidAwards.Select(award => new SlotFeature(award.Feature))];

    protected override void DealExtras(SlotPlay play)
    {
        ulong pieces = play.Grid.CellsHolding(Bits.Of(zeus));
        int wild = 0;
        for (int reel = 0; reel < Title.Reels; reel++)
        {
            ulong window = WindowOf(play, reel);
            if (play.InFreeSpins ? (pieces & window) == 0 : (pieces & window) != window)
                continue;
            play.Grid.Write(window, zeusWild);
            play.Saw(play.InFreeSpins ? FreeWildReel : WildReel);
            wild |= 1 << reel;
        }
        play.State.Notes[WildReels] = wild;
        play.State.Notes[FreeWindows] = play.InFreeSpins ? 1 : 0;
    }

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        play.Terms.FirstLine = play.InFreeSpins ? LinesInALayout : 0;
        play.Terms.Cells = 0;
        for (int reel = 0; reel < Title.Reels; reel++)
            play.Terms.Cells |= WindowOf(play, reel);
    }

    protected override int FreeSpinsWon(SlotPlay play)
    {
        int spins = base.FreeSpinsWon(play);
        foreach (var award in PaidAwards)
        {
            if (award.Spins != spins)
                continue;
            play.Award(play.State.Stake * award.Bets);
            play.Saw(award.Feature);
        }
        return spins;
    }

    protected override void Settle(SlotPlay play)
    {
        // A resumed client finds the wild reels by their Zeus symbols.
        play.Landed.Cells.CopyTo(play.State.Grid, 0);
        base.Settle(play);
    }

    private ulong WindowOf(SlotPlay play, int reel)
    {
        int rows = shownRows[play.InFreeSpins ? Title.Reels - 1 - reel : reel];
        return ((1UL << rows) - 1) << play.Grid.CellAt(reel, play.Grid.Height(reel) - rows);
    }
}
