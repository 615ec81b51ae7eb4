namespace Lumenfall.Engine;

/// <summary>Hands the visible graphics to a painter, back to front.</summary>
internal sealed class Renderer
{
    private const float Invisible = 0.004f;

    private readonly List<Item> items = [];
    private readonly List<long> sortKeys = [];

    public void Draw(Node root, IPainter painter)
    {
        Collect(root, 0, 1, Screen.Rect);
        sortKeys.Sort();

        // Full-screen layers are what software drawing pays for, so start at the last one that hides all before it.
        int first = sortKeys.Count - 1;
        while (first > 0 && !items[(int)sortKeys[first]].HidesScreen)
            first--;

        for (int i = Math.Max(first, 0); i < sortKeys.Count; i++)
        {
            var (graphic, alpha, clip) = items[(int)sortKeys[i]];
            painter.Clip(clip);
            try
            {
                graphic.Draw(painter, graphic.Node.PixelsToScreen, graphic.StateTint * graphic.Color.WithAlpha(graphic.Alpha * alpha));
            }
            catch (Exception exception)
            {
                Log.Fault(exception, graphic);
            }
        }
        items.Clear();
        sortKeys.Clear();
        DrawCursor(painter);
    }

    private static void DrawCursor(IPainter painter)
    {
        if (Screen.Cursor is not var (sprite, hotSpot))
            return;
        var topLeft = Input.Pointer + new Vector2(-hotSpot.X, hotSpot.Y);
        var rect = new Rect(topLeft - sprite.Size with { X = 0 }, topLeft + sprite.Size with { Y = 0 });
        painter.Clip(Screen.Rect);
        painter.Picture(sprite, rect, Matrix3x2.Identity, Color.White);
    }

    private void Collect(Node node, int order, float alpha, Rect clip)
    {
        order = node.Order ?? order;
        alpha *= node.Alpha;
        if (node.Unclipped)
            clip = Screen.Rect;
        if (node.Clips)
            clip = clip.Intersect(node.ScreenRect);
        if (alpha < Invisible || clip.IsEmpty)
            return;

        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is not Graphic { Enabled: true, Alpha: >= Invisible } graphic)
                continue;
            sortKeys.Add((long)order << 32 | (uint)items.Count);
            items.Add(new(graphic, alpha, clip));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Collect(node.Children[i], order, alpha, clip);
        }
    }

    private readonly record struct Item(Graphic Graphic, float Alpha, Rect Clip)
    {
        public bool HidesScreen => Alpha >= 1 && Clip == Screen.Rect && Graphic.HidesScreen();
    }
}
