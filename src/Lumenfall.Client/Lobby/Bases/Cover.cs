namespace Lumenfall;

/// <summary>
/// Marks an opaque picture, such as a popup's panel. While it is shown whole, every <see cref="Underlay"/> drawn before it leaves
/// out the part of the screen that it hides: software drawing pays for each pixel, hidden or not.
/// </summary>
/// <param name="picture">The picture, on this behaviour's node.</param>
/// <param name="inset">How far inside the picture's rectangle, at the least, it is opaque everywhere.</param>
public sealed class Cover(Image picture, float inset) : Behaviour
{
    private static readonly List<Cover> Shown = [];

    /// <summary>The inset holds for this picture alone, and not for one that a theme may put in its place.</summary>
    private readonly Sprite? sprite = picture.Sprite;

    static Cover() => Runtime.OnReset(Shown.Clear);

    public Image Picture => picture;

    public float Inset => inset;

    /// <summary>The covers whose nodes are active.</summary>
    internal static IReadOnlyList<Cover> All => Shown;

    /// <summary>The part of the screen that the picture hides as it is drawn now; empty while it is faded, turned or off.</summary>
    public Rect Hole()
    {
        if (!picture.Enabled || picture.Sprite != sprite || sprite == null || picture.Color.A < 1 || picture.Additive
            || picture.Blur > 0 || (picture.Fill != Fill.None && picture.FillAmount < 1))
        {
            return default;
        }

        var toScreen = Node.PixelsToScreen;
        if (toScreen.M12 != 0 || toScreen.M21 != 0)
            return default;

        var hole = picture.Bounds.Grow(-inset).Transform(toScreen);
        bool clipped = false;
        for (var node = Node; node != null; node = node.Parent)
        {
            if (node.Alpha < 1)
                return default;
            if (node.Clips && !clipped)
                hole = hole.Intersect(node.ScreenRect);
            clipped |= node.Unclipped;
        }
        return hole.IsEmpty ? default : hole;
    }

    /// <summary>Whether the renderer takes this cover's picture after a graphic on the given node.</summary>
    internal bool IsDrawnAfter(Node other) => IsDrawnAfter(Node, other);

    /// <summary>Whether the renderer takes what lies on one node after what lies on another.</summary>
    internal static bool IsDrawnAfter(Node node, Node other)
    {
        int mine = node.EffectiveOrder, theirs = other.EffectiveOrder;
        return mine != theirs ? mine > theirs : Precedes(other, node);
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    /// <summary>Whether a node comes before another in the tree: parents before their children, and siblings in order.</summary>
    private static bool Precedes(Node first, Node second)
    {
        int firstDepth = Depth(first), secondDepth = Depth(second);
        for (; secondDepth > firstDepth; secondDepth--)
        {
            second = second.Parent!;
            if (second == first)
                return true;
        }
        for (; firstDepth > secondDepth; firstDepth--)
        {
            first = first.Parent!;
            if (first == second)
                return false;
        }
        while (first.Parent != second.Parent)
            (first, second) = (first.Parent!, second.Parent!);
        return first != second && first.SiblingIndex < second.SiblingIndex;
    }

    private static int Depth(Node node)
    {
        int depth = 0;
        for (; node.Parent != null; node = node.Parent)
            depth++;
        return depth;
    }
}
