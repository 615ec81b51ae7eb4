namespace Lumenfall;

/// <summary>Clips an image's children to the part of it that is filled, from the top down.</summary>
public sealed class FillMask(Image image) : Behaviour
{
    private static readonly Vector2 TopCentre = new(0.5f, 1);

    private Node? window;

    protected override void OnCreate()
    {
        var content = Node.Children.ToArray();
        window = Node.Child("Mask");
        window.Anchor = window.Pivot = TopCentre;
        window.Clips = true;

        var frame = window.Child("Content");
        frame.Anchor = frame.Pivot = TopCentre;
        frame.Size = Node.Size;
        foreach (var child in content)
            child.SetParent(frame, keepWorld: false);
    }

    protected override void OnLateUpdate() => window!.Size = Node.Size with { Y = Node.Size.Y * image.FillAmount };
}
