namespace Lumenfall.Brindlow;

/// <summary>Lays the tiles below <see cref="content"/> in a row and slides the row by a value from 0 (first tile) to 1 (last).</summary>
public sealed class ScrollBar : Behaviour
{
    public Node content = null!;
    public float tileWidth = 300;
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
        int place = 0;
        foreach (var child in content.Children)
        {
            if (child.Active && !child.IsDestroyed)
                child.X = -row / 2 + tileWidth * (place++ + 0.5f);
        }
        content.X = slack / 2 - slack * value;
        // The thumb runs along its track.
        if (thumb != null)
            thumb.Node.X = (value - 0.5f) * ((thumb.Node.Parent?.Size.X ?? viewWidth) - thumb.Node.Size.X - 4);
    }
}
