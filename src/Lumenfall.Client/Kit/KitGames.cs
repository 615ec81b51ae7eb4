namespace Lumenfall;

/// <summary>The furniture of bonus games: wheels, pick boards and reel windows.</summary>
public static class KitGames
{
    /// <summary>A wheel under a needle. Its face is a picture with segment 0 at the top and the rest clockwise.</summary>
    public static WheelView Wheel(this Node parent, string name, string face, int segments, float x, float y, float size)
    {
        var node = parent.Group(name, x, y).Sized(size, size);
        var disc = node.Panel("Disc", 0, 0, size, size, face);
        var hub = node.Picture("Kit/hub", 0, 0, size * 0.2f).Named("Hub");
        var needle = node.Picture("Kit/needle", 0, size * 0.535f, size * 0.11f).Named("Needle");
        return node.Add(new WheelView(disc, needle.Node.Pivoted(0.5f, 0.7f), hub.Node, segments));
    }

    /// <summary>Covered prizes in rows, each a button named Pick0, Pick1 and so on.</summary>
    public static PickBoardView PickBoard(
        this Node parent, string name, string cover, int count, int columns, float x, float y, float cellSize = 200, float gap = 24)
    {
        var node = parent.Group(name, x, y);
        var cells = new PickCell[count];
        for (int i = 0; i < count; i++)
            cells[i] = node.PickCell($"Pick{i}", cover, 0, 0, cellSize);
        node.Add(new GridLayout { Columns = columns, CellSize = new(cellSize), Spacing = new(gap), CentersLastRow = true }).Arrange();
        return node.Add(new PickBoardView(cells));
    }

    /// <summary>One covered prize, for a board that is no grid.</summary>
    public static PickCell PickCell(this Node parent, string name, string cover, float x, float y, float size = 200)
    {
        var node = parent.Group(name, x, y).Sized(size, size);
        var lid = node.Picture(cover, 0, 0, size, size).Named("Cover");
        var prize = node.Group("Prize").Hidden();
        prize.Glow(0, 0, size * 1.5f);
        var picture = prize.Child("Picture").Sized(size * 0.9f, size * 0.9f).Add(new Image { KeepAspect = true });
        var label = prize.Text("", Styles.Gold(size * 0.34f), 0, 0, size);
        var burst = node.SparkleBurst();
        (lid.KeepAspect, burst.PlayOnEnable) = (lid.Sprite!.Border == default, false);
        var button = node.Clickable();
        button.ShadesWhenDisabled = false;
        return new(button, lid, prize, picture, label, burst);
    }

    /// <summary>Framed columns side by side, each clipping what is put on it.</summary>
    public static ReelWindowParts ReelWindow(
        this Node parent, string name, int reels, int rows, float x, float y, float cellWidth, float cellHeight, float gap = 8)
    {
        const float Margin = 28;
        float pitch = cellWidth + gap;
        var size = new Vector2(reels * pitch - gap, rows * cellHeight);
        var node = parent.Panel(name, x, y, size.X + Margin, size.Y + Margin, "Kit/meter");
        var columns = new Node[reels];
        for (int i = 0; i < reels; i++)
        {
            columns[i] = node.Panel($"Reel{i}", (i - (reels - 1) / 2f) * pitch, 0, cellWidth, size.Y, "Kit/window");
            columns[i].Clips = true;
        }
        return new(node, columns, node.Picture("Kit/frame", 0, 0, node.Size.X, node.Size.Y), rows, cellHeight);
    }
}
