/*
 * BuildGames makes a tile for each title in the catalogue, enough hidden pages to hold them by
 * category, and the tabs, dots, arrows and jackpot labels around them. The GamesPanel is the state
 * that the steps share: the tiles go into allGames, BuildPages turns them into AllPages and
 * firstPage, and the indicators and the jackpot card read those. The steps therefore have to run
 * in that order. The tiles themselves wait under a hidden node and are not put on a page here.
 */
using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>Lumenfall's lobby: pages of tiles under a row of jackpots, with tabs, dots and arrows.</summary>
public sealed class MenuScene : LobbyScene
{
    /// <summary>
    /// The pages are 1648 wide around 136, so they run from -688 to 960, which leaves the left of
    /// the screen to the side column.
    /// </summary>
    private const float CenterX = 136;
    private const float PageWidth = 1648;
    private const float TileWidth = 344;
    private const float Gap = 20;
    /// <summary>
    /// From one column's centre to the next: 344 + 20 = 364. The tiles, the jackpot card and the
    /// jackpot row all use it, which keeps them in line.
    /// </summary>
    private const float ColumnPitch = TileWidth + Gap;
    private const int Columns = 4;
    private const float PagesY = -26;

    /// <summary>
    /// BuildIndicators walks this table and makes one tab for each entry, so a category that is
    /// left out gets no tab.
    /// </summary>
    private static readonly Dictionary<GameCategory, string> TabCaptions = new()
    {
        [GameCategory.Featured] = "FEATURED",
        [GameCategory.MultiLine] = "MULTI-LINE",
        [GameCategory.FruitSlots] = "FRUIT",
        [GameCategory.ClassicLine] = "CLASSIC",
        [GameCategory.Keno] = "KENO",
        [GameCategory.Fish] = "FISH",
    };

    /// <summary>Above a page of a single row, and how far that row goes down under it.</summary>
    private const float HeadingY = 228;
    private const float RowDrop = 70;

    /// <summary>
    /// BuildHeading looks up each page's category here, and a missing one throws while the scene is
    /// built. A category that gains its first game needs an entry.
    /// </summary>
    private static readonly Dictionary<GameCategory, (string Caption, string Sign)> Headings = new()
    {
        [GameCategory.Featured] = ("FEATURED GAMES", "star"),
        [GameCategory.MultiLine] = ("MULTI-LINE SLOTS", "jackpot"),
        [GameCategory.FruitSlots] = ("FRUIT MACHINES", "cherries"),
        [GameCategory.ClassicLine] = ("CLASSIC REELS", "play"),
        [GameCategory.Keno] = ("KENO", "ball"),
        [GameCategory.Fish] = ("FISH GAMES", "fish"),
    };

    /// <summary>
    /// Also names the bundle that the scene loads and the prefix of the look's own pictures, so
    /// changing it moves all of those keys.
    /// </summary>
    public override string Name => nameof(SceneController.Scenes.Menu);

    protected override Product Product => Product.Lumenfall;

