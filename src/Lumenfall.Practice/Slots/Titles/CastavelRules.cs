using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Every win earns a respin of all reels. The respin pays nothing; each cell that shows its symbol again adds one to a
/// multiplier of the round's win, which counts from two kept cells.
/// </summary>
public sealed class CastavelRules(SlotTitle title) : SlotRules(title)
{
    private const string Struck = "forge-multiplier";
    private const int LeastMultiplier = 2;

    /// <summary>The multiplier that the last respin showed: the cells it kept, and at least one.</summary>
    public const string ForgeMultiplier = "forgeMultiplier";

    /// <summary>The cells that the last respin kept, one bit for each, by the grid's order of cells.</summary>
    public const string KeptCells = "keptCells";

    // Every win is struck again, so no round ends on a plain win.
    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures().Where(feature => feature.Name != SlotFeature.Win), new(SlotFeature.Respin),
        new(Struck, PlayKind.Respin, SlotFeature.Respin),
    ];

    protected override void CheckRespins(SlotPlay play)
    {
        if (play.Pay > 0)
            StartRespins(play, 1, heldReels: 0);
    }

    protected override void Resolve(SlotPlay play)
    {
        if (play.Kind != PlayKind.Respin)
        {
            base.Resolve(play);
            return;
        }

        // The stored grid is still the one that won the respin.
        int[] keptCells = [.. Enumerable.Range(0, play.Grid.Cells.Length)
            .Where(cell => cell < play.State.Grid.Length && play.State.Grid[cell] == play.Grid.Cells[cell])];
        int kept = keptCells.Length;
        play.State.Notes[ForgeMultiplier] = Math.Max(kept, 1);
        play.State.Notes[KeptCells] = (int)Bits.Of(keptCells);
        if (kept < LeastMultiplier)
            return;

        play.Saw(Struck);
        play.Award((int)Math.Min(int.MaxValue, play.State.RoundWin * (kept - 1)));
    }
}
