namespace Lumenfall.Engine;

/// <summary>What a window must be able to draw. Points are canvas pixels, origin in the centre, y up.</summary>
public interface IPainter
{
    /// <summary>Cuts all that follows to a rectangle.</summary>
    void Clip(Rect rect);

    /// <summary>Draws a convex polygon of three or four corners, in either winding.</summary>
    void Polygon(Sprite sprite, ReadOnlySpan<Vertex> corners, in Ink ink);

    void Text(ReadOnlySpan<Glyph> glyphs, TextStyle style, in Matrix3x2 toScreen, Color tint);

    /// <summary>Names the graphic that the calls up to the next one draw, for a painter that measures.</summary>
    void Begin(Graphic graphic) { }
}

/// <summary>A painter that can keep what it drew as one picture of the whole screen, and show that picture again.</summary>
public interface IPainterLayers
{
    /// <summary>False while the painter draws somewhere that a kept picture cannot stand for.</summary>
    bool CanKeep { get; }

    /// <summary>
    /// Sends what follows into the kept picture, in place of the screen, until <see cref="EndKeeping"/>. The part given, in
    /// screen units, is cleared first, and the rest of the picture stays as it was; it returns the part to paint, which is the
    /// whole screen when the picture had to be made anew.
    /// </summary>
    Rect BeginKeeping(Rect part);

    /// <summary>The part that <see cref="BeginKeeping"/> would paint now, given that part.</summary>
    Rect KeptPart(Rect part);

    void EndKeeping();

    /// <summary>Lays the kept picture over the whole screen.</summary>
    void ShowKept();
}

/// <param name="Uv">The place in the picture: (0, 0) is its bottom left corner, (1, 1) its top right.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>How a picture is laid down.</summary>
/// <param name="Grey">0 leaves the colours, 1 takes them out.</param>
/// <param name="Blur">Above 0 the picture is smeared up and down, as if moving.</param>
public readonly record struct Ink(bool Additive = false, float Grey = 0, float Blur = 0);
