using Lumenfall.Tables.Slots;

namespace Lumenfall;

// A page for each feature: the title's own texts, and the engine's for the gamble. Under the text, tiles show what the title's
// record says of the feature's symbol: where it lands, what it starts or pays, and what it stands in for.
public sealed partial class PayTableScreen
{
    private const string GambleHeading = "DOUBLE UP";
    private const int MostFacts = 3;
    private const int MostStandIns = 5;
    private const float FactsHeight = 250;
    private const float TileGap = 22;

    private static readonly Vector2 TextRoom = new(920, 270);

    private void AddFeaturePages()
    {
        foreach (var feature in title.Features)
        {
            int? symbol = feature.Symbol == null ? null : title.IndexOf(feature.Symbol);
            string picture = symbol is { } index ? SlotAssets.Symbol(index) : SlotAssets.Logo;
            AddFeaturePage(feature.Heading, feature.Text, picture, symbol);
        }

        if (title.Gamble == GambleKind.None || title.Features.Any(feature => feature.Heading == GambleHeading))
            return;

        string choice = title.Gamble == GambleKind.TwoCards
            ? "Guess the colour of the next card to double it."
            : "Guess the colour of the next card to double it, or its suit to win four times as much.";
        var (art, _) = AddIllustratedPage(
            GambleHeading,
            $"After a win, press TAKE to collect it or DOUBLE to stake it. {choice} A wrong guess loses the stake. "
                + "You may guess up to five times. There is no gamble in auto play.",
            facts: false);
        art.Rays(0, 0, 600, title.Look.Accent);
        int suits = title.Gamble == GambleKind.TwoCards ? 2 : 4;
        for (int suit = 0; suit < suits; suit++)
        {
            float turn = (suit - (suits - 1) / 2f) * 16;
            var card = art.Picture(title.Asset(SlotAssets.Card(suit)), turn * 7, -MathF.Abs(turn) * 1.5f, 190, 270);
            card.KeepAspect = true;
            card.Node.Angle = -turn;
        }
    }

    private void AddFeaturePage(string heading, string text, string picture, int? symbol)
    {
        var (art, facts) = AddIllustratedPage(heading, text, facts: true);
        art.Rays(0, 0, 600, title.Look.Accent);
        art.Picture(title.Asset(picture), 0, 0, picture == SlotAssets.Logo ? 520 : 320, 320).KeepAspect = true;
        if (facts != null)
            AddFacts(facts, symbol);
    }

    /// <summary>A page with a paragraph and, beside or above it, room for a picture and, below the paragraph, for facts.</summary>
    /// <returns>The picture's place, and the facts' place (none without facts).</returns>
    private (Node Art, Node? Facts) AddIllustratedPage(string heading, string text, bool facts = false)
    {
        var card = Panel(AddPage(heading).Node, "Card", Vector2.Zero, title.Portrait ? Size : Size with { Y = 620 });
        if (title.Portrait)
        {
            var paragraph = facts ? card.Child("Text").At(0, -40).Sized(880, 260) : card.Child("Text").At(0, -290).Sized(880, 480);
            paragraph.Add(new Label(text, SlotUiStyle.Body(facts ? 40 : 44)) { Wrap = true, Align = Align.Center });
            return facts ? (card.Group("Art", 0, 300), card.Group("Facts", 0, -380)) : (card.Group("Art", 0, 260), null);
        }

        var words = facts ? card.Child("Text").At(290, 150).Sized(TextRoom.X, TextRoom.Y) : card.Child("Text").At(290, 0).Sized(920, 540);
        words.Add(new Label(text, SlotUiStyle.Body(facts ? 40 : 44)) { Wrap = true, Align = Align.Left });
        return (card.Group("Art", -500, 0), facts ? card.Group("Facts", 290, -155) : null);
    }

    /// <summary>Up to three tiles side by side, each a caption over a small picture of what the record says.</summary>
    private void AddFacts(Node facts, int? symbol)
    {
        var shown = Facts(symbol).Take(MostFacts).ToList();
        if (shown.Count < 2 && symbol is { } own && TopSymbols(MostStandIns - 1, except: own) is { Length: > 0 } others)
            shown.Add(("ON THE REELS WITH", (node, room) => ShowRow(node, room, others)));
        float width = (TextRoom.X + 20 - TileGap * (shown.Count - 1)) / Math.Max(1, shown.Count);
        foreach (var (index, (caption, draw)) in shown.Index())
        {
            float x = (index - (shown.Count - 1) / 2f) * (width + TileGap);
            var tile = facts.Picture($"{SlotUiStyle.Bundle}/tile", x, 0, width, FactsHeight);
            tile.Color = Color.Lerp(Color.White, Accent, 0.55f);
            tile.Node.Name = caption;
            var heading = tile.Node.Text(caption, SlotUiStyle.Caption(26), 0, FactsHeight / 2 - 34, width - 40);
            heading.Color = Color.Lerp(Color.White, Accent, 0.35f);
            draw(tile.Node.Group("Picture", 0, -22), new Vector2(width - 44, FactsHeight - 96));
        }
    }

