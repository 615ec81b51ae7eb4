/*
 * Interpolates between keys with a cubic whose slope at each key comes from the segments beside
 * it. Evaluate holds the end values outside the keys; inside, it finds the segment and blends
 * using Tangent, which builds on Slope.
 */
namespace Lumenfall.Engine;

/// <summary>A smooth line through keys given in time order. It never overshoots a key, and two keys make it straight.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public bool IsEmpty => keys.Length == 0;

    public float Evaluate(float time)
    {
        if (IsEmpty)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int i = 0;
        // Time lies strictly before the last key here, so the search stays in range and the span
        // found is above zero.
        while (keys[i + 1].Time <= time)
            i++;
        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        float rest = 1 - t;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * Tangent(i) - t * Tangent(i + 1));
    }

    private float Tangent(int i)
    {
        if (i == 0)
            return Slope(0);
        if (i == keys.Length - 1)
            return Slope(i - 1);
        float before = Slope(i - 1), after = Slope(i);
        // A peak, dip or flat side gets slope 0. Otherwise the harmonic mean leans to the gentler
        // side: 1 and 3 give 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int i)
    {
        float span = keys[i + 1].Time - keys[i].Time;
        return span > 0 ? (keys[i + 1].Value - keys[i].Value) / span : 0;
    }
}
