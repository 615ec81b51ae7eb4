using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>Builds a title's pay table from its record: the pays, a page for each feature, and the lines or ways.</summary>
public sealed partial class PayTableScreen
{
    private const float HeadingHeight = 110;
    private const float FooterHeight = 56;
    private const float CardGap = 14;

    private readonly SlotTitle title;
    private readonly Product product;
    private readonly Node book;

    /// <summary>The amounts of Brimquist's pay cells, until their pages take them up.</summary>
    private readonly Dictionary<InfoText, (List<float> Payouts, bool TimesLines)> cells = [];

    private PayTableScreen(Node screen, SlotTitle title, Product product)
    {
        this.title = title;
        this.product = product;
        Accent = Color.Hex(title.Look.Accent);
        Size = title.Portrait ? new(1000, 1160) : new(1640, 720);
        screen.Add(new Image(Assets.Sprite(title.Asset(SlotAssets.Scenery))) { Color = new(0.55f, 0.55f, 0.6f), BlocksPointer = true });
        book = screen.Child("Pages").At(0, title.Portrait ? 160 : 40);
    }

    /// <summary>The room on a page, around its origin.</summary>
    public Vector2 Size { get; }

    public Color Accent { get; }

    /// <param name="product">Brimquist's pages name the symbol set and the match count of each pay.</param>
    /// <param name="controller">A title's own subclass, if it has one.</param>
    /// <param name="addPages">Adds the title's own pages, which follow the standard pages about its features.</param>
    public static InfoGUIController Build(
        Node root, SlotTitle title, Product product, InfoGUIController? controller = null, Action<PayTableScreen>? addPages = null)
    {
        var canvas = root.Canvas("Pay Table", SlotUiStyle.PayTableOrder);
        controller = canvas.Add(controller ?? new InfoGUIController());
        controller.componentObject = canvas.Child("Screen").Stretched().Hidden();

        var screen = new PayTableScreen(controller.componentObject, title, product);
        screen.AddPayPages();
        screen.AddFeaturePages();
        addPages?.Invoke(screen);
        screen.AddLinePages();
        controller.GetInfoPages();
        foreach (var page in controller.infoPages)
        {
            screen.AddDots(page, controller.GetPageCount());
            if (page is Brimquist.InfoPage sibling)
                screen.TakeUpCells(sibling);
        }

        return controller;
    }

    /// <summary>An empty page under a heading. Setting its node's <c>SiblingIndex</c> moves it among the pages.</summary>
    public PayTablePage AddPage(string heading, string footnote = "")
    {
        var node = book.Child(heading).Hidden();
        var style = new TextStyle(title.Asset(SlotAssets.Font), 72)
        {
            Gradient = [Color.White, Color.Lerp(Color.White, Accent, 0.5f), Accent],
            Outline = 0.07f,
            Shadow = 0.08f,
        };
        node.Text(heading, style, 0, (Size.Y + HeadingHeight) / 2, Size.X - 200);
        node.Text(footnote, SlotUiStyle.Body(24), 0, -(Size.Y + FooterHeight) / 2 + 6, Size.X);
        return product == Product.Brimquist ? node.Add<Brimquist.InfoPage>() : node.Add<InfoPage>();
    }

    /// <summary>Makes a label show a pay, given as a multiple of the bet a line, at whatever the bet is.</summary>
    /// <param name="set">The symbol set and the match count that the pay stands for, if it is one of the title's pays.</param>
    public void ShowPay(PayTablePage page, Label label, float pay, bool timesLines = false, (string Name, int Matches) set = default)
    {
        var payouts = title.Bets.Select(bet => pay * bet).ToList();
        if (page is not InfoPage own)
        {
            cells[label.Node.Add(new InfoText { Setname = set.Name ?? "", matchIndex = set.Matches })] = (payouts, timesLines);
            return;
        }

        var payout = new InfoPagePayoutText();
        payout.Initialize(pay * title.Bets[0], timesLines, label);
        payout.SetPayout(payouts);
        own.payoutTexts.Add(payout);
    }

