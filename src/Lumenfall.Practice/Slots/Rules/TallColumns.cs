namespace Lumenfall.Practice.Slots;

/// <summary>
/// A reel of tall symbols shows one symbol across its middle, between two blanks, or two symbols that meet at the middle,
/// across a blank there: the client can show no other column. Symbol 0 is the blank. The title's reels deal only these; a grid
/// that is written cell by cell is shaped after them.
/// </summary>
public static class TallColumns
{
    public const int Blank = 0;
    private const int Rows = 3;

    /// <summary>Makes each column one of the two that can be shown, keeping the symbol of its middle row.</summary>
    public static void Shape(SlotGrid grid, int symbols, Random random)
    {
        for (int reel = 0; reel < grid.Reels; reel++)
        {
            var column = grid.Column(reel);
            if (column.Length != Rows)
                continue;

            bool isMiddleShown = column[1] != Blank;
            for (int row = 0; row < Rows; row += 2)
            {
                if (isMiddleShown)
                    column[row] = Blank;
                else if (column[row] == Blank)
                    column[row] = random.Next(Blank + 1, symbols);
            }
        }
    }
}
