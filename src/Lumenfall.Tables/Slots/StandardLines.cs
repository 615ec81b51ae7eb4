namespace Lumenfall.Tables.Slots;

/// <summary>
/// The paylines of a grid in their customary order: straight ones, then gentle and symmetrical ones, then the rest.
/// </summary>
public static class StandardLines
{
    public static int[][] For(int[] heights, int count)
    {
        IEnumerable<int[]> paths = [[]];
        foreach (int height in heights)
            paths = paths.SelectMany(path => Enumerable.Range(1, height).Select(row => (int[])[.. path, row]));

        return [.. paths.OrderBy(path => Rank(path, heights)).Take(count)];
    }

    private static (int Steepness, bool Uneven, int Narrowness, bool Sloping, int Wobble, int OffCentre) Rank(
        int[] path, int[] heights)
    {
        // In half rows from the middle, so that reels of unequal height compare.
        int[] levels = [.. path.Select((row, reel) => 2 * row - heights[reel] - 1)];
        int[] steps = [.. levels.Zip(levels.Skip(1), (from, to) => to - from)];
        int[] slopes = [.. steps.Where(step => step != 0).Select(Math.Sign)];
        bool mirrored = levels.SequenceEqual(levels.Reverse());
        bool turned = levels.SequenceEqual(levels.Reverse().Select(level => -level));
        int turns = slopes.Zip(slopes.Skip(1)).Count(pair => pair.First != pair.Second);
        return (steps.Max(Math.Abs), !mirrored && !turned, levels.Min() - levels.Max(), !mirrored, turns, levels.Sum(Math.Abs));
    }
}
