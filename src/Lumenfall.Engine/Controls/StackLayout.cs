namespace Lumenfall.Engine;

/// <summary>Lines the active children up by their sizes: downwards from the top, or to the right.</summary>
public sealed class StackLayout : Behaviour
{
    public bool Horizontal { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the line sits in the node when it is shorter: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; set; }

    /// <summary>Makes the node exactly as long as the line, as a scroll view needs.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now; it also happens late in every frame.</summary>
    public void Arrange()
    {
        float length = -Spacing;
        for (int i = 0; i < Node.Children.Count; i++)
            length += Node.Children[i].Active ? Along(Node.Children[i].Size) + Spacing : 0;
        length = Math.Max(0, length);
        if (FitsContent && Along(Node.Size) != length)
            Node.Size = Horizontal ? Node.Size with { X = length } : Node.Size with { Y = length };

        float edge = (Along(Node.Size) - length) * Alignment - Along(Node.Size) / 2;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;
            var position = Horizontal
                ? child.Position with { X = edge + child.Size.X * child.Pivot.X }
                : child.Position with { Y = -edge - child.Size.Y * (1 - child.Pivot.Y) };
            if (child.Position != position)
                child.Position = position;
            edge += Along(child.Size) + Spacing;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;
}
