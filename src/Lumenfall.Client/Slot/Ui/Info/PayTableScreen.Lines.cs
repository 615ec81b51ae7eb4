using Lumenfall.Tables.Slots;

namespace Lumenfall;

// The pages that say where a win must lie.
public sealed partial class PayTableScreen
{
    private const int LinesOnAPage = 50;

    private string Direction => title.Counting switch
    {
        Counting.ExtremeLeftRight => "from the leftmost or the rightmost reel",
        Counting.Anywhere => "starting on any reel",
        _ => "from the leftmost reel",
    };

    private string LineRule => title.LineCounts.Length == 0 && title.Show.ListedLines == 0 && title.DefaultLines < title.Paylines.Length
        ? $"The main game plays {(title.DefaultLines == 1 ? "line 1" : $"lines 1 to {title.DefaultLines}")} only."
        : "A line pays its highest win.";

    private void AddLinePages()
    {
        if (title.Pay != PayMode.Lines)
        {
            int ways = title.ReelHeights.Aggregate(1, (product, height) => product * height);
            string text = $"There are no lines to follow. Matching symbols pay in any row of neighbouring reels, {Direction}. "
                + "Several on one reel make several ways, and every way pays.";
            var (art, _) = AddIllustratedPage($"{ways} WAYS", text);
            DrawGrid(art, new(520, 420), (reel, row) => reel < 4 && (reel * 2 + row) % 3 != 1);
            return;
        }

        var listed = title.Show.ListedLines > 0 ? title.Paylines[..title.Show.ListedLines] : title.Paylines;
        foreach (var chunk in listed.Index().Chunk(LinesOnAPage))
        {
            var page = AddPage("PAYLINES", $"Symbols pay on neighbouring reels, {Direction}. {LineRule}");
            foreach (var ((index, rows), card) in chunk.Zip(Cards(page, chunk.Length, LineColumns(chunk.Length), tallest: 320, widest: 560)))
            {
                float numberHeight = Math.Min(44, card.Size.Y * 0.22f);
                var style = Styles.Ivory(numberHeight * 0.85f);
                card.Text($"{index + 1}", style, 0, (card.Size.Y - numberHeight) / 2 - 6, card.Size.X);
                var grid = card.Child("Grid").At(0, -numberHeight / 2);
                var room = card.Size - new Vector2(28, numberHeight + 24);
                DrawGrid(grid, room, (reel, row) => reel < rows.Length && rows[reel] == row + 1, traced: true);
            }
        }
    }

    private int LineColumns(int lines) => (lines, title.Portrait) switch
    {
        ( <= 3, _) => lines,
        ( <= 12, true) => 3,
        ( <= 20, true) => 4,
        (_, true) => 5,
        (6 or 9, _) => 3,
        ( <= 20, _) => 5,
        ( <= 28, _) => 7,
        ( <= 40, _) => 8,
        _ => 10,
    };

    /// <param name="traced">Joins the lit places, one to a reel, with a thread that runs above the dark ones.</param>
    private void DrawGrid(Node parent, Vector2 room, Func<int, int, bool> isLit, bool traced = false)
    {
        var sockets = parent.Child("Sockets");
        var trace = parent.Child("Trace");
        var lamps = parent.Child("Lamps");
        int[] heights = title.ReelHeights;
        int[]? shown = title.ShownRows?.ToWholeNumbers(title.Reels);
        float pitch = Math.Min(room.X / heights.Length, room.Y / heights.Max());
        float wide = Math.Min(room.X / heights.Length, pitch * 1.3f);
        var lit = new List<Vector2>();
        foreach (var (reel, height) in heights.Index())
        {
            float top = title.Layout.AlignBottom ? height - 1 - (heights.Max() - 1) / 2f : (height - 1) / 2f;
            for (int row = height - (shown?[reel] ?? height); row < height; row++)
            {
                var centre = new Vector2((reel - (heights.Length - 1) / 2f) * wide, (top - row) * pitch);
                bool on = isLit(reel, row);
                var cell = (on ? lamps : sockets).Picture($"{SlotUiStyle.Bundle}/{(on ? "lamp" : "socket")}", centre.X, centre.Y, wide * 0.9f, pitch * 0.88f);
                if (on)
                {
                    cell.Color = Accent;
                    lit.Add(centre);
                }
            }
        }

        if (!traced)
            return;

        float thickness = Math.Clamp(pitch * 0.2f, 4, 14);
        foreach (var (from, to) in lit.Zip(lit.Skip(1)))
        {
            var middle = (from + to) / 2;
            var step = to - from;
            var piece = trace.Picture(SlotStageAssets.Line, middle.X, middle.Y, step.Length() + thickness, thickness);
            piece.Node.Angle = MathF.Atan2(step.Y, step.X) * 180 / MathF.PI;
            piece.Color = Color.Lerp(Color.White, Accent, 0.5f);
        }
    }
}
