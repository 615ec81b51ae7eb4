/*
 * Makes random choices through Rng and searches, tests and reshapes lists and arrays.
 */
namespace Lumenfall;

public static partial class Extensions
{
    public static bool WeightedBool(int truePercentage) => Rng.Range(0, 100) < truePercentage;

    public static T? GetRandom<T>(this IReadOnlyList<T> list)
    {
        if (list.Count > 0)
            return Rng.Pick(list);

        Log.Error("List doesn't have a valid count");
        return default;
    }

    /// <summary>
    /// The type must be an enum; one without members gives null before GetRandom could log an
    /// error.
    /// </summary>
    public static Enum? GetRandomEnumValue(this Type type) =>
        Enum.GetValues(type).Cast<Enum>().ToList() is { Count: > 0 } members ? members.GetRandom() : null;

    public static void Shuffle<T>(this IList<T> list)
    {
        // Working from the end, each entry swaps with one at or before it, itself included, so
        // places already settled are not touched again.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static bool Contains<T>(this T[] array, T element) => Array.LastIndexOf(array, element) >= 0;

    /// <summary>Also true for an array that holds nothing but nulls.</summary>
    public static bool IsNullOrEmpty<T>(this T[]? array) => array == null || Array.TrueForAll(array, entry => entry == null);

    public static int[,] ToTwoDimenstionalArray(this int[] array, int width)
    {
        // The length must be a multiple of the width, as the division drops a partial row. Six
        // entries at width 3 make two rows, and index 4 lands at row 1, column 1.
        var grid = new int[array.Length / width, width];
        for (var index = 0; index < array.Length; index++)
            grid[index / width, index % width] = array[index];

        return grid;
    }
}
