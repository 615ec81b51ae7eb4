namespace Lumenfall.Engine;

/// <summary>The app's randomness, seeded by the host.</summary>
public static class Rng
{
    private static Random? generator;

    static Rng() => Runtime.OnReset(() => generator = null);

    public static Random Generator => generator ??= new(Runtime.IsRunning ? Runtime.Current.Host.Seed : 0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Generator.NextSingle();

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Generator.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = float.SinCosPi(Value * 2);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
