/*
 * Treats the corners as joined by straight legs and derives length, travel time and points along
 * the way from them.
 */
namespace Lumenfall;

/// <summary>Measures a path that is given by its corners.</summary>
public static class NavigationPathExtensions
{
    private const float SecondsPerTurn = 0.5f;

    public static float GetLength(this IReadOnlyList<Vector3> corners) => corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// Adds a fixed half second per leg: three corners 10 apart at speed 5 take 20 / 5 + 2 * 0.5 =
    /// 5 seconds.
    /// </summary>
    public static float GetTimeToPass(this IReadOnlyList<Vector3> corners, float speed) =>
        corners.GetLength() / speed + (corners.Count - 1) * SecondsPerTurn;

    /// <param name="rate">The share of the length, 0 to 1.</param>
    public static Vector3 GetPointOnPath(this IReadOnlyList<Vector3> corners, float rate)
    {
        var remaining = Math.Clamp(rate, 0, 1) * corners.GetLength();
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var length = Vector3.Distance(from, to);
            // The strict comparison skips legs of no length, which would otherwise divide by zero.
            if (remaining < length)
                return Vector3.Lerp(from, to, remaining / length);

            remaining -= length;
        }

        // Reached at rate 1, or when the path has no length; the list must hold at least one
        // corner.
        return corners[^1];
    }
}
