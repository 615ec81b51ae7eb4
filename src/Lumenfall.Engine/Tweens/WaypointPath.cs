/*
 * Samples a path once and then finds points on it by distance. The constructor stores positions
 * and the running length up to each; PointAt searches those lengths and blends between two
 * samples. Point n lies at sample n * samplesPerLeg, which is how passed is found.
 */
namespace Lumenfall.Engine;

public enum PathShape
{
    Straight,

    /// <summary>A Catmull-Rom curve.</summary>
    Curved,
}

/// <summary>A path through points, measured so that it can be walked at an even speed.</summary>
public sealed class WaypointPath
{
    private const int CurveSamples = 16;

    private readonly int samplesPerLeg;
    private readonly Vector2[] samples;
    private readonly float[] distances;

    /// <summary>
    /// Needs at least one point, and at least one sample a leg for curves.
    /// </summary>
    public WaypointPath(IReadOnlyList<Vector2> points, PathShape shape = PathShape.Curved, int curveSamples = CurveSamples)
    {
        samplesPerLeg = shape == PathShape.Curved ? curveSamples : 1;
        // Three curved points make 2 * 16 + 1 = 33 samples, the extra one being the last point.
        samples = new Vector2[(points.Count - 1) * samplesPerLeg + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            var (leg, step) = Math.DivRem(i, samplesPerLeg);
            // A straight leg has the step 0 alone, which yields the point itself.
            samples[i] = CatmullRom(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), (float)step / samplesPerLeg);
            if (i > 0)
                distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }

        // Repeats the end points as the neighbours that the outer legs lack.
        Vector2 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];
    }

    public float Length => distances[^1];

    /// <param name="share">How much of the length lies behind, 0 to 1.</param>
    /// <param name="passed">The index of the last point reached.</param>
    public Vector2 PointAt(float share, out int passed)
    {
        float distance = Math.Clamp(share, 0, 1) * Length;
        int i = Array.BinarySearch(distances, distance);
        // A miss returns the complement of the next larger index: in 0, 3, 7 a distance of 5 gives
        // ~2, hence sample 1, and the blend below is 0.5. Testing the full length first reaches
        // the last point even if points coincide.
        i = distance >= Length ? samples.Length - 1 : i < 0 ? ~i - 1 : i;
        passed = i / samplesPerLeg;
        // The last sample has no successor, and equal distances would divide by zero.
        if (i == samples.Length - 1 || distances[i + 1] == distances[i])
            return samples[i];
        return Vector2.Lerp(samples[i], samples[i + 1], (distance - distances[i]) / (distances[i + 1] - distances[i]));
    }

    /// <summary>
    /// Runs from b at 0 to c at 1; a and d just bend it.
    /// </summary>
    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
