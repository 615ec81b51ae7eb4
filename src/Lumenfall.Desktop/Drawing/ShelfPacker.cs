namespace Lumenfall.Desktop;

/// <summary>Hands out places on a square page, row by row on shelves; a place goes on the lowest shelf that is tall enough.</summary>
public sealed class ShelfPacker(int side)
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    /// <summary>The rows given to shelves, as a share of the page.</summary>
    public float Fullness => shelves.Count == 0 ? 0 : (float)(shelves[^1].Top + shelves[^1].Height) / side;

    /// <summary>A free place's top left corner, or null when the page has no room for it.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        int wanted = (height + ShelfStep - 1) / ShelfStep * ShelfStep;

        // A shelf much taller than the picture would waste most of its height.
        int tallest = wanted * 3 / 2 + ShelfStep;
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= wanted && shelf.Height <= tallest && shelf.Used + width <= side && (best < 0 || shelf.Height < shelves[best].Height))
                best = i;
        }
        if (best < 0)
        {
            int top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;
            if (top + wanted > side || width > side)
                return null;
            best = shelves.Count;
            shelves.Add((top, wanted, 0));
        }
        var (y, shelfHeight, used) = shelves[best];
        shelves[best] = (y, shelfHeight, used + width);
        return (used, y);
    }

    public void Clear() => shelves.Clear();
}
