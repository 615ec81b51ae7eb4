/*
 * Describes areas in the painters' axes, where Top is greater than Bottom, and converts to and
 * from Skia's, where y grows downwards. Values are immutable, so each operation returns a new box.
 */
using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>A rectangle by its centre and size, with y up.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    public Box(float width, float height) : this(0, 0, width, height) { }

    public float Left => X - Width / 2;

    public float Right => X + Width / 2;

    public float Top => Y + Height / 2;

    public float Bottom => Y - Height / 2;

    /// <summary>
    /// Negating y swaps the axes: a box at (0, 30) of 20 by 10 has Top 35 and Bottom 25, and
    /// becomes the rectangle (-10, -35, 10, -25). Of reverses this.
    /// </summary>
    internal SKRect Rect => new(Left, -Top, Right, -Bottom);

    public static Box Between(float left, float bottom, float right, float top) =>
        new((left + right) / 2, (bottom + top) / 2, right - left, top - bottom);

    /// <summary>Smaller by a margin on every side; a negative margin grows it.</summary>
    public Box Inset(float margin) => new(X, Y, Width - 2 * margin, Height - 2 * margin);

    public Box Moved(float x, float y) => new(X + x, Y + y, Width, Height);

    public Box TopPart(float height) => Between(Left, Top - height, Right, Top);

    public Box BottomPart(float height) => Between(Left, Bottom, Right, Bottom + height);

    public Shape Rounded(float radius) => Shape.Rect(this, radius);

    internal static Box Of(SKRect rect) => new(rect.MidX, -rect.MidY, rect.Width, rect.Height);
}