    /// <summary>A dark, framed plate that sets its content off from the scenery.</summary>
    public static Node Card(Node parent, string name, Vector2 centre, Vector2 size) =>
        parent.Picture($"{SlotUiStyle.Bundle}/tile", centre.X, centre.Y, size.X, size.Y).Named(name).Node;

    /// <summary>A framed plate, its rim in the title's accent, for a page's main content.</summary>
    public Node Panel(Node parent, string name, Vector2 centre, Vector2 size)
    {
        var panel = parent.Picture($"{SlotUiStyle.Bundle}/panel", centre.X, centre.Y, size.X, size.Y).Named(name);
        panel.Color = Color.Lerp(Color.White, Accent, 0.45f);
        return panel.Node;
    }

    public void ShowSymbol(Node parent, int symbol, Vector2 centre, float size) =>
        parent.Picture(title.Asset(SlotAssets.Symbol(symbol)), centre.X, centre.Y, size, size).KeepAspect = true;

    /// <summary>
    /// A symbol in a square of the size, or, for a part of a symbol several cells tall, every part stacked as the reels show
    /// them, in a column as tall as the square.
    /// </summary>
    public void ShowWhole(Node parent, int symbol, Vector2 centre, float size)
    {
        if (ChainOf(symbol) is not { } chain)
        {
            ShowSymbol(parent, symbol, centre, size);
            return;
        }

        float height = size / chain.Length;
        float width = Math.Min(size, height * title.Geometry.CellWidth / title.Geometry.CellHeight);
        var column = parent.Group("Linked", centre.X, centre.Y);
        foreach (var (part, index) in title.IndexesOf(chain).Index())
        {
            var picture = column.Picture(title.Asset(SlotAssets.Symbol(index)), 0, ((chain.Length - 1) / 2f - part) * height, width, height);
            picture.Node.Name = chain[part];
        }
    }

    /// <summary>The parts, topmost first, of the symbol several cells tall that the symbol is a part of.</summary>
    private string[]? ChainOf(int symbol) => title.Linked.FirstOrDefault(chain => chain.Contains(title.Symbols[symbol].Name));

    /// <summary>The cards of a grid that fills the page, with a short last row centred.</summary>
    private IEnumerable<Node> Cards(PayTablePage page, int count, int columns, float tallest, float widest = float.MaxValue)
    {
        const float Gap = CardGap;
        int rows = (count + columns - 1) / columns;
        var pitch = new Vector2(Math.Min(Size.X / columns, widest), Math.Min(Size.Y / rows, tallest));
        for (int i = 0; i < count; i++)
        {
            int row = i / columns;
            int inRow = Math.Min(columns, count - row * columns);
            var centre = pitch * new Vector2(i % columns - (inRow - 1) / 2f, (rows - 1) / 2f - row);
            yield return Card(page.Node, "Card", centre, pitch - new Vector2(Gap));
        }
    }

    /// <summary>Gives the texts that the page finds on itself the amounts of their cells.</summary>
    private void TakeUpCells(Brimquist.InfoPage page)
    {
        page.SetPayouts();
        foreach (var payout in page.payoutTexts)
        {
            if (payout.GetInfoText() is { } text && cells.TryGetValue(text, out var cell))
            {
                payout.multipliedByLines = cell.TimesLines;
                payout.SetPayout(cell.Payouts);
            }
        }
    }

    private void AddDots(PayTablePage page, int count)
    {
        const float Pitch = 30;
        for (int i = 0; i < count; i++)
        {
            var dot = page.Node.Picture("Kit/disc", (i - (count - 1) / 2f) * Pitch, -Size.Y / 2 - FooterHeight, 14, 14);
            dot.Color = i == page.pageIndex ? Accent : Color.White.WithAlpha(0.3f);
        }
    }
}
