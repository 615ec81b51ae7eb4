using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Wilds fill their reels. In free spins they add spins and climb a ladder that retires the lowest symbols.</summary>
public sealed class LodraviRules(SlotTitle title) : SlotRules(title)
{
    private const int Wild = 11;
    private const int TopStep = 5;
    private const string Upgrade = "upgrade";

    /// <summary>The wild reels of the round so far, those of its paid spin included.</summary>
    private const string Climbed = "climbed";

    /// <summary>The step of the latest upgrade, below which nothing is dealt.</summary>
    private const string Lowest = "lowest";

    /// <summary>By the count of wild reels.</summary>
    private static readonly int[] ExtraSpins = [0, 1, 3, 5];

    private readonly int[] ladder = title.ExtraAs<LodraviTables>().Ladder;

    public override void BeginRound(SlotPlay play, float bet, int lines)
    {
        base.BeginRound(play, bet, lines);
        play.State.Notes.Clear();
    }

    /// <summary>A client that logs in starts from the foot of the ladder.</summary>
    public override void Resume(TitleState state)
    {
        base.Resume(state);
        state.Notes.Clear();
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(SlotFeature.Expansion), InFreeSpins(Upgrade)];

    protected override void Deal(SlotPlay play)
    {
        base.Deal(play);
        int lowest = play.State.Note(Lowest);
        if (lowest > 0 && play.ForcedGrid == null)
            play.Grid.Write(play.Grid.CellsHolding(Bits.Of(ladder.AsSpan(0, lowest))), ladder[lowest]);
    }

    protected override void DealExtras(SlotPlay play)
    {
        int reels = WildReels(play.Grid);
        if (reels == 0)
            return;

        play.Saw(SlotFeature.Expansion);
        for (int reel = 0; reel < play.Grid.Reels; reel++)
        {
            if (play.Grid.CountOn(reel, Wild) > 0)
                play.Grid.Column(reel).Fill(Wild);
        }

        int before = play.State.Note(Climbed);
        int step = play.State.Notes[Climbed] = Math.Min(TopStep, before + reels);
        if (!play.InFreeSpins || before == TopStep)
            return;

        play.State.Notes[Lowest] = step;
        play.Saw(Upgrade);
    }

    protected override int FreeSpinsWon(SlotPlay play) =>
        play.InFreeSpins && ExtraSpins.ElementAtOrDefault(WildReels(play.Grid)) is > 0 and var spins
            ? spins
            : base.FreeSpinsWon(play);

    private static int WildReels(SlotGrid grid)
    {
        int reels = 0;
        for (int reel = 0; reel < grid.Reels; reel++)
            reels += Math.Sign(grid.CountOn(reel, Wild));
        return reels;
    }
}
