/*
 * Stores two corners and derives everything else from them. Nothing puts the corners in order, so
 * Intersect of rectangles that lie apart has Max below Min, which IsEmpty reports.
 */
namespace Lumenfall.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values add up to the furthest corner: a 2 by 2 square turned 45 degrees reaches
        // 0.707 + 0.707 = 1.414 from its centre.
        var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
