using System.Globalization;

namespace Lumenfall.Keno;

/// <summary>The card: it dresses and starts its cells, and picks for the player on a quick pick and on a resume.</summary>
public class KenoCellController : KenoUIController
{
    public Node? cellParent;
    public TextEffects textEffects;
    public CellColors colors = new();
    public CellSprites sprites = null!;
    public List<KenoCell> cells = [];

    /// <summary>Whether a cell's number changes colour with its state.</summary>
    public enum TextEffects { Enabled, Disabled }

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        foreach (var cell in cells)
        {
            cell.SetButtonSprites(sprites);
            cell.SetCellTextColors(textEffects, colors);
            cell.Initialize(manager, context, state);
        }
    }

    /// <summary>For a scene's builder: makes each child of the cell parent a cell that holds its number and nothing else.</summary>
    public void BuildCard(TextStyle style)
    {
        if (cellParent is not { Children.Count: > 0 })
        {
            Log.Info("Add Cell Parent Reference");
            return;
        }

        cells.Clear();
        foreach (var (index, node) in cellParent.Children.Index())
        {
            var cell = node.Get<KenoCell>() ?? node.Add<KenoCell>();
            node.DestroyChildren();
            string number = (index + 1).ToString(CultureInfo.InvariantCulture);
            cell.text = node.Child($"TxtCellValue - {index}").Stretched().Add(new Label(number, style));
            cell.SetupComponents();
            cells.Add(cell);
        }
    }

    /// <summary>For a scene's builder: numbers the cells from 1.</summary>
    public void SetCellValues()
    {
        for (int i = 0; i < cells.Count; i++)
            cells[i].SetCellValue(i + 1);
    }

    public List<KenoCell> GetCells() => [.. cells];

    public KenoCell? GetCell(int value) => cells.Find(cell => cell.GetCellValue() == value);

    public int GetRandomValue() => Rng.Range(1, cells.Count + 1);

    /// <summary>As many different numbers as may be picked.</summary>
    public List<int> GetRandomValues()
    {
        var values = new List<int>();
        while (values.Count < Math.Min(manager.GetMaximumPicks(), cells.Count))
        {
            int value = GetRandomValue();
            if (!values.Contains(value))
                values.Add(value);
        }

        return values;
    }

    /// <summary>Wipes the card and taps these numbers in order. Those that it lacks are skipped.</summary>
    public void SetupPicks(List<int> values)
    {
        OnClearCardClick();
        foreach (int value in values)
            cells.ElementAtOrDefault(value - 1)?.PickOrUnpick();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnQuickPickClick, OnQuickPickClick);
        Listen(Events.Keno.UI.OnClearCardClick, OnClearCardClick);
        Listen(Events.Game.OnGameStart, OnGameStart);
    }

    private void OnQuickPickClick() => SetupPicks(GetRandomValues());

    private void OnClearCardClick() => cells.ForEach(cell => cell.ResetCellState());

    private void OnGameStart()
    {
        if (manager.GetPendingSeries() is not { previousSpinResult: { } picks })
            return;

        ColorDebug.Log($"Picking - {context}");
        SetupPicks(picks);
    }
}
