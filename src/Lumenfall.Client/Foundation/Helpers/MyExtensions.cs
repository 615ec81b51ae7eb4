using System.Diagnostics.CodeAnalysis;

namespace Lumenfall;

/// <summary>Arithmetic on ranges and indexes, and picks from collections.</summary>
public static class MyExtensions
{
    private const float RelativeTolerance = 1e-6f;

    /// <summary>Pushes a number inside the range out to the nearer bound; the middle goes up.</summary>
    public static float NotInRange(this float num, float min, float max)
    {
        var (lower, upper) = (Math.Min(min, max), Math.Max(min, max));
        return num < lower || num > upper ? num : num.ClosestPoint(lower, upper);
    }

    public static int NotInRange(this int num, int min, int max) => (int)((float)num).NotInRange(min, max);

    /// <summary>The middle goes to the larger.</summary>
    public static float ClosestPoint(this float num, float a, float b)
    {
        var (lower, upper) = (Math.Min(a, b), Math.Max(a, b));
        return num + (upper - lower) / 2 < upper ? lower : upper;
    }

    public static bool ClosestPointIsA(this float num, float a, float b)
    {
        var closest = num.ClosestPoint(a, b);
        return Math.Abs(closest - a) < Math.Max(RelativeTolerance * Math.Max(Math.Abs(closest), Math.Abs(a)), float.Epsilon * 8);
    }

    /// <summary>Keeps the first behaviour of each node.</summary>
    [return: NotNullIfNotNull(nameof(behaviours))]
    public static T[]? OnePerInstance<T>(this IEnumerable<T>? behaviours) where T : Behaviour =>
        behaviours?.DistinctBy(behaviour => behaviour.Node).ToArray();

    /// <summary>Keeps the first hit on each node.</summary>
    [return: NotNullIfNotNull(nameof(hits))]
    public static FlatHit[]? OneHitPerInstance(this IEnumerable<FlatHit>? hits) =>
        hits?.DistinctBy(hit => hit.Collider.Node).ToArray();

    [return: NotNullIfNotNull(nameof(colliders))]
    public static FlatCollider[]? OneHitPerInstance(this IEnumerable<FlatCollider>? colliders) => colliders.OnePerInstance();

    [return: NotNullIfNotNull(nameof(colliders))]
    public static List<FlatCollider>? OneHitPerInstanceList(this IEnumerable<FlatCollider>? colliders) =>
        colliders.OnePerInstance()?.ToList();

    /// <summary>Off, the body is kinematic and touches nothing.</summary>
    public static void SetBodyState(this FlatBody body, bool on) => (body.IsKinematic, body.DetectsContacts) = (!on, on);

    public static T GetOrAddComponent<T>(this Node node) where T : Behaviour, new() => node.Get<T>() ?? node.Add<T>();

    public static T GetOrAddComponent<T>(this Behaviour behaviour) where T : Behaviour, new() => behaviour.Node.GetOrAddComponent<T>();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? items) => items == null || !items.Any();

    public static T RandomElement<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Wraps an index that has stepped off either end round to the other.</summary>
    public static int ValidateIndex<T>(this T[] array, int index)
    {
        if (index < 0)
            return Math.Max(array.Length - 1, 0);

        return index < array.Length ? index : 0;
    }
}
