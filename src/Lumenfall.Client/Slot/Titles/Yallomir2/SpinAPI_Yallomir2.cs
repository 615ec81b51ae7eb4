namespace Lumenfall.Yallomir2;

/// <summary>The server's grid of twenty values, four of them for no cell, reshaped into four single reels and three of four rows.</summary>
public sealed class SpinAPI_Yallomir2 : SpinAPIManager
{
    public const int ServerValues = 20;
    public const int Filler = 5;

    /// <summary>The places of the server's grid that hold no cell, highest first.</summary>
    private static readonly int[] Unused = [7, 4, 3, 0];

    public readonly int[] row_ = [1, 1, 1, 1, 4, 4, 4];

    /// <summary>Drops the four places that hold no cell.</summary>
    public static void RemoveUnused(List<int> values)
    {
        foreach (int place in Unused)
            values.RemoveAt(place);
    }

    /// <summary>Puts a filler in the four places that hold no cell.</summary>
    public static void InsertUnused(List<int> values)
    {
        foreach (int place in Unused.Reverse())
            values.Insert(place, Filler);
    }

    public int[][] Reshape(List<int> serverResult)
    {
        List<int> cells = [.. serverResult];
        if (cells.Count == ServerValues)
            RemoveUnused(cells);

        var grid = new int[row_.Length][];
        for (int reel = 0, offset = 0; reel < row_.Length; offset += row_[reel++])
            grid[reel] = [.. cells.Skip(offset).Take(row_[reel])];
        return grid;
    }

    protected override void AssignListTo2DArray(int[][] grid, List<int> serverResult, int reelCount, int[] rows)
    {
        var reshaped = Reshape(serverResult);
        for (int reel = 0; reel < grid.Length && reel < reshaped.Length; reel++)
            grid[reel] = reshaped[reel];
    }

    protected override void SetCustomRequest()
    {
        var symbols = SlotSingleton.Instance.slotTestHandler?.TestingSymbols;
        bool reshapes = symbols is { Count: 16 };
        if (reshapes)
            InsertUnused(symbols!);
        base.SetCustomRequest();
        if (reshapes)
            RemoveUnused(symbols!);
    }
}