    private IEnumerable<(string Caption, Action<Node, Vector2> Draw)> Facts(int? symbol)
    {
        if (symbol is not { } index)
        {
            yield return ("FEATURING", (node, room) => ShowRow(node, room, TopSymbols(MostStandIns)));
            if (title.FreeSpins is { Multiplier: > 1 } free)
                yield return ("FREE SPIN WINS", (node, room) => Figure(node, room, $"×{free.Multiplier}"));
            yield break;
        }

        var entry = title.Symbols[index];
        var set = title.Sets.FirstOrDefault(set => set.Symbols.Length == 1 && set.Symbols[0] == index);
        int[] reels = [.. Enumerable.Range(0, title.Reels).Where(reel => entry.Weight[reel] > 0 || (entry.FreeWeight?[reel] ?? 0) > 0)];
        if (reels.Length > 0)
            yield return (reels.Length == title.Reels ? "ON EVERY REEL" : "LANDS ON", (node, room) => DrawGrid(node, room, (reel, _) => reels.Contains(reel)));

        if (entry.Stack > 1)
            yield return ($"STACKS OF {entry.Stack}", (node, room) => Stack(node, room, index, entry.Stack));

        if (set is { GivesFreeSpins: true })
            yield return ("FREE SPINS", (node, room) => Counts(node, room, set.FreeSpins.Any(spins => spins > 0) ? set.FreeSpins : set.Retrigger));
        else if (title.MiniGames.FirstOrDefault(game => game.Symbol == entry.Name) is { } bonus)
            yield return ("STARTS THE BONUS", (node, room) => Copies(node, room, index, bonus.Count));

        if (entry.Wild)
        {
            int[] standIns = TopSymbols(MostStandIns, except: index);
            if (standIns.Length > 0)
                yield return ("STANDS IN FOR", (node, room) => ShowRow(node, room, standIns));
            if (entry.Times > 1)
                yield return ("WINS WITH IT", (node, room) => Figure(node, room, $"×{entry.Times}"));
        }

        if (set is { GivesFreeSpins: true } && title.FreeSpins is { Multiplier: > 1 } multiplied)
            yield return ("FREE SPIN WINS", (node, room) => Figure(node, room, $"×{multiplied.Multiplier}"));
    }

    /// <summary>The paying symbols that are neither wild nor scatter, the best first.</summary>
    private int[] TopSymbols(int count, int except = -1) =>
    [
        .. title.Sets.Where(set => set.HasPays && !set.IsScatter && set.AllowsWilds && set.Symbols.Length == 1 && set.Symbols[0] != except
                && !title.Symbols[set.Symbols[0]].Wild)
            .OrderByDescending(set => set.Pays.Max()).Select(set => set.Symbols[0]).Distinct().Take(count),
    ];

    /// <summary>As many of the symbols side by side as are large enough to make out.</summary>
    private void ShowRow(Node node, Vector2 room, int[] symbols)
    {
        const float Smallest = 84;
        symbols = symbols[..Math.Min(symbols.Length, Math.Max(2, (int)(room.X / Smallest)))];
        float size = Math.Min(room.Y, room.X / Math.Max(1, symbols.Length));
        foreach (var (place, symbol) in symbols.Index())
            ShowSymbol(node, symbol, new((place - (symbols.Length - 1) / 2f) * size, 0), size * 0.94f);
    }

    /// <remarks>A title's own code may ask more of them than their count, such as a row of their own, so no rule is written.</remarks>
    private void Copies(Node node, Vector2 room, int symbol, int count)
    {
        float size = Math.Min(room.Y, room.X / Math.Max(1, count));
        for (int copy = 0; copy < count; copy++)
            ShowSymbol(node, symbol, new((copy - (count - 1) / 2f) * size, 0), size * 0.94f);
    }

    /// <summary>The spins that each count of the symbol awards, the largest count first.</summary>
    private void Counts(Node node, Vector2 room, int[] spins)
    {
        var rows = spins.Index().Where(pair => pair.Item > 0).Reverse().Take(3).ToList();
        float pitch = room.Y / Math.Max(1, rows.Count);
        foreach (var (row, (count, awarded)) in rows.Index())
        {
            float y = ((rows.Count - 1) / 2f - row) * pitch;
            node.Text($"{count + 1}×", Styles.Ivory(pitch * 0.6f), -room.X / 2, y, room.X * 0.32f, Align.Left).Color = Accent;
            node.Text($"{awarded}", Styles.Gold(pitch * 0.7f), room.X / 2, y, room.X * 0.64f, Align.Right);
        }
    }

    /// <summary>As many copies as the stack holds, each overlapping the one above it, so that a tall stack keeps its size.</summary>
    private void Stack(Node node, Vector2 room, int symbol, int count)
    {
        const float Step = 0.7f;
        float size = Math.Min(room.Y / (1 + Step * (count - 1)), room.X);
        for (int copy = 0; copy < count; copy++)
            ShowSymbol(node, symbol, new(0, ((count - 1) / 2f - copy) * size * Step), size * 0.96f);
    }

    private static void Figure(Node node, Vector2 room, string figure) => node.Text(figure, Styles.Gold(room.Y * 0.8f), 0, 0, room.X);
}
