using Lumenfall.Tables.Slots;

namespace Lumenfall;

// The pages of what each symbol pays.
public sealed partial class PayTableScreen
{
    private const int SetsOnAPage = 12;
    private const float RowHeight = 54;
    private const float SingleRowWidth = 190;

    /// <summary>The pays from the longest match down, with neighbouring counts that pay the same on one row.</summary>
    private static List<(string Counts, int Matches, int Pay)> RowsOf(PaySet set)
    {
        var rows = new List<(string, int, int)>();
        for (int most = set.Pays.Length, least; most > 0; most = least - 1)
        {
            int pay = set.Pays[most - 1];
            least = most;
            while (least > 1 && set.Pays[least - 2] == pay)
                least--;

            if (pay > 0)
                rows.Add((least == most ? $"{most}" : $"{least}-{most}", most, pay));
        }

        return rows;
    }

    private void AddPayPages()
    {
        var sets = title.Sets.Where(set => set.HasPays).OrderBy(set => set.IsScatter).ThenByDescending(set => set.Pays.Max()).ToList();
        if (sets.Count == 0)
            return;

        int pages = (sets.Count + SetsOnAPage - 1) / SetsOnAPage;
        foreach (var chunk in sets.Chunk((sets.Count + pages - 1) / pages))
        {
            var page = AddPage("PAY TABLE", "Pays are in coins at your current bet.");
            int columns = title.Portrait ? 2 : chunk.Length is <= 6 or 9 ? 3 : 4;
            foreach (var (set, card) in chunk.Zip(Cards(page, chunk.Length, columns, tallest: 340)))
                FillPayCard(page, card, set);
        }
    }

    private void FillPayCard(PayTablePage page, Node card, PaySet set)
    {
        const float Margin = 16;
        card.Name = set.Name;
        var rows = RowsOf(set);
        var room = card.Size - new Vector2(2 * Margin);
        float art = Math.Min(room.Y, card.Size.X * 0.44f);
        float width = room.X - art - 1.5f * Margin;

        // A single row goes under the symbol, unless the card is so wide and low that the symbol is larger beside it and the
        // row still has its full width there.
        float above = Math.Min(room.X, room.Y - RowHeight);
        if (rows.Count == 1 && (above >= art || width < SingleRowWidth))
        {
            ShowSymbols(card, set.Symbols, new(0, RowHeight / 2), above, room.X);
            AddPayRows(page, card, set, rows, new(0, (RowHeight - room.Y) / 2), new(SingleRowWidth, RowHeight));
            return;
        }

        ShowSymbols(card, set.Symbols, new((art - room.X) / 2, 0), art, art);
        AddPayRows(page, card, set, rows, new((room.X - width - Margin) / 2, 0), room with { X = width });
    }

    private void AddPayRows(
        PayTablePage page, Node card, PaySet set, List<(string Counts, int Matches, int Pay)> rows, Vector2 centre, Vector2 room)
    {
        float pitch = Math.Min(RowHeight, room.Y / rows.Count);
        foreach (var (index, (counts, matches, pay)) in rows.Index())
        {
            float y = centre.Y + ((rows.Count - 1) / 2f - index) * pitch;
            card.Text(counts + "×", Styles.Ivory(pitch * 0.62f), centre.X - room.X / 2, y, room.X * 0.32f, Align.Left).Color = Accent;
            var amount = card.Text("", Styles.Gold(pitch * 0.8f), centre.X + room.X / 2, y, room.X * 0.68f, Align.Right);
            ShowPay(page, amount.Named($"Pay {counts}"), pay, set.TimesLines, (set.Name, matches));
        }
    }

    /// <summary>
    /// A set of several symbols shows up to four of them, two to a row, spread over the width the card gives them. A wild that
    /// merely stands in is left out.
    /// </summary>
    private void ShowSymbols(Node card, int[] symbols, Vector2 centre, float size, float width)
    {
        // Symbol pictures leave a margin round their art, so neighbours may overlap that far without their art touching.
        const float SideBySide = 1.12f;
        const float Stacked = 0.76f;
        const float WidestSpread = 1.6f;
        int[] shown = [.. symbols.Where((symbol, i) => i == 0 || !title.Symbols[symbol].Wild).Take(4)];
        if (shown.Length == 1)
        {
            ShowSymbol(card, shown[0], centre, size);
            return;
        }

        float pitch = Math.Max(size, Math.Min(width, size * WidestSpread)) / 2;
        float picture = Math.Min(pitch * SideBySide, shown.Length == 2 ? size : size * Stacked);
        foreach (var (i, symbol) in shown.Index())
        {
            float x = i == shown.Length - 1 && i % 2 == 0 ? 0 : i % 2 - 0.5f;
            float y = shown.Length == 2 ? 0 : 0.5f - i / 2;
            ShowSymbol(card, symbol, centre + new Vector2(x * pitch, y * size / 2), picture);
        }

        // Centred, the word sits in the gap between the two upper pictures, which a corner would put it on.
        card.Text("ANY", Styles.Ivory(24), 0, card.Size.Y / 2 - 26).Color = Accent;
    }
}
