namespace Lumenfall;

/// <summary>The cells of a pick game. It reports presses and leaves the rules to its owner.</summary>
public sealed class PickBoardView : Behaviour
{
    public PickBoardView(IReadOnlyList<PickCell> cells)
    {
        Cells = cells;
        foreach (var (index, cell) in cells.Index())
            cell.Button.OnClick.Add(() => OnPicked.Invoke(index));
    }

    public IReadOnlyList<PickCell> Cells { get; }

    /// <summary>A covered cell was pressed.</summary>
    public Signal<int> OnPicked { get; } = new();

    /// <summary>Lets the player pick among the covered cells, or not.</summary>
    public void AllowPicks(bool allowed)
    {
        foreach (var cell in Cells)
            cell.Button.Interactable = allowed && !cell.IsOpen;
    }

    public void CloseAll()
    {
        foreach (var cell in Cells)
            cell.Close();
    }
}
