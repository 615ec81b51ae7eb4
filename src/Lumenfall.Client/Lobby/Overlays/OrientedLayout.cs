/*
 * Place and Size only record a step, and Arrange runs the recorded steps on enabling or on a late
 * update when the orientation differs from the last one arranged for, so a step added after that
 * waits for the next turn of the screen.
 */
namespace Lumenfall;

/// <summary>Moves and sizes nodes to suit the screen whenever that turns between landscape and portrait.</summary>
public sealed class OrientedLayout : Behaviour
{
    private readonly List<Action<bool>> steps = [];
    /// <summary>
    /// Null until the first arrangement, which therefore runs whatever the orientation is.
    /// </summary>
    private Orientation? arrangedFor;

    public Node Place(Node node, Vector2 landscape, Vector2 portrait)
    {
        steps.Add(isPortrait => node.Position = isPortrait ? portrait : landscape);
        return node;
    }

    public Node Size(Node node, Vector2 landscape, Vector2 portrait)
    {
        steps.Add(isPortrait => node.Size = isPortrait ? portrait : landscape);
        return node;
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        if (arrangedFor == Screen.Orientation)
            return;

        arrangedFor = Screen.Orientation;
        foreach (var step in steps)
            step(arrangedFor == Orientation.Portrait);
    }
}
