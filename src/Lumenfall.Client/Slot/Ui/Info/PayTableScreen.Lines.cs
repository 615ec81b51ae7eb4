/*
 * Adds either one page that explains ways, with a sample grid, or as many pages of numbered
 * payline diagrams as legibility demands. For lines, the page count grows until the best column
 * layout gives a large enough pitch; each page then gets its own layout, cards cut to that pitch,
 * and a grid in each card. Layout, card size and drawing share the same margins and number height,
 * so a change to one of these must hold in all three or the diagrams no longer fit.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall;

// The pages that say where a win must lie.
public sealed partial class PayTableScreen
{
    /// <summary>The least distance between a diagram's places, on the page, that still reads at 1280x720.</summary>
    private const float LegiblePitch = 20;

    /// <summary>The most, so that a title with a few lines shows them large without one grid swamping the page.</summary>
    private const float LargestPitch = 120;

    /// <summary>
    /// Both margins are totals for the two sides together, since they are subtracted once from a
    /// card's size.
    /// </summary>
    private const float CardMargin = 28;
    private const float NumberMargin = 24;
    private const float LargestNumber = 44;
    private const float NumberShare = 0.22f;
    private const float WidestPlace = 1.3f;

    private string Direction => title.Counting switch
    {
        Counting.ExtremeLeftRight => "from the leftmost or the rightmost reel",
        Counting.Anywhere => "starting on any reel",
        _ => "from the leftmost reel",
    };

    /// <summary>
    /// The first wording needs a title with no choice of line counts, no cut in the listed lines
    /// and fewer default lines than paylines.
    /// </summary>
    private string LineRule => title.LineCounts.Length == 0 && title.Show.ListedLines == 0 && title.DefaultLines < title.Paylines.Length
        ? $"The main game plays {(title.DefaultLines == 1 ? "line 1" : $"lines 1 to {title.DefaultLines}")} only."
        : "A line pays its highest win.";

    private void AddLinePages()
    {
        if (title.Pay != PayMode.Lines)
        {
            // Five reels of three rows give 3×3×3×3×3 = 243 ways.
            int ways = title.ReelHeights.Aggregate(1, (product, height) => product * height);
            string text = $"There are no lines to follow. Matching symbols pay in any row of neighbouring reels, {Direction}. "
                + "Several on one reel make several ways, and every way pays.";
            var (art, _) = AddIllustratedPage($"{ways} WAYS", text);
            // Only a sample pattern: with three rows it lights two places on each of the first
            // four reels and leaves later reels dark.
            DrawGrid(art, new(520, 420), (reel, row) => reel < 4 && (reel * 2 + row) % 3 != 1);
            return;
        }

        var listed = title.Show.ListedLines > 0 ? title.Paylines[..title.Show.ListedLines] : title.Paylines;
        int pages = 1;
        // Rounds lines per page up and stops at one line a page, even if that is still below the
        // legible pitch.
        while (pages < listed.Length && LinesLayout((listed.Length + pages - 1) / pages).Pitch < LegiblePitch)
            pages++;

        // Indexing before chunking keeps the line numbers running on from page to page.
        foreach (var chunk in listed.Index().Chunk((listed.Length + pages - 1) / pages))
        {
            var page = AddPage("PAYLINES", $"Symbols pay on neighbouring reels, {Direction}. {LineRule}");
            var (columns, pitch) = LinesLayout(chunk.Length);
            var card = LineCard(pitch, Size.Y / ((chunk.Length + columns - 1) / columns) - CardGap);
            // Cards takes the gap off again, so it is added to the card's size here.
            foreach (var ((index, rows), node) in chunk.Zip(Cards(page, chunk.Length, columns, card.Y + CardGap, card.X + CardGap)))
            {
                float numberHeight = NumberHeight(node.Size.Y);
                var style = Styles.Ivory(numberHeight * 0.85f);
                node.Text($"{index + 1}", style, 0, (node.Size.Y - numberHeight) / 2 - 6, node.Size.X);
                var grid = node.Child("Grid").At(0, -numberHeight / 2);
                var room = node.Size - new Vector2(CardMargin, numberHeight + NumberMargin);
                // A payline's rows count from 1 at the top, and reels beyond its end stay dark.
                DrawGrid(grid, room, (reel, row) => reel < rows.Length && rows[reel] == row + 1, traced: true);
            }
        }
    }

    /// <summary>The columns that give a page of the lines the largest diagrams, and the distance between their places.</summary>
    private (int Columns, float Pitch) LinesLayout(int lines) =>
        Enumerable.Range(1, lines).Select(columns =>
        {
            // Few columns make cards low, many make them narrow. On a 1640×720 page, 20 lines of
            // five reels by three rows get 7 columns at a pitch of about 38.5; 6 columns give 35.2
            // and 8 give 32.6.
            int rows = (lines + columns - 1) / columns;
            var card = new Vector2(Size.X / columns, Size.Y / rows) - new Vector2(CardGap);
            var room = card - new Vector2(CardMargin, NumberHeight(card.Y) + NumberMargin);
            return (columns, Pitch: Math.Min(LargestPitch, GridPitch(room)));
        }).MaxBy(layout => layout.Pitch);

    /// <summary>A card that holds a diagram at the pitch and its number, no larger, within the height a row has.</summary>
    private Vector2 LineCard(float pitch, float rowHeight)
    {
        float grid = pitch * title.ReelHeights.Max() + NumberMargin;
        float height = Math.Min(rowHeight, grid + LargestNumber);
        // The width allows for stretched places and may exceed a column, in which case Cards
        // limits it to the column.
        return new(title.ReelHeights.Length * pitch * WidestPlace + CardMargin, Math.Max(height, grid + NumberHeight(height)));
    }

    private static float NumberHeight(float cardHeight) => Math.Min(LargestNumber, cardHeight * NumberShare);

    private float GridPitch(Vector2 room) => Math.Min(room.X / title.ReelHeights.Length, room.Y / title.ReelHeights.Max());

    /// <param name="traced">Joins the lit places, one to a reel, with a thread that runs above the dark ones.</param>
    private void DrawGrid(Node parent, Vector2 room, Func<int, int, bool> isLit, bool traced = false)
    {
        // Created in this order so that the thread lies over the sockets and under the lamps.
        var sockets = parent.Child("Sockets");
        var trace = parent.Child("Trace");
        var lamps = parent.Child("Lamps");
        int[] heights = title.ReelHeights;
        int[]? shown = title.ShownRows?.ToWholeNumbers(title.Reels);
        float pitch = GridPitch(room);
        float wide = Math.Min(room.X / heights.Length, pitch * WidestPlace);
        var lit = new List<Vector2>();
        foreach (var (reel, height) in heights.Index())
        {
            // The height of row 0 above the centre, in pitches. A reel of 3 beside one of 5 starts
            // at 0 when aligned to the bottom, at 1 when centred.
            float top = title.Layout.AlignBottom ? height - 1 - (heights.Max() - 1) / 2f : (height - 1) / 2f;
            // Hidden rows are left out from the top but keep their numbers: 3 shown of 4 starts at
            // row 1.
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
            // The extra thickness makes neighbouring pieces overlap at a bend instead of leaving a
            // notch.
            var piece = trace.Picture(SlotStageAssets.Line, middle.X, middle.Y, step.Length() + thickness, thickness);
            piece.Node.Angle = MathF.Atan2(step.Y, step.X) * 180 / MathF.PI;
            piece.Color = Color.Lerp(Color.White, Accent, 0.5f);
        }
    }
}
