using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// A whole queen inside the counted rows claims her reel: the first starts five free spins at forty lines, each later spin
/// with a new one adds one. Claimed reels keep their symbols until the series ends.
/// </summary>
public sealed class MirrowenRules(SlotTitle title) : SlotRules(title)
{
    public const string QueenReels = "queens";
    public const int FirstAward = 5;

    private readonly int[] queen = title.IndexesOf(title.Linked[0]);

    /// <summary>The reels whose counted rows, 1 to 3 or all of them, hold every part of a queen.</summary>
    public ulong FindQueens(SlotGrid grid, bool allRows, ulong claimed)
    {
        ulong found = 0;
        for (int reel = 0; reel < grid.Reels; reel++)
        {
            var column = grid.Column(reel);
            var counted = allRows ? column : column[1..^1];
            int parts = 0;
            foreach (int symbol in counted)
                parts += queen.Contains(symbol) ? 1 : 0;
            if (!claimed.Has(reel) && parts >= queen.Length)
                found |= 1UL << reel;
        }

        return found;
    }

    /// <summary>The reels whose column holds the queen's parts one under another, as a client that resumes finds them.</summary>
    public ulong FindStandingQueens(SlotGrid grid)
    {
        ulong found = 0;
        for (int reel = 0; reel < grid.Reels; reel++)
        {
            var column = grid.Column(reel);
            for (int row = 0; row + 2 < column.Length; row++)
                found |= column[row] == queen[0] && column[row + 1] == queen[1] && column[row + 2] == queen[2] ? 1UL << reel : 0;
        }

        return found;
    }

    public override void Resume(TitleState state)
    {
        base.Resume(state);
        if (!state.InFreeSpins() || state.Grid.Length == 0)
            return;

        var grid = new SlotGrid(Title.ReelHeights);
        grid.Load(state.Grid);
        state.Notes[QueenReels] = (int)FindStandingQueens(grid);
    }

    protected override IEnumerable<int> FeatureSymbols => queen;

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(SlotFeature.FreeSpins), InFreeSpins(SlotFeature.Retrigger)];

    protected override void Deal(SlotPlay play)
    {
        base.Deal(play);
        ulong claimed = (ulong)play.State.Note(QueenReels);
        if (!play.InFreeSpins || claimed == 0 || play.State.Grid.Length != play.Grid.Cells.Length)
            return;

        for (int reel = 0; reel < play.Grid.Reels; reel++)
        {
            if (claimed.Has(reel))
                play.State.Grid.AsSpan(play.Grid.CellAt(reel, 0), play.Grid.Height(reel)).CopyTo(play.Grid.Column(reel));
        }
    }

    protected override int FreeSpinsWon(SlotPlay play)
    {
        ulong claimed = (ulong)play.State.Note(QueenReels);
        ulong found = FindQueens(play.Grid, play.InFreeSpins, claimed);
        if (found == 0)
            return 0;

        play.State.Notes[QueenReels] = (int)(claimed | found);
        return play.InFreeSpins ? 1 : FirstAward;
    }

    protected override void EndFreeSpins(TitleState state)
    {
        base.EndFreeSpins(state);
        state.Notes.Remove(QueenReels);
    }
}
