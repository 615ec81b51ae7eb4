/*
 * Measures the laid-out pay table of real titles to see where a card puts its symbol and pays, and
 * how a stack tile fits its copies. Each test builds the title's scene, opens the pay table and
 * runs one step before it reads any position. SinglePayCards does this for the two card tests and
 * picks the cards by the names of the symbol sets in the title's tables. Positions are taken as
 * centres, with Y growing upwards.
 */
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
            // The symbol must take at least four fifths of the height: in a card 100 high, 80 or
            // more.
            Assert.True(symbol.Size.Y >= 0.8f * card.Size.Y, $"{card.Name}'s symbol is {symbol.Size.Y} high in a card {card.Size.Y} high");
            // Half the width added to the centre gives the symbol's right edge. A symbol at -60
            // that is 80 wide ends at -20, and the pay's centre must lie to the right of that.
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
            // Half the height taken from the centre gives the bottom edge. A symbol at 20 that is
            // 60 high ends at -10, and the pay's centre must lie below that.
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

        // The search covers all pages, not just the one being shown.
        var pages = Stage.Find<InfoGUIController>()!.infoPages.Select(page => page.Node);
        var tile = pages.SelectMany(Below).First(node => node.Name == $"STACKS OF {stack}");
        // Only children with an image count as copies, so a caption in the picture would not raise
        // the number.
        var copies = tile.Find("Picture")!.Children.Where(child => child.Get<Image>() != null).ToList();
        Assert.Equal(stack, copies.Count);
        // A rectangle whose smallest and largest corners are both inside the tile lies inside it
        // altogether.
        Assert.All(copies, copy => Assert.True(
            tile.ScreenRect.Contains(copy.ScreenRect.Min) && tile.ScreenRect.Contains(copy.ScreenRect.Max),
            $"a copy at {copy.ScreenRect} spills out of its tile at {tile.ScreenRect}"));
    }

    /// <summary>The cards of the title's pay table that show a single pay.</summary>
    private static List<Node> SinglePayCards(TitleSceneRig rig, string title)
    {
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        rig.Services.Runtime.Step();

        var record = SlotTitles.Get(title);
        // Zeros are left out and equal pays count once: 0, 0, 5, 5, 5 is a single pay, while 0, 0,
        // 5, 10 is not.
        var singles = record.Sets.Where(set => set.HasPays && set.Pays.Where(pay => pay > 0).Distinct().Count() == 1)
            .Select(set => set.Name).ToHashSet();
        var pages = Stage.Find<InfoGUIController>()!.infoPages.Select(page => page.Node);
        return [.. pages.SelectMany(page => page.Children).Where(card => singles.Contains(card.Name))];
    }

    /// <summary>
    /// Gives the descendants in drawing-tree order, each node ahead of its own children, without
    /// the starting node.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// Throws unless exactly one child has an image and no label, so a card with an unexpected
    /// make-up fails the test instead of being measured wrongly.
    /// </summary>
    private static Node Symbol(Node card) => card.Children.Single(child => child.Get<Image>() != null && child.Get<Label>() == null);
}
