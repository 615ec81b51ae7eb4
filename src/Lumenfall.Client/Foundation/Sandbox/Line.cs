namespace Lumenfall.Sandbox;

/// <summary>One side of a cell of the demonstration board. It turns opaque when selected.</summary>
public class Line : Behaviour
{
    public Image imgLine = null!;
    public string cellIndex = "";

    protected override void OnStart() => cellIndex = Node.Parent?.Name ?? "";

    protected override void OnEnable() => GamePlay.onLineSelection.AddListener(OnLineSelection);

    protected override void OnDisable() => GamePlay.onLineSelection.RemoveListener(OnLineSelection);

    private void OnLineSelection(string cell, string line)
    {
        if (cell == cellIndex && line == Node.Name)
            imgLine.Alpha = 1;
    }
}
