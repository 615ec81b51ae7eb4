namespace Lumenfall.Engine;

/// <summary>Hands the visible graphics to a painter, back to front.</summary>
internal sealed class Renderer : IDrawVisitor
{
    private const float Invisible = 0.004f;

    // Under a veil that keeps what lies beneath, one of this many bands across it is repainted each frame: the cost of
    // repainting is spread evenly, and no part is older than this many frames.
    private const int KeptBands = 8;

    // An opaque part is trusted this far inside its edges, besides the reach of filtering, so that rounding opens no seam.
    private const float HidingMargin = 2;

    private readonly List<Item> items = [];
    private readonly List<long> sortKeys = [];
    private readonly List<Rect> hiders = [];
    private bool[] hidden = [];
    private readonly View3D view3D = new();
    private (Graphic Veil, Color Tint, Vector2 Screen)? kept;
    private int nextBand;

    public void Draw(Node root, IPainter painter)
    {
        view3D.Camera = null!;
        DrawWalk.Visit(root, this);
        sortKeys.Sort();
        bool has3D = view3D.Camera != null;
        Draw3D(painter);

        // Full-screen layers are what software drawing pays for, so start at the last one that hides all before it.
        int first = sortKeys.Count - 1;
        while (first > 0 && !items[(int)sortKeys[first]].HidesScreen)
            first--;

        first = Math.Max(first, 0);
        int veil = !has3D && painter is IPainterLayers { CanKeep: true } ? LastKeepingVeil(first) : -1;
        FindHidden(first, veil);
        if (veil < 0)
            kept = null;
        else
        {
            var layers = (IPainterLayers)painter;
            var (graphic, alpha, _) = items[(int)sortKeys[veil]];
            var key = (graphic, graphic.StateTint * graphic.Color.WithAlpha(graphic.Alpha * alpha), Screen.Size);
            var part = Screen.Rect;
            if (kept == key)
            {
                part = Band(nextBand);
                nextBand = (nextBand + 1) % KeptBands;
            }
            else
                (kept, nextBand) = (key, 0);

            // What is drawn into the picture must be finished before the picture can be laid on the screen, and the frame would
            // wait for it: when only a band is repainted, the picture is laid down first and the band shows a frame later.
            bool shownFirst = layers.KeptPart(part) != Screen.Rect;
            if (shownFirst)
                layers.ShowKept();
            Graphic.PaintedPart = part = layers.BeginKeeping(part);
            DrawItems(painter, first, veil + 1, part);
            Graphic.PaintedPart = null;
            layers.EndKeeping();
            if (!shownFirst)
                layers.ShowKept();
            first = veil + 1;
        }
        DrawItems(painter, first, sortKeys.Count);
        items.Clear();
        sortKeys.Clear();
        DrawCursor(painter);
    }

    private void DrawItems(IPainter painter, int from, int to, Rect? part = null)
    {
        for (int i = from; i < to; i++)
        {
            if (hidden[i])
                continue;
            var (graphic, alpha, clip) = items[(int)sortKeys[i]];
            if (part is { } within && (clip = clip.Intersect(within)).IsEmpty)
                continue;
            painter.Clip(clip);
            painter.Begin(graphic);
            try
            {
                graphic.Draw(painter, graphic.Node.PixelsToScreen, graphic.StateTint * graphic.Color.WithAlpha(graphic.Alpha * alpha));
            }
            catch (Exception exception)
            {
                Log.Fault(exception, graphic);
            }
        }
    }

    /// <summary>
    /// Finds the pictures, from the first drawn on, that opaque parts of pictures drawn after them hide wholly. What is kept
    /// under a veil outlasts what lies over it, so nothing over the veil hides anything under it.
    /// </summary>
    private void FindHidden(int first, int veil)
    {
        if (hidden.Length < sortKeys.Count)
            hidden = new bool[Math.Max(sortKeys.Count, hidden.Length * 2)];
        Array.Clear(hidden, 0, sortKeys.Count);
        hiders.Clear();
        for (int i = sortKeys.Count - 1; i >= first; i--)
        {
            if (i == veil)
                hiders.Clear();
            var (graphic, alpha, clip) = items[(int)sortKeys[i]];
            if (graphic is not Image image)
                continue;
            if (hiders.Count > 0)
                hidden[i] = IsHidden(image.ScreenReach().Intersect(clip));
            if (!hidden[i] && image.HidesUnderneath(alpha))
                image.AddHiders(hiders, clip, HidingMargin);
        }
    }

    private bool IsHidden(Rect reach)
    {
        if (reach.IsEmpty)
            return false;
        foreach (var hider in hiders)
        {
            if (hider.Intersect(reach) == reach)
                return true;
        }
        return false;
    }

    private static Rect Band(int index)
    {
        var screen = Screen.Rect;
        float height = screen.Height / KeptBands, top = screen.Max.Y - index * height;
        float bottom = index == KeptBands - 1 ? screen.Min.Y : top - height;
        return new(screen.Min with { Y = bottom }, screen.Max with { Y = top });
    }

    private int LastKeepingVeil(int first)
    {
        for (int i = sortKeys.Count - 1; i > first; i--)
        {
            var item = items[(int)sortKeys[i]];
            if (item.Graphic.KeepsBeneath && item.Clip == Screen.Rect && item.Graphic.CoversScreen())
                return i;
        }
        return -1;
    }

    private void Draw3D(IPainter painter)
    {
        if (view3D.Camera != null && painter is IPainter3D painter3D)
        {
            try
            {
                painter3D.Draw3D(view3D);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, view3D.Camera);
            }
        }
        view3D.Clear();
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

    bool IDrawVisitor.Enter(Node node, int order, float alpha, Rect clip)
    {
        if (alpha < Invisible)
            return false;

        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            var behaviour = node.Behaviours[i];
            if (behaviour is not Graphic { Enabled: true, Alpha: >= Invisible } graphic)
            {
                Collect3D(behaviour);
                continue;
            }
            sortKeys.Add((long)order << 32 | (uint)items.Count);
            items.Add(new(graphic, alpha, clip));
        }
        return true;
    }

    private void Collect3D(Behaviour behaviour)
    {
        switch (behaviour)
        {
            case MeshRenderer { Enabled: true, Mesh: { } mesh, SharedMaterial: { } material } renderer:
                view3D.Meshes.Add(new(mesh, material, renderer.Node.WorldMatrix));
                break;
            case Light { Enabled: true } light:
                view3D.Lights.Add(light);
                break;
            case PerspectiveCamera { Enabled: true } camera when view3D.Camera == null:
                view3D.Camera = camera;
                break;
        }
    }

    private readonly record struct Item(Graphic Graphic, float Alpha, Rect Clip)
    {
        public bool HidesScreen => Alpha >= 1 && Clip == Screen.Rect && Graphic.HidesScreen();
    }
}
