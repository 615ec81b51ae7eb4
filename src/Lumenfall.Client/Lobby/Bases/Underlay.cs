namespace Lumenfall;

/// <summary>
/// An image that leaves out the parts of the screen that a <see cref="Cover"/> drawn after it hides, so that a popup's shade, the
/// backdrop and the tiles are not painted where the popup's panel lies over them. What shows is the same.
/// </summary>
public sealed class Underlay(Sprite? sprite = null) : Image(sprite)
{
    private readonly Cutter cutter = new();

    /// <summary>Puts an underlay in the place of an image on its node, drawn the same way.</summary>
    public static Underlay Replacing(Image image)
    {
        var underlay = image.Node.Add(CopySettings(image, new Underlay()));
        image.Destroy();
        return underlay;
    }

    /// <summary>
    /// Gives an image every setting of another. Whatever an image can be told to do belongs here, so that a copy draws and
    /// answers the pointer as its model does.
    /// </summary>
    private static Underlay CopySettings(Image from, Underlay to)
    {
        to.Enabled = from.Enabled;
        to.Sprite = from.Sprite;
        to.Color = from.Color;
        to.BlocksPointer = from.BlocksPointer;
        to.KeepsBeneath = from.KeepsBeneath;
        to.FlipX = from.FlipX;
        to.FlipY = from.FlipY;
        to.Grey = from.Grey;
        to.Blur = from.Blur;
        to.Additive = from.Additive;
        to.KeepAspect = from.KeepAspect;
        to.Fill = from.Fill;
        to.FillAmount = from.FillAmount;
        to.HitAlpha = from.HitAlpha;
        to.OpaqueParts = from.OpaqueParts;
        return to;
    }

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint) =>
        base.Draw(cutter.Aim(painter, Node) ? cutter : painter, toScreen, tint);

    /// <summary>Passes drawing on, with the holes cut out of every upright picture.</summary>
    private sealed class Cutter : IPainter
    {
        private const int MostHoles = 4;

        private readonly Rect[] holes = new Rect[MostHoles];
        private IPainter inner = null!;
        private int count;

        /// <summary>Finds the holes for a graphic on the given node. False if there are none.</summary>
        public bool Aim(IPainter painter, Node node)
        {
            (inner, count) = (painter, 0);
            var covers = Cover.All;
            for (int i = 0; i < covers.Count && count < MostHoles; i++)
            {
                if (covers[i].IsDrawnAfter(node) && covers[i].Hole() is { IsEmpty: false } hole)
                    holes[count++] = hole;
            }
            return count > 0;
        }

        public void Clip(Rect rect) => inner.Clip(rect);

        public void Text(ReadOnlySpan<Glyph> glyphs, TextStyle style, in Matrix3x2 toScreen, Color tint) =>
            inner.Text(glyphs, style, toScreen, tint);

        public void Polygon(Sprite sprite, ReadOnlySpan<Vertex> corners, in Ink ink)
        {
            if (IsUpright(corners))
                Cut(sprite, corners, ink, 0);
            else
                inner.Polygon(sprite, corners, ink);
        }

        /// <summary>A rectangle on the screen, drawn in one colour, as a picture or a part of one is.</summary>
        private static bool IsUpright(ReadOnlySpan<Vertex> corners) =>
            corners.Length == 4 && corners[0].Position.Y == corners[1].Position.Y && corners[1].Position.X == corners[2].Position.X
            && corners[2].Position.Y == corners[3].Position.Y && corners[3].Position.X == corners[0].Position.X
            && corners[0].Color == corners[1].Color && corners[0].Color == corners[2].Color && corners[0].Color == corners[3].Color;

        // What lies outside a hole is at most four bands: below and above it across the whole width, and beside it between them.
        private void Cut(Sprite sprite, ReadOnlySpan<Vertex> corners, in Ink ink, int hole)
        {
            if (hole == count)
            {
                inner.Polygon(sprite, corners, ink);
                return;
            }

            var (from, to) = (corners[0].Position, corners[2].Position);
            var box = new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
            var cut = box.Intersect(holes[hole]);
            if (cut.IsEmpty)
            {
                Cut(sprite, corners, ink, hole + 1);
                return;
            }

            Span<Vertex> part = stackalloc Vertex[4];
            ReadOnlySpan<Rect> bands =
            [
                new(box.Min, new(box.Max.X, cut.Min.Y)),
                new(new(box.Min.X, cut.Max.Y), box.Max),
                new(new(box.Min.X, cut.Min.Y), new(cut.Min.X, cut.Max.Y)),
                new(new(cut.Max.X, cut.Min.Y), new(box.Max.X, cut.Max.Y)),
            ];
            foreach (var band in bands)
            {
                if (band.IsEmpty)
                    continue;
                Corner(corners, band.Min, part, 0);
                Corner(corners, new(band.Max.X, band.Min.Y), part, 1);
                Corner(corners, band.Max, part, 2);
                Corner(corners, new(band.Min.X, band.Max.Y), part, 3);
                Cut(sprite, part, ink, hole + 1);
            }
        }

        /// <summary>The vertex at a point of an upright picture, with its place in the picture in proportion.</summary>
        private static void Corner(ReadOnlySpan<Vertex> corners, Vector2 point, Span<Vertex> part, int index)
        {
            var (origin, across, up) = (corners[0], corners[1], corners[3]);
            float x = (point.X - origin.Position.X) / (across.Position.X - origin.Position.X);
            float y = (point.Y - origin.Position.Y) / (up.Position.Y - origin.Position.Y);
            part[index] = new(point, origin.Uv + x * (across.Uv - origin.Uv) + y * (up.Uv - origin.Uv), origin.Color);
        }
    }
}
