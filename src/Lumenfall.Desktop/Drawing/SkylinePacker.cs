namespace Lumenfall.Desktop;

/// <summary>
/// Hands out places on a square page by keeping its skyline, the lowest free row of every column: a place goes where its top
/// comes highest, which fills the page from the top however mixed the sizes are. Room left under the skyline is not used again.
/// </summary>
public sealed class SkylinePacker
{
    private readonly int side;

    // Each step of the skyline: where it starts, how wide it is, and the first free row under it. Left to right, no gaps.
    private readonly List<(int X, int Width, int Y)> steps = [];
    private long covered;

    public SkylinePacker(int side)
    {
        this.side = side;
        Clear();
    }

    /// <summary>The share of the page under the skyline, which is handed out or lost.</summary>
    public float Fullness => (float)covered / ((long)side * side);

    /// <summary>A free place's top left corner, or null when the page has no room for it.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > side || height > side)
            return null;

        // The lowest bottom wins, and among those the one that leaves the least room unusable beneath it.
        int best = -1, bestY = 0;
        long bestBottom = long.MaxValue, bestLost = long.MaxValue;
        for (int i = 0; i < steps.Count; i++)
        {
            if (Fit(i, width) is not var (y, lost) || y + height > side)
                continue;
            if (y + height < bestBottom || (y + height == bestBottom && lost < bestLost))
                (best, bestY, bestBottom, bestLost) = (i, y, y + height, lost);
        }
        if (best < 0)
            return null;

        int x = steps[best].X;
        Raise(x, width, bestY + height);
        return (x, bestY);
    }

    public void Clear()
    {
        steps.Clear();
        steps.Add((0, side, 0));
        covered = 0;
    }

    /// <summary>The row a place starting at step <paramref name="first"/> must sit on, and the room it leaves beneath it.</summary>
    private (int Y, long Lost)? Fit(int first, int width)
    {
        int x = steps[first].X;
        if (x + width > side)
            return null;
        int y = 0;
        for (int i = first; i < steps.Count && steps[i].X < x + width; i++)
            y = Math.Max(y, steps[i].Y);

        long lost = 0;
        for (int i = first; i < steps.Count && steps[i].X < x + width; i++)
            lost += (long)(y - steps[i].Y) * (Math.Min(steps[i].X + steps[i].Width, x + width) - steps[i].X);
        return (y, lost);
    }

    /// <summary>Lifts the skyline over columns x to x + width to the row y.</summary>
    private void Raise(int x, int width, int y)
    {
        int end = x + width, i = steps.FindIndex(step => step.X == x);
        while (i < steps.Count && steps[i].X < end)
        {
            var step = steps[i];
            int stepEnd = step.X + step.Width;
            covered += (long)(y - step.Y) * (Math.Min(stepEnd, end) - step.X);
            steps.RemoveAt(i);

            // The part of a step beyond the place keeps its row.
            if (stepEnd > end)
                steps.Insert(i, (end, stepEnd - end, step.Y));
        }
        steps.Insert(steps.FindIndex(step => step.X > x) is var after and >= 0 ? after : steps.Count, (x, width, y));
        Merge();
    }

    private void Merge()
    {
        for (int i = steps.Count - 1; i > 0; i--)
        {
            if (steps[i].Y == steps[i - 1].Y)
            {
                steps[i - 1] = (steps[i - 1].X, steps[i - 1].Width + steps[i].Width, steps[i].Y);
                steps.RemoveAt(i);
            }
        }
    }
}
