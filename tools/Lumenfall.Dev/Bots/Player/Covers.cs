namespace Lumenfall.Dev;

/// <summary>
/// What the pictures of a frame hide from the player: a node is covered when a picture drawn after it is opaque, at full
/// strength, over the middle and the corners of what the node draws. A popup's panel, another panel, a veil that does not
/// let the scene through and an opaque part of a picture all cover; a dimming veil, a glow, a see-through pixel and a
/// picture over only a part of it do not. It is worked out once a frame, when looked at.
/// </summary>
internal static class Covers
{
    private const float FullStrength = 0.99f;
    private const byte OpaquePixel = 250;
    private const float EdgeMargin = 1;

    // The screen is cut into cells so that a question looks only at the pictures over its point.
    private const int Columns = 16;
    private const int Rows = 16;

    private static readonly Dictionary<Node, long> Places = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Cover> All = [];
    private static readonly List<int>[] Cells = [.. Enumerable.Range(0, Columns * Rows).Select(_ => new List<int>())];
    private static long frame = -1;
    private static Node? root;
    private static int visited;

    /// <summary>
    /// Whether an opaque picture drawn after the node hides all that the node draws. A node that draws nothing itself is hidden
    /// only as far as what it holds is.
    /// </summary>
    public static bool Hide(Node node)
    {
        if (DrawnRect(node) is not { } drawn)
            return false;
        Refresh();
        if (!Places.TryGetValue(node, out long place))
            return false;
        var middle = drawn.Center;
        Span<Vector2> points = [middle, drawn.Min, drawn.Max, new(drawn.Min.X, drawn.Max.Y), new(drawn.Max.X, drawn.Min.Y)];
        foreach (int index in Cells[CellOf(middle)])
        {
            var cover = All[index];
            if (cover.Place > place && !cover.Image.Node.IsWithin(node) && HidesAll(cover, points))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Where the node draws, on the screen and a pixel in from the edges; null when it draws nothing itself. A text is taken
    /// by its node's rectangle, which is cheaper than laying it out.
    /// </summary>
    private static Rect? DrawnRect(Node node)
    {
        Rect? drawn = null;
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is not Graphic { Enabled: true } graphic)
                continue;
            var rect = graphic is Image image ? image.Bounds.Transform(node.PixelsToScreen) : node.ScreenRect;
            drawn = drawn is { } before ? new(Vector2.Min(before.Min, rect.Min), Vector2.Max(before.Max, rect.Max)) : rect;
        }
        if (drawn is not { } all)
            return null;
        var inset = Vector2.Min(new(EdgeMargin), all.Size / 2);
        return new Rect(all.Min + inset, all.Max - inset).Intersect(Screen.Rect);
    }

    private static bool HidesAll(Cover cover, ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
        {
            if (!cover.Area.Contains(point) || !IsOpaqueAt(cover, point))
                return false;
        }
        return true;
    }

    /// <summary>Lets go of the frame that was looked at last, so that an app that has quit is not kept.</summary>
    public static void Forget()
    {
        (frame, root) = (-1, null);
        Places.Clear();
        All.Clear();
        Array.ForEach(Cells, cell => cell.Clear());
    }

    private static void Refresh()
    {
        if (frame == Clock.Frame && root == Stage.Root)
            return;
        Forget();
        (frame, root, visited) = (Clock.Frame, Stage.Root, 0);
        DrawWalk.Visit(Stage.Root, Collector.Instance);
    }

    // As the renderer orders its drawing.
    private sealed class Collector : IDrawVisitor
    {
        public static readonly Collector Instance = new();

        public bool Enter(Node node, int order, float alpha, Rect clip)
        {
            long place = (long)order << 32 | (uint)visited++;
            Places[node] = place;
            for (int i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is Image { Enabled: true, Sprite: not null, Additive: false, Blur: <= 0 } image
                    && alpha * image.Alpha >= FullStrength && (image.Fill == Fill.None || image.FillAmount >= 1)
                    && node.PixelsToScreen is { M12: 0, M21: 0 } toScreen)
                {
                    var area = image.Bounds.Transform(toScreen).Intersect(clip);
                    if (!area.IsEmpty)
                        Add(new(image, place, area));
                }
            }
            return true;
        }
    }

    private static void Add(Cover cover)
    {
        All.Add(cover);
        var (from, to) = (CellIndices(cover.Area.Min), CellIndices(cover.Area.Max));
        for (int row = from.Row; row <= to.Row; row++)
        {
            for (int column = from.Column; column <= to.Column; column++)
                Cells[row * Columns + column].Add(All.Count - 1);
        }
    }

    private static bool IsOpaqueAt(Cover cover, Vector2 point)
    {
        var (image, sprite) = (cover.Image, cover.Image.Sprite!);
        if (sprite.IsOpaque)
            return true;
        var toScreen = image.Node.PixelsToScreen;
        foreach (var part in image.OpaqueParts)
        {
            if (part.Transform(toScreen).Contains(point))
                return true;
        }
        if (sprite.GetPixels() is not { } pixels)
            return false;

        // As the hit test finds the pixel under a press.
        var bounds = image.Bounds;
        var uv = ((image.Node.ScreenToPixels(point) - bounds.Min) / bounds.Size * sprite.Size + new Vector2(sprite.Bleed))
            / (sprite.Size + new Vector2(2 * sprite.Bleed));
        int x = Math.Clamp((int)(uv.X * pixels.Width), 0, pixels.Width - 1), y = Math.Clamp((int)(uv.Y * pixels.Height), 0, pixels.Height - 1);
        return pixels[x, y].A * byte.MaxValue >= OpaquePixel;
    }

    private static int CellOf(Vector2 point) => CellIndices(point) is var (row, column) ? row * Columns + column : 0;

    private static (int Row, int Column) CellIndices(Vector2 point)
    {
        var screen = Screen.Rect;
        var share = (point - screen.Min) / screen.Size;
        return (Math.Clamp((int)(share.Y * Rows), 0, Rows - 1), Math.Clamp((int)(share.X * Columns), 0, Columns - 1));
    }

    private readonly record struct Cover(Image Image, long Place, Rect Area);
}
