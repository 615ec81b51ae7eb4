using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

/// <summary>How a pay card shares its room between the symbol and the pays.</summary>
public sealed class PayTableCardsTests
{
    [Fact]
    public void TheSymbolsOfWideLowCardsWithOnePayStandBesideItAndFillTheHeight()
    {
        // Nordaval pays three of a kind only, and its nine symbols make a three-by-three page of wide, low cards.
        using var rig = new TitleSceneRig("Nordaval");
        var cards = SinglePayCards(rig, "Nordaval");

        Assert.Equal(9, cards.Count);
        Assert.All(cards, card =>
        {
            var (symbol, pay) = (Symbol(card), card.Find("Pay 3")!);
            Assert.True(symbol.Size.Y >= 0.8f * card.Size.Y, $"{card.Name}'s symbol is {symbol.Size.Y} high in a card {card.Size.Y} high");
            Assert.True(symbol.X + symbol.Size.X / 2 < pay.X, $"{card.Name}'s pay at {pay.X} is not beside its symbol");
        });
    }

    [Fact]
    public void AOnePayCardTooNarrowForTheRowBesideTheSymbolKeepsTheRowUnderIt()
    {
        // Corbinth's three medals pay 3 to 5 alike as one, on cards four to a row.
        using var rig = new TitleSceneRig("Corbinth");
        var medals = SinglePayCards(rig, "Corbinth").Where(card => card.Name is "Caesar" or "Senator" or "Centurion").ToList();

        Assert.Equal(3, medals.Count);
        Assert.All(medals, card =>
        {
            var (symbol, pay) = (Symbol(card), card.Find("Pay 3-5")!);
            Assert.True(pay.Y < symbol.Y - symbol.Size.Y / 2, $"{card.Name}'s pay at {pay.Y} is not under its symbol");
        });
    }

    [Theory]
    [InlineData("Hovarest", 4)]
    [InlineData("Gasparde", 6)]
    public void AStackTileShowsAsManyCopiesAsTheStackHoldsWithinItsRoom(string title, int stack)
    {
        using var rig = new TitleSceneRig(title);
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        rig.Services.Runtime.Step();

        var pages = Stage.Find<InfoGUIController>()!.infoPages.Select(page => page.Node);
        var tile = pages.SelectMany(Below).First(node => node.Name == $"STACKS OF {stack}");
        var copies = tile.Find("Picture")!.Children.Where(child => child.Get<Image>() != null).ToList();
        Assert.Equal(stack, copies.Count);
        Assert.All(copies, copy => Assert.True(
            tile.ScreenRect.Contains(copy.ScreenRect.Min) && tile.ScreenRect.Contains(copy.ScreenRect.Max),
            $"a copy at {copy.ScreenRect} spills out of its tile at {tile.ScreenRect}"));
    }

    [Fact]
    public void AFeaturePageShowsASymbolSeveralCellsTallWholeWithItsPartsStackedInOrder()
    {
        using var rig = new TitleSceneRig("Morvantis");
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        rig.Services.Runtime.Step();

        var page = Stage.Find<InfoGUIController>()!.infoPages.Select(page => page.Node).Single(node => node.Name == "THE CLOCK TOWER");
        var panel = page.Find("Card")!;
        string[] chain = SlotTitles.Get("Morvantis").Linked[0];
        var parts = chain.Select(name => Below(page).SingleOrDefault(node => node.Name == name)).ToList();
        Assert.All(chain.Zip(parts), pair => Assert.True(pair.Second != null, $"the page shows no {pair.First}"));
        foreach (var (upper, lower) in parts.Zip(parts.Skip(1)))
        {
            Assert.True(
                MathF.Abs(upper!.ScreenRect.Min.Y - lower!.ScreenRect.Max.Y) < 1 && MathF.Abs(upper.ScreenRect.Center.X - lower.ScreenRect.Center.X) < 1,
                $"{upper.Name} at {Place(upper)} does not stand on {lower.Name} at {Place(lower)}");
        }

        Assert.All(parts, part => Assert.True(
            panel.ScreenRect.Contains(part!.ScreenRect.Min) && panel.ScreenRect.Contains(part.ScreenRect.Max),
            $"{part.Name} at {Place(part)} spills out of its panel at {Place(panel)}"));
    }

    /// <summary>
    /// Every listed line is drawn once, its places tall enough to make out at 1280x720, a third smaller than this screen. A title
    /// with few lines draws them large, each grid at least a third as tall as the room between the heading and the footnote.
    /// </summary>
    [Theory]
    [InlineData("Ossendra", 1, true)]
    [InlineData("Adrevin", 5, true)]
    [InlineData("Morvantis", 25, false)]
    [InlineData("Jessavar", 40, false)]
    [InlineData("Ulbrandt", 192, false)]
    public void PaylineDiagramsAreAsLargeAsThePagesLetThemBeAndNeverTooSmallToRead(string title, int lines, bool few)
    {
        const float SmallestPlace = 16;
        using var rig = new TitleSceneRig(title);
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        rig.Services.Runtime.Step();

        var pages = Stage.Find<InfoGUIController>()!.infoPages.Select(page => page.Node).Where(node => node.Name == "PAYLINES").ToList();
        var cards = pages.SelectMany(page => page.Children).Where(card => card.Name == "Card").ToList();
        var numbers = cards.Select(card => card.Children.Select(child => child.Get<Label>()?.Text).First(text => text != null)).ToList();
        Assert.Equal(Enumerable.Range(1, lines).Select(line => $"{line}"), numbers);
        foreach (var card in cards)
        {
            var places = card.Find("Grid")!.Children.Where(layer => layer.Name != "Trace").SelectMany(layer => layer.Children).ToList();
            float height = places.Min(place => place.ScreenRect.Height);
            Assert.True(height >= SmallestPlace, $"line {numbers[cards.IndexOf(card)]}'s places are {height:0.#} high, under {SmallestPlace}");
            float grid = places.Max(place => place.ScreenRect.Max.Y) - places.Min(place => place.ScreenRect.Min.Y);
            var (heading, footnote) = (card.Parent!.Children[0], card.Parent.Children[1]);
            float room = heading.ScreenRect.Center.Y - footnote.ScreenRect.Center.Y;
            Assert.True(!few || grid >= room / 3, $"line {numbers[cards.IndexOf(card)]}'s grid is {grid:0} high, under a third of the page's {room:0}");
        }
    }

    /// <summary>The cards of the title's pay table that show a single pay.</summary>
    private static List<Node> SinglePayCards(TitleSceneRig rig, string title)
    {
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        rig.Services.Runtime.Step();

        var record = SlotTitles.Get(title);
        var singles = record.Sets.Where(set => set.HasPays && set.Pays.Where(pay => pay > 0).Distinct().Count() == 1)
            .Select(set => set.Name).ToHashSet();
        var pages = Stage.Find<InfoGUIController>()!.infoPages.Select(page => page.Node);
        return [.. pages.SelectMany(page => page.Children).Where(card => singles.Contains(card.Name))];
    }

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    private static string Place(Node node) =>
        $"({node.ScreenRect.Min.X:0}, {node.ScreenRect.Min.Y:0})-({node.ScreenRect.Max.X:0}, {node.ScreenRect.Max.Y:0})";

    private static Node Symbol(Node card) => card.Children.Single(child => child.Get<Image>() != null && child.Get<Label>() == null);
}