    protected override GamesPanel BuildGames(Node root, Node grid, HomeScreenController home, LobbyLook look)
    {
        var window = grid.Group("Pages", CenterX, PagesY).Sized(PageWidth, 700);
        window.Clips = true;

        // An area that takes drags keeps a swipe from ending as a click on a tile.
        window.Add<PointerArea>().OnSwipe.Add(_ => { });
        // Three frames of a page's size lie side by side at -1648, 0 and 1648. The window clips,
        // so just the middle one is in view until they move.
        grid.Add(new ViewManager
        {
            pageWidth = PageWidth,
            MainPageRect = window.Group("Main").Sized(window.Size),
            PreviousPageRect = window.Group("Previous", -PageWidth).Sized(window.Size),
            NextPageRect = window.Group("Next", PageWidth).Sized(window.Size),
            ButtonPrevious = BuildArrow(grid, "ButtonPrevious", Direction.Right, look),
            ButtonNext = BuildArrow(grid, "ButtonNext", Direction.Left, look),
        });
        // Made before its tiles, because they are created under its GameIconsParent. That node is
        // hidden, so a tile that is never placed stays out of sight.
        var panel = grid.Add(new GamesPanel
        {
            GameIconsParent = grid.Child("Unplaced").Hidden(),
            CategoryNormal = Assets.Sprite(look.Own("tab")),
            CategorySelected = Assets.Sprite(look.Own("tab-selected")),
            CategoryHighlighted = Assets.Sprite(look.Own("tab-hover")),
            PageIndicatorNormal = Assets.Sprite(look.Own("dot")),
            PageIndicatorSelected = Assets.Sprite(look.Own("dot-selected")),
            PageIndicatorHighlighted = Assets.Sprite(look.Own("dot-hover")),
        });
        // Every title has a tile, but only those that the server lists are placed on a page.
        panel.allGames =
            [.. GameCatalog.All.OrderBy(game => game.Category).Select(game => panel.GameIconsParent.Tile(game, TileWidth))];
        // Has to come before the indicators, which count the pages, and before the jackpot card,
        // which is built on the first page.
        BuildPages(window, panel, look);
        BuildIndicators(grid, panel, look);
        home.jackpotTexts = BuildJackpotRow(grid);

        // There is no ticker here: the card repeats the richest jackpot, and the others have one label only.
        home.jackpotTextsTopSlider = [BuildJackpotCard(panel, look), .. home.jackpotTexts.Skip(1)];
        return panel;
    }

    /// <param name="move">The way that the arrow sends the pages, which is away from its own side.</param>
    private static Button BuildArrow(Node grid, string name, Direction move, LobbyLook look)
    {
        const float Size = 76;
        // Puts the arrow on the side opposite to its move, which needs Left to count as -1 and
        // Right as 1. The next arrow, moving pages left, then stands at 136 + 780 = 916 and the
        // previous one at -644, both in the margin outside the four columns.
        var node = grid.Group(name + "Arrow", CenterX - (int)move * 780, PagesY);
        var glow = node.Glow(0, 0, Size * 2.2f);
        var button = node.IconButton(name, move == Direction.Left ? "right" : "left", 0, 0, Size, look.Accent);
        var arrow = node.Add(new ArrowManager { image = glow, ChildButton = button, tweenDirection = move });
        button.ShadesWhenDisabled = false;
        button.OnEnter.Add(_ => arrow.OnPointerEnter());
        button.OnExit.Add(_ => arrow.OnPointerExit());
        return button;
    }

    private static void BuildPages(Node window, GamesPanel panel, LobbyLook look)
    {
        // The tiles were sorted by category and GroupBy keeps the order of first appearance, so a
        // category's pages are consecutive and follow the catalogue's order.
        foreach (var category in panel.allGames.GroupBy(tile => tile.gameCategory))
        {
            // The very first page gives up room to the jackpot card, so the count starts below
            // zero by what it lacks. If a full page held 8 tiles and the first one 6, room would
            // start at -2: a category of 6 tiles would get one page, and one of 7 would go on to
            // room = 6 and get a second.
            int besideJackpots = panel.AllPages.Count == 0 ? MainMenuPage.FullCapacity - GamesPanel.CapacityBesideJackpots : 0;
            for (int room = -besideJackpots; room < category.Count(); room += MainMenuPage.FullCapacity)
            {
                var node = window.Child($"Page{panel.AllPages.Count}").Hidden();
                var tiles = node.Child("Tiles");
                tiles.Add(new GridLayout
                {
                    Columns = Columns,
                    CellSize = new(TileWidth, TileWidth * LobbyKit.TileAspect),
                    Spacing = new(Gap, Gap + 2),
                    CentersLastRow = true,
                });
                panel.AllPages.Add(node.Add(new MainMenuPage { category = category.Key, gridLayout = tiles }));
                node.Add(new ShortPageHeading(tiles, BuildHeading(node, category.Key, look), Columns, RowDrop));
            }
        }

        // Throws if the catalogue has no games, as there is then no page.
        panel.firstPage = panel.AllPages[0];
    }

