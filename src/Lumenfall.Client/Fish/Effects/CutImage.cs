namespace Lumenfall.Fish;

/// <summary>
/// An image drawn as a few polygons that hug what its picture shows, in place of the whole rectangle: software drawing pays for
/// every pixel covered, clear ones too. Each polygon takes the picture just as the rectangle would, so the same pixels show. It is
/// never mirrored.
/// </summary>
/// <param name="pieces">Convex polygons of three or four corners, in the picture's own measure: (0, 0) is its bottom left and
/// (1, 1) its top right, bleed included. Together they must hold every pixel of the picture that is not clear.</param>
public sealed class CutImage(Sprite sprite, params Vector2[][] pieces) : Image(sprite)
{
    public IReadOnlyList<Vector2[]> Pieces => pieces;

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var bounds = Bounds;
        if (Sprite is not { } shown || bounds.IsEmpty)
            return;
        var outer = bounds.Grow(shown.Bleed * bounds.Width / shown.Size.X);
        if (outer.Transform(toScreen).Intersect(Screen.Rect).IsEmpty)
            return;

        var ink = new Ink(Additive, Grey, Blur);
        Span<Vertex> corners = stackalloc Vertex[4];
        foreach (var piece in pieces)
        {
            for (int i = 0; i < piece.Length; i++)
                corners[i] = new(Vector2.Transform(outer.Min + outer.Size * piece[i], toScreen), piece[i], tint);
            painter.Polygon(shown, corners[..piece.Length], ink);
        }
    }
}
