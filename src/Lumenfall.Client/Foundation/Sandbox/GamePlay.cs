namespace Lumenfall.Sandbox;

/// <summary>A demonstration board: a click selects the lines under it, in each cell that is tagged "Coin".</summary>
public class GamePlay : ClickThroughArea
{
    /// <summary>The names of the cell and of the line.</summary>
    public static readonly LFEvent<string, string> onLineSelection = new();

    protected override void OnHit(Node hit, int hitCount)
    {
        if (hit.Parent is not { Tag: "Coin" } cell)
            return;

        Log.Info($"{hit.Name} >> {cell.Name}");
        onLineSelection.Dispatch(cell.Name, hit.Name);
    }
}
