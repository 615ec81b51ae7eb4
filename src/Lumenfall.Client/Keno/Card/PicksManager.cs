/*
 * Keeps the list of picked cells and answers whether one more may be picked and whether there are
 * enough to play. It follows the cells through OnCellClicked: a cell changes its own state first,
 * and the list is then brought into line with it. Quick pick and clear card empty the list in one
 * go, without an OnCellUnPicked for each cell.
 */
using Lumenfall.Tables;

namespace Lumenfall.Keno;

/// <summary>The picked cells, in the order in which they were picked.</summary>
public class PicksManager : KenoManagerComponent
{
    public List<KenoCell> cellsPicked = [];
    public int maximumCellsToBePicked = KenoTitle.MaximumPicks;
    public int minimumCellsToPick = KenoTitle.MinimumPicks;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        cellsPicked.Clear();
    }

    /// <summary>
    /// Strictly below the maximum: if that were 10, a tenth pick would pass with 9 in the list and
    /// an eleventh would not.
    /// </summary>
    public bool CanPickCell() => cellsPicked.Count < maximumCellsToBePicked;

    public bool AreEnoughCellsPicked() => cellsPicked.Count >= minimumCellsToPick;

    public int GetCurrentPicksCount() => cellsPicked.Count;

    public int GetMaximumPicks() => maximumCellsToBePicked;

    public int GetMinimumPicks() => minimumCellsToPick;

    public List<int> GetCurrentPicks() => [.. cellsPicked.Where(cell => cell.IsPicked).Select(cell => cell.GetCellValue())];

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnCellClicked, OnCellClicked);
        Listen(Events.Keno.UI.OnQuickPickClick, OnQuickPickClick);
        Listen(Events.Keno.UI.OnClearCardClick, OnClearCardClick);
    }

    private void OnCellClicked(KenoCell cell)
    {
        // A refused tap arrives here still unpicked, and the removal then finds nothing and
        // dispatches nothing.
        if (cell.GetCellState() == KenoCell.CellState.Picked)
            AddCellToList(cell);
        else
            RemoveCellFromList(cell);
    }

    private void AddCellToList(KenoCell cell)
    {
        if (cellsPicked.Contains(cell))
            return;

        cellsPicked.Add(cell);
        Events.Keno.Game.OnCellPicked.Dispatch(cell);
    }

    private void RemoveCellFromList(KenoCell cell)
    {
        if (cellsPicked.Remove(cell))
            Events.Keno.Game.OnCellUnPicked.Dispatch(cell);
    }

    private void OnQuickPickClick()
    {
        // Unpick dispatches no OnCellClicked, so the list does not change while it is being
        // walked. The old picks must be gone before the card taps the new ones, or they would use
        // up the room.
        cellsPicked.ForEach(cell => cell.Unpick());
        cellsPicked.Clear();
    }

    private void OnClearCardClick() => cellsPicked.Clear();
}
