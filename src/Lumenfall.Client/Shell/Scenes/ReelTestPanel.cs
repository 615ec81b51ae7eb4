/*
 * Builds a hidden test panel and hands its pieces to a SlotTestHandler, which gets Column as a
 * factory for the dropdowns of one reel. Build lays out the corner key, the card and an empty
 * Reels group at once, since the grid's shape is not known yet. The TEST and DONE keys run the
 * same handler method.
 */
namespace Lumenfall;

/// <summary>The button and the panel with which a tester forces a slot's grid. They lie above whichever slot is open.</summary>
internal static class ReelTestPanel
{
    private static readonly Vector2 GridRoom = new(970, 440);
    private static readonly Vector2 LargestCell = new(260, 80);
    private static readonly Vector2 Gap = new(8, 10);

    public static SlotTestHandler Build(Node canvas)
    {
        var host = canvas.Child("ReelTest").Stretched();
        var view = host.View();
        var handler = host.Add(new SlotTestHandler { componentObject = view, reelDropdownObject = Column });

        var button = view.KeyButton("ButtonReelTest", "TEST", 72, -38, new(116, 52), ShellLook.RedKey).Doing(handler.OnButtonClick);
        handler.testButton = button.Node.Anchored(0, 1);
        handler.testPanel = view.Card("REEL TEST", 40, 1050, 680);
        handler.reelParent = handler.testPanel.Group("Reels", 0, 40);
        handler.testPanel.Toggle("ToggleTesting", "Spin this grid", -420, -250).OnValueChanged.Add(handler.OnToggleTesting);
        handler.testPanel.KeyButton("ButtonReelTestDone", "DONE", 330, -250, new(240, 80)).Doing(handler.OnButtonClick);
        return handler;
    }

    /// <summary>
    /// A cell is the smaller of LargestCell and an equal share of GridRoom: five reels of three
    /// rows give 194 by 80, so columns stand at x -388 to 388 and rows at 80, 0 and -80. A shorter
    /// reel is centred on its own height. An empty heights array makes Max throw.
    /// </summary>
    private static Node Column(int[] heights, int reel)
    {
        var cell = Vector2.Min(LargestCell, GridRoom / new Vector2(heights.Length, heights.Max()));
        var column = new Node($"Reel{reel}").At((reel - (heights.Length - 1) / 2f) * cell.X, 0);
        for (int row = 0; row < heights[reel]; row++)
        {
            float y = ((heights[reel] - 1) / 2f - row) * cell.Y;
            column.Dropdown($"Row{row}", [], 0, y, cell.X - Gap.X, Math.Min(56, cell.Y - Gap.Y));
        }

        return column;
    }
}
