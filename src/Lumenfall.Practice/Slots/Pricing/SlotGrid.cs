using System.Numerics;

namespace Lumenfall.Practice.Slots;

/// <summary>The symbols on the reels, reel after reel and top row first. A group of cells is a mask with one bit a cell.</summary>
public sealed class SlotGrid
{
    private readonly int[] heights;
    private readonly int[] starts;

    public SlotGrid(int[] heights)
    {
        this.heights = heights;
        starts = [.. heights.Select((_, reel) => heights.Take(reel).Sum())];
        Cells = new int[heights.Sum()];
    }

    public int[] Cells { get; }

    public int Reels => heights.Length;

    public int this[int reel, int row]
    {
        get => Cells[starts[reel] + row];
        set => Cells[starts[reel] + row] = value;
    }

    public Span<int> Column(int reel) => Cells.AsSpan(starts[reel], heights[reel]);

    public int Height(int reel) => heights[reel];

    public int CellAt(int reel, int row) => starts[reel] + row;

    public ulong CellsOf(int reel) => ((1UL << heights[reel]) - 1) << starts[reel];

    /// <summary>The cells that hold one of the symbols in a mask with one bit a symbol.</summary>
    public ulong CellsHolding(ulong symbols)
    {
        ulong cells = 0;
        for (int cell = 0; cell < Cells.Length; cell++)
            cells |= (symbols >> Cells[cell] & 1) << cell;
        return cells;
    }

    public int Count(int symbol) => Cells.AsSpan().Count(symbol);

    public int CountOn(int reel, int symbol) => Column(reel).Count(symbol);

    public void Write(ulong cells, int symbol)
    {
        for (; cells != 0; cells &= cells - 1)
            Cells[BitOperations.TrailingZeroCount(cells)] = symbol;
    }

    public void Load(ReadOnlySpan<int> cells) => cells.CopyTo(Cells);
}
