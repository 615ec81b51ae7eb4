/*
 * Keeps a rectangle as its centre and size and derives the edges from those; Around goes the other
 * way, from outermost edges back to a centre and size.
 */
using System.Numerics;

namespace Lumenfall.Tables.Slots;

/// <summary>A rectangle in canvas pixels: origin in the middle of the screen, y up.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Vector2 Centre => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public float Left => X - Width / 2;

    public float Right => X + Width / 2;

    public float Top => Y + Height / 2;

    public float Bottom => Y - Height / 2;

    /// <summary>
    /// Needs at least one area, as Min and Max throw on an empty list. Spans -10 to 10 and 20 to 40
    /// give centre 15, width 50.
    /// </summary>
    public static Area Around(IReadOnlyList<Area> areas)
    {
        float left = areas.Min(area => area.Left);
        float right = areas.Max(area => area.Right);
        float bottom = areas.Min(area => area.Bottom);
        float top = areas.Max(area => area.Top);
        return new Area((left + right) / 2, (bottom + top) / 2, right - left, top - bottom);
    }
}
