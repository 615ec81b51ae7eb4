namespace Lumenfall.Engine;

/// <summary>Is shown each node in the order the renderer draws them, with the strength and clip it is drawn with.</summary>
public interface IDrawVisitor
{
    /// <returns>Whether the node's children are drawn too.</returns>
    bool Enter(Node node, int order, float alpha, Rect clip);
}

/// <summary>
/// The walk that decides what is drawn over what: by draw order, then as the tree is walked; a node's strength is its own times
/// its parents', and a clipping node keeps what it holds inside its rectangle. A branch clipped away is not entered.
/// </summary>
public static class DrawWalk
{
    public static void Visit<T>(Node root, T visitor)
        where T : IDrawVisitor => Visit(root, visitor, 0, 1, Screen.Rect);

    private static void Visit<T>(Node node, T visitor, int order, float alpha, Rect clip)
        where T : IDrawVisitor
    {
        order = node.Order ?? order;
        alpha *= node.Alpha;
        if (node.Unclipped)
            clip = Screen.Rect;
        if (node.Clips)
            clip = clip.Intersect(node.ScreenRect);
        if (clip.IsEmpty || !visitor.Enter(node, order, alpha, clip))
            return;

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Visit(node.Children[i], visitor, order, alpha, clip);
        }
    }
}
