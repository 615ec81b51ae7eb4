namespace Lumenfall.Brindlow;

/// <summary>Lays the tiles below <see cref="content"/> in a row and slides the row by a value from 0 (first tile) to 1 (last).</summary>
public sealed class ScrollBar : Behaviour
{
    public Node content = null!;
    public float tileWidth = 300;

    /// <summary>How wide a tile shows: its pitch less the gap between two.</summary>
    public float tileFace = 270;
    public float viewWidth = 1500;
    public Image? thumb;

    public float value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Arrange();
        }
    }

    /// <summary>Slides the row by a step, and lights each arrow while there is room to go its way.</summary>
    public void Step(float step, Button next, Button previous)
    {
        value += step;
        next.Interactable = value < 1;
        previous.Interactable = value > 0;
    }

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        int count = 0;
        foreach (var child in content.Children)
        {
            if (child.Active && !child.IsDestroyed)
                count++;
        }
        float row = count * tileWidth, slack = Math.Max(0, row - viewWidth);
        content.X = slack / 2 - slack * value;
        int place = 0;
        foreach (var child in content.Children)
        {
            if (child.Active && !child.IsDestroyed)
                Fit(child, -row / 2 + tileWidth * (place++ + 0.5f));
        }

        // The thumb runs along its track, which shows only while there is more than fits.
        if (thumb?.Node.Parent is { } track)
        {
            track.Active = slack > 0;
            thumb.Node.X = (value - 0.5f) * (track.Size.X - thumb.Node.Size.X - 4);
        }
    }

    /// <summary>
    /// Puts a tile at its place in the row; one that would cross an edge of the view shrinks and fades into the room left
    /// inside it, its inner edge where it was, so that the edge cuts no tile in two.
    /// </summary>
    private void Fit(Node tile, float x)
    {
        float half = tileFace / 2, inView = content.X + x, over = Math.Abs(inView) + half - viewWidth / 2;
        float scale = over > 0 ? Math.Clamp(1 - over / (2 * half), 0, 1) : 1;
        tile.Scale = new(scale, scale);
        tile.Alpha = scale;
        tile.X = scale < 1 ? MathF.CopySign(viewWidth / 2 - half * scale, inView) - content.X : x;
    }
}
