/*
 * Replaces, shifts, clamps, rounds and averages vector components, and applies the same changes to
 * nodes. Vectors are values, so the vector methods return a changed copy and leave the caller's
 * own as it was; a result that is not used is lost. The node methods return nothing and write to
 * the node's world position instead, mostly by reading it, passing it through the matching vector
 * method and assigning the result.
 */
namespace Lumenfall;

/// <summary>Changes single components of a vector, or of a node's world position.</summary>
public static class MyVectorsExtensions
{
    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>
    /// Adds to the component, where SetX replaces it: x 3 offset by 2 gives 5.
    /// </summary>
    public static Vector2 OffsetX(this Vector2 v, float x) => v.SetX(v.X + x);

    public static Vector2 OffsetY(this Vector2 v, float y) => v.SetY(v.Y + y);

    /// <summary>
    /// Math.Clamp throws when min is greater than max, so the bounds must come in order; this holds
    /// for the other clamps too.
    /// </summary>
    public static Vector2 ClampX(this Vector2 v, float min, float max) => v.SetX(Math.Clamp(v.X, min, max));

    public static Vector2 ClampY(this Vector2 v, float min, float max) => v.SetY(Math.Clamp(v.Y, min, max));

    public static Vector2 InvertX(this Vector2 v) => v.SetX(-v.X);

    public static Vector2 InvertY(this Vector2 v) => v.SetY(-v.Y);

    /// <summary>
    /// Rounds each component to a whole number, midpoints to the even one: (2.5, 3.5) becomes (2,
    /// 4).
    /// </summary>
    public static Vector2 SnapToOne(this Vector2 v) => Vector2.Round(v);

    public static Vector3 ToVector3(this Vector2 v) => new(v, 0);

    /// <summary>
    /// Aggregate without a seed throws on an empty array, so null and empty give the zero vector
    /// first. The points (0, 0) and (4, 2) average to (2, 1).
    /// </summary>
    public static Vector2 AverageVector(this Vector2[]? points) =>
        points.IsNullOrEmpty() ? default : points.Aggregate(Vector2.Add) / points.Length;

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 SetXY(this Vector3 v, float x, float y) => new(x, y, v.Z);

    public static Vector3 SetXZ(this Vector3 v, float x, float z) => new(x, v.Y, z);

    public static Vector3 SetYZ(this Vector3 v, float y, float z) => new(v.X, y, z);

    /// <summary>
    /// The flat offset moves X and Y only; Z stays.
    /// </summary>
    public static Vector3 Offset(this Vector3 v, Vector2 offset) => v.OffsetXY(offset.X, offset.Y);

    public static Vector3 OffsetX(this Vector3 v, float x) => v.SetX(v.X + x);

    public static Vector3 OffsetY(this Vector3 v, float y) => v.SetY(v.Y + y);

    public static Vector3 OffsetZ(this Vector3 v, float z) => v.SetZ(v.Z + z);

    public static Vector3 OffsetXY(this Vector3 v, float x, float y) => v + new Vector3(x, y, 0);

    public static Vector3 OffsetXZ(this Vector3 v, float x, float z) => v + new Vector3(x, 0, z);

    public static Vector3 OffsetYZ(this Vector3 v, float y, float z) => v + new Vector3(0, y, z);

    public static Vector3 ClampX(this Vector3 v, float min, float max) => v.SetX(Math.Clamp(v.X, min, max));

    public static Vector3 ClampY(this Vector3 v, float min, float max) => v.SetY(Math.Clamp(v.Y, min, max));

    public static Vector3 SnapToOne(this Vector3 v) => Vector3.Round(v);

    /// <summary>
    /// Drops Z, so going back through ToVector3 gives a Z of 0.
    /// </summary>
    public static Vector2 ToVector2(this Vector3 v) => v.AsVector2();

    /// <summary>
    /// Null and empty give the zero vector, which cannot be told apart from a real average at the
    /// origin.
    /// </summary>
    public static Vector3 AverageVector(this Vector3[]? points) =>
        points.IsNullOrEmpty() ? default : points.Aggregate(Vector3.Add) / points.Length;

    /// <summary>
    /// The position is a struct behind a property, so one component cannot be assigned in place;
    /// the whole vector is read, changed and written back.
    /// </summary>
    public static void SetX(this Node node, float x) => node.WorldPosition3 = node.WorldPosition3.SetX(x);

    public static void SetY(this Node node, float y) => node.WorldPosition3 = node.WorldPosition3.SetY(y);

    public static void SetZ(this Node node, float z) => node.WorldPosition3 = node.WorldPosition3.SetZ(z);

    public static void SetXY(this Node node, float x, float y) => node.WorldPosition3 = node.WorldPosition3.SetXY(x, y);

    public static void SetXZ(this Node node, float x, float z) => node.WorldPosition3 = node.WorldPosition3.SetXZ(x, z);

    public static void SetYZ(this Node node, float y, float z) => node.WorldPosition3 = node.WorldPosition3.SetYZ(y, z);

    public static void Offset(this Node node, Vector2 offset) => node.OffsetXY(offset.X, offset.Y);

    public static void OffsetX(this Node node, float x) => node.OffsetXY(x, 0);

    public static void OffsetY(this Node node, float y) => node.OffsetXY(0, y);

    /// <summary>
    /// Goes through OffsetXZ with no X shift, as OffsetXY has no Z to change.
    /// </summary>
    public static void OffsetZ(this Node node, float z) => node.OffsetXZ(0, z);

    public static void OffsetXY(this Node node, float x, float y) => node.WorldPosition3 += new Vector3(x, y, 0);

    public static void OffsetXZ(this Node node, float x, float z) => node.WorldPosition3 += new Vector3(x, 0, z);

    public static void OffsetYZ(this Node node, float y, float z) => node.WorldPosition3 += new Vector3(0, y, z);

    /// <summary>
    /// The bounds are world coordinates, not relative to the node's parent.
    /// </summary>
    public static void ClampX(this Node node, float min, float max) => node.WorldPosition3 = node.WorldPosition3.ClampX(min, max);

    public static void ClampY(this Node node, float min, float max) => node.WorldPosition3 = node.WorldPosition3.ClampY(min, max);
}