    /// <summary>The category's name on a ribbon between two of its signs, above a page of a single row.</summary>
    private static Node BuildHeading(Node page, GameCategory category, LobbyLook look)
    {
        var (caption, sign) = Headings[category];
        var heading = page.Group("Heading", 0, HeadingY).Hidden();
        heading.Ribbon(caption, 0, 0, 820, 130, look.Accent);
        foreach (int side in (int[])[-1, 1])
            heading.Picture(LobbyKit.Art($"sign/{sign}"), side * 540, 4, 150).Node.Floating(8, phase: side);
        heading.Sparkles(0, 0, 1200, 160, rate: 3);
        return heading;
    }

    private static void BuildIndicators(Node grid, GamesPanel panel, LobbyLook look)
    {
        var tabs = Row(grid, "Tabs", 0, LobbyKit.FooterY, spacing: 24);
        foreach (var (category, caption) in TabCaptions)
        {
            var tab = tabs.PictureButton($"Tab{category}", look.Own("tab"), 0, 0).Sounding();
            tab.Node.Text(caption, Styles.Ivory(30), width: 200);
            panel.CategoryIndicators.Add(tab.Node.Add(new CategoryIndicator { category = category }));
        }

        var dots = Row(grid, "Dots", CenterX, -388, spacing: 4);
        // There are as many dots as the category with the most pages needs. With categories of 2,
        // 1 and 3 pages that makes 3 dots, shared by all of them.
        for (int i = 0; i < panel.AllPages.CountBy(page => page.category).Max(pages => pages.Value); i++)
            panel.PageIndicators.Add(
                dots.PictureButton($"Dot{i}", look.Own("dot"), 0, 0).Sounding().Node.Add(new PageIndicator { index = i }));
    }

    private static Node Row(Node grid, string name, float x, float y, float spacing) =>
        grid.Group(name, x, y).Add(new StackLayout { Horizontal = true, Spacing = spacing, Alignment = 0.5f }).Node;

    /// <summary>The card takes the first page's left column while it is shown.</summary>
    private static JackpotText BuildJackpotCard(GamesPanel panel, LobbyLook look)
    {
        var page = panel.firstPage!;
        var card = page.Node.Underneath(look.Own("jackpots"), -1.5f * ColumnPitch).Named("JackpotPanel").Node;
        card.Sparkles(0, 150, 280, 260, rate: 5);
        panel.JackpotPanel = card;

        var layout = page.gridLayout.Get<GridLayout>()!;
        var relay = card.Add<EnableDisableComponent>();
        // The card stands at -1.5 * 364 = -546, the centre of the leftmost of four columns. Three
        // columns centred on 182 fall at -182, 182 and 546, exactly where the other three were, so
        // the tiles leave the card's place free.
        relay.OnEnabled.Add(() => (layout.Columns, layout.Node.X) = (Columns - 1, ColumnPitch / 2));
        relay.OnDisabled.Add(() => (layout.Columns, layout.Node.X) = (Columns, 0));
        card.Paragraph("Growing with every play", Styles.Plain(28), 0, -260, 300, 50);
        // Has to show the first of the jackpots, because BuildGames puts this label in place of
        // the row's first one.
        var value = card.Panel("Value", 0, -170, 304, 96, look.Brand("strip")).JackpotLabel(LobbyKit.Jackpots[0], 62, 0, 0, 270);
        value.Node.Pulsing(0.03f);
        return value;
    }

    private static List<JackpotText> BuildJackpotRow(Node grid) =>
    [
        .. LobbyKit.Jackpots.Select((type, i) =>
            grid.JackpotPlate(LobbyKit.Art("jackpot-"), type, CenterX + (i - 1.5f) * ColumnPitch, 354, TileWidth)),
    ];
}
