/*
 * Turns rectangles into four-cornered polygons: Picture hands Patch the full 0 to 1 range, and
 * Patch has Corners fill a buffer for the painter's Polygon.
 */
namespace Lumenfall.Engine;

/// <summary>Rectangles in terms of a painter's polygons.</summary>
public static class PainterShapes
{
    private static readonly Rect WholePicture = new(Vector2.Zero, Vector2.One);

    public static void Picture(this IPainter painter, Sprite sprite, Rect rect, in Matrix3x2 toScreen, Color color, in Ink ink = default) =>
        painter.Patch(sprite, rect, WholePicture, toScreen, color, ink);

    /// <summary>Draws the part <paramref name="uv"/> of a picture.</summary>
    public static void Patch(this IPainter painter, Sprite sprite, Rect rect, Rect uv, in Matrix3x2 toScreen, Color color, in Ink ink)
    {
        // Lives on the stack, so a painter that needs the corners after Polygon returns must copy
        // them.
        Span<Vertex> corners = stackalloc Vertex[4];
        Corners(rect, uv, toScreen, color, corners);
        painter.Polygon(sprite, corners, ink);
    }

    /// <summary>
    /// Needs a span of at least four. The corners go round the edge, so the outline never crosses
    /// itself: (0, 0) to (2, 1) under the identity gives (0, 0), (2, 0), (2, 1), (0, 1).
    /// </summary>
    public static void Corners(Rect rect, Rect uv, in Matrix3x2 toScreen, Color color, Span<Vertex> corners)
    {
        corners[0] = new(Vector2.Transform(rect.Min, toScreen), uv.Min, color);
        corners[1] = new(Vector2.Transform(new(rect.Max.X, rect.Min.Y), toScreen), new(uv.Max.X, uv.Min.Y), color);
        corners[2] = new(Vector2.Transform(rect.Max, toScreen), uv.Max, color);
        corners[3] = new(Vector2.Transform(new(rect.Min.X, rect.Max.Y), toScreen), new(uv.Min.X, uv.Max.Y), color);
    }
}
