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
            var art = AddIllustratedPage($"{ways} WAYS", text);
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
                DrawGrid(grid, room, (reel, row) => reel < rows.Length && rows[reel] == row + 1);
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

    private void DrawGrid(Node parent, Vector2 room, Func<int, int, bool> isLit)
    {
        int[] heights = title.ReelHeights;
        int[]? shown = title.ShownRows?.ToWholeNumbers(title.Reels);
        float pitch = Math.Min(room.X / heights.Length, room.Y / heights.Max());
        float wide = Math.Min(room.X / heights.Length, pitch * 1.3f);
        foreach (var (reel, height) in heights.Index())
        {
            float top = title.Layout.AlignBottom ? height - 1 - (heights.Max() - 1) / 2f : (height - 1) / 2f;
            for (int row = height - (shown?[reel] ?? height); row < height; row++)
            {
                float x = (reel - (heights.Length - 1) / 2f) * wide;
                var cell = parent.Picture($"{SlotUiStyle.Bundle}/cell", x, (top - row) * pitch, wide * 0.9f, pitch * 0.88f);
                cell.Color = isLit(reel, row) ? Accent : Color.White.WithAlpha(0.14f);
            }
        }
    }
}
