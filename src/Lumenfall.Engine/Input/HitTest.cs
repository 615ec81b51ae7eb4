namespace Lumenfall.Engine;

/// <summary>Finds what a press at a screen point would land on.</summary>
public static class HitTest
{
    /// <summary>The topmost control or blocking graphic at a point, or null.</summary>
    public static Behaviour? At(Vector2 point)
    {
        (Behaviour? Target, int Order) best = (null, int.MinValue);
        if (Screen.Rect.Contains(point))
            Search(Stage.Root, point, 0, ref best);
        return best.Target;
    }

    /// <summary>The control that a press would go to: the one hit, or the one around the graphic that was hit.</summary>
    public static PointerArea? ControlAt(Vector2 point) => ControlOf(At(point));

    internal static PointerArea? ControlOf(Behaviour? hit) => hit as PointerArea ?? Nearest(hit?.Node, static _ => true);

    internal static PointerArea? Nearest(Node? node, Func<PointerArea, bool> test)
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is PointerArea { IsRunning: true } area && test(area))
                    return area;
            }
        }
        return null;
    }

    private static void Search(Node node, Vector2 point, int order, ref (Behaviour? Target, int Order) best)
    {
        if (!node.Active || !node.ReceivesInput || (node.Clips && !node.ScreenRect.Contains(point)))
            return;
        order = node.Order ?? order;
        for (int i = 0; i < node.Behaviours.Count && order >= best.Order; i++)
        {
            bool hit = node.Behaviours[i] switch
            {
                PointerArea { Enabled: true } area => area.Contains(node.ScreenToPixels(point)),
                Graphic { Enabled: true, BlocksPointer: true } graphic => graphic.Contains(node.ScreenToPixels(point)),
                _ => false,
            };
            if (hit)
                best = (node.Behaviours[i], order);
        }
        for (int i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], point, order, ref best);
    }
}
