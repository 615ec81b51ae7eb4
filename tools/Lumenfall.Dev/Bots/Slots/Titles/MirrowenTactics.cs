namespace Lumenfall.Dev;

/// <summary>Outside free spins a wooden plank covers the top row and another the bottom one.</summary>
public sealed class MirrowenTactics : SlotTactics
{
    public override (int[] Heights, int[] Cells)? GridInView(int[] grid)
    {
        int top = Player.Shows("Upper Frame/Art") ? 1 : 0;
        int bottom = Player.Shows("Lower Frame/Art") ? 1 : 0;
        return RowsOf(grid, [.. Seat.Title.ReelHeights.Select(height => new Range(top, height - bottom))]);
    }
}
