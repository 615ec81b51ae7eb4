/*
 * Lays out the games, filters and jackpot displays of this lobby and connects them to their
 * controllers. BuildGames first decides whether a featured strip is needed, since that sets how
 * far down the main list may reach. It then puts each catalogue game's tile in the strip or the
 * list and registers it with the GamesPanel, whichever parent it has. The filter bar and jackpot
 * card are built afterwards because they need that panel. The two sets of jackpot labels go to the
 * home controller.
 */
using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>Brimquist's lobby: one scrolling list of tiles with a filter bar, a featured strip and the jackpot ticker.</summary>
public sealed class BrimquistMenuScene : LobbyScene
{
    private const float CenterX = 12;
    private const float Width = 1380;
    private const float TileWidth = 250;
    private const float FeaturedWidth = 156;
    private const float Gap = 20;
    private const float ListTop = 308;
    private const float StripY = -344;

    /// <summary>
    /// Each filter sets either a category or a special category and leaves the other at None.
    /// </summary>
    private static readonly (string Caption, GameCategoryNewLumen Category, SpecialCategory Special)[] Filters =
    [
        ("ALL", GameCategoryNewLumen.All, SpecialCategory.None),
        ("TOP", GameCategoryNewLumen.None, SpecialCategory.Top),
        ("SLOTS", GameCategoryNewLumen.Slot, SpecialCategory.None),
        ("FISH", GameCategoryNewLumen.Fish, SpecialCategory.None),
        ("OTHERS", GameCategoryNewLumen.Others, SpecialCategory.None),
    ];

    public override string Name => nameof(SceneController.Scenes.Menu_Brimquist);

    protected override Product Product => Product.Brimquist;

    protected override GamesPanel BuildGames(Node root, Node grid, HomeScreenController home, LobbyLook look)
    {
        // Every title has a tile, but only those that the server lists are shown.
        GameInfo[] games = [.. GameCatalog.All.OrderBy(game => game.Category)];
        // Null when no game is highlighted as Featured, and then no strip is drawn.
        var strip = games.Any(game => game.Special == LobbyHighlight.Featured) ? BuildFeaturedStrip(grid, look) : null;
        // The strip is centred on -344 and 160 high, so it covers -424 to -264. With it, the list
        // ends 10 above its top; without it, the list runs down to where the strip would have
        // ended.
        var list = BuildList(grid, bottom: strip == null ? -424 : -254);
        var panel = grid.Add(new GamesPanel { GameIconsParent = list.Content });
        // The sort is stable, so games of one category keep their catalogue order.
        foreach (var game in games)
        {
            var special = SpecialOf(game);
            // The strip exists whenever this branch is taken, because SpecialOf returns Featured
            // on the same test that decided whether to build it.
            var tile = special == SpecialCategory.Featured ? strip!.Tile(game, FeaturedWidth) : list.Content.Tile(game, TileWidth);
            tile.specialCategory = special;
            panel.allGames.Add(tile);
        }

        BuildFilterBar(root, grid, panel, list, look);
        home.jackpotTexts = BuildJackpotCard(grid, panel, look);
        home.jackpotTextsTopSlider = BuildTicker(root, grid, look);
        return panel;
    }

    /// <summary>
    /// The Featured highlight wins over the rest. A game that is merely in the Featured category
    /// counts as Top, so its tile stays in the main list.
    /// </summary>
    private static SpecialCategory SpecialOf(GameInfo game) =>
        game.Special == LobbyHighlight.Featured ? SpecialCategory.Featured
        : game.Special == LobbyHighlight.Top || game.Category == LobbyPage.Featured ? SpecialCategory.Top
        : SpecialCategory.None;

    private static ScrollView BuildList(Node grid, float bottom)
    {
        // Turns the top and bottom edges into a centre and a height: with the strip, 308 and -254
        // give a centre of 27 and a height of 562.
        var window = grid.Group("List", CenterX, (ListTop + bottom) / 2).Sized(Width, ListTop - bottom);
        var tiles = window.Child("Tiles");

        // The cells include the gap, so that the window does not cut the rims of the outer tiles.
        var cell = new Vector2(TileWidth, TileWidth * LobbyKit.TileAspect) + new Vector2(Gap);
        // Five cells of 250 + 20 take 1350 of the window's 1380.
        tiles.Add(new GridLayout { Columns = 5, CellSize = cell, FitsContent = true, CentersLastRow = true });
        var list = window.Add(new ScrollView(tiles));
        window.Picture("Kit/rounded").Tinted("e0ffb878").Named("Thumb").Node.Add(new ScrollThumb(list));
        return list;
    }

    /// <summary>
    /// Returns the scrolling content, not the plate, so that the caller adds tiles inside the
    /// window.
    /// </summary>
    private static Node BuildFeaturedStrip(Node grid, LobbyLook look)
    {
        const float Height = 160;
        const float CaptionWidth = 180;
        var plate = grid.Panel("Featured", CenterX, StripY, Width - 20, Height, look.Brand("strip"));
        Underlay.Replacing(plate.Get<Image>()!);
        // Centres the caption in the leftmost 180 of the plate: (180 - 1360) / 2 = -590.
        float captionX = (CaptionWidth - plate.Size.X) / 2;
        plate.Picture(LobbyKit.Art("sign/star"), captionX, 22, 84).Node.Swaying();
        plate.Text("FEATURED", Styles.Gold(32), captionX, -44, CaptionWidth - 30);

        // The window takes what the caption leaves, less 12 at the right: 1168 wide and centred on
        // 84, from -500 to 668. Six tiles with their gaps use 6 * (156 + 22) = 1068, which leaves
        // 100 for part of a seventh.
        var window = plate.Group("Window", CaptionWidth / 2 - 6).Sized(plate.Size.X - CaptionWidth - 12, Height - 8);
        var tiles = window.Child("Tiles").Sized(0, window.Size.Y);

        // Spaced so that the window cuts a tile in half when there are more than it shows.
        tiles.Add(new StackLayout { Horizontal = true, Spacing = 22, FitsContent = true });
        window.Add(new ScrollView(tiles));
        return tiles;
    }

    private static void BuildFilterBar(Node root, Node grid, GamesPanel panel, ScrollView list, LobbyLook look)
    {
        var heading = grid.Picture(look.Brand("heading"), CenterX - 440, 360, 456).Node;
        root.Child("FilterBar").Add(new LumenfallNewUIHandler
        {
            gamesPanel = panel,
            tag_text = heading.Text("", Styles.Ivory(44), width: 320).Named("Filter"),
            categories = [.. Filters.Select((filter, i) =>
            {
                // Subtracting 2 centres the row for exactly five filters, from -528 to 552 in
                // steps of 270. Another number of filters needs a different offset.
                var button = grid.PictureButton($"Filter{filter.Caption}", look.Own("tab"), CenterX + (i - 2) * 270, LobbyKit.FooterY);
                var choice = button.Node.Add(new NewUICategory
                {
                    category = filter.Category,
                    specialCategory = filter.Special,
                    selectedImage = button.Node.Picture(look.Own("tab-selected")).Node,
                });
                button.Node.Text(filter.Caption, Styles.Ivory(30), width: 200);
                button.Sprites = new SpriteStates(Highlighted: Assets.Sprite(look.Own("tab-hover")));
                // Choosing a filter also resets the scroll position, so the new selection does not
                // open at the offset of the old one.
                button.Bound(choice.OnClick).OnClick.Add(() => list.NormalizedPosition = Vector2.UnitY);
                return choice;
            })],
        });
    }

    /// <summary>The card is always there; a login lays the values over its invitation.</summary>
    private static List<JackpotText> BuildJackpotCard(Node grid, GamesPanel panel, LobbyLook look)
    {
        var card = grid.Underneath(look.Own("jackpots"), 832, 106).Node;
        card.Sparkles(0, 200, 200, 150, rate: 3);
        var invitation = card.Child("Invitation");
        // The returned labels are dropped on purpose: this column only fills the invitation and
        // takes no values.
        JackpotColumn(invitation);

        panel.JackpotPanel = card.Child("JackpotPanel").Hidden();
        panel.JackpotPanel.Replaces(invitation);
        // Only the labels of the hidden panel are handed on to receive jackpot values.
        return JackpotColumn(panel.JackpotPanel);
    }

    /// <summary>
    /// The plates start at 48 and go down by 94 each: 48, -46, -140 and so on, in the order of
    /// LobbyKit.Jackpots.
    /// </summary>
    private static List<JackpotText> JackpotColumn(Node parent) =>
        [.. LobbyKit.Jackpots.Select((type, i) => parent.JackpotPlate("Kit/overlay/jackpot-", type, 0, 48 - i * 94, 208))];

    private static List<JackpotText> BuildTicker(Node root, Node grid, LobbyLook look)
    {
        var bar = grid.Group("Ticker", CenterX + 286, 360);
        // The sprites here and the value labels below both follow the order of LobbyKit.Jackpots,
        // so one index means the same jackpot in both lists. Keep them in step.
        var ticker = root.Child("JackpotTicker").Add(new JackpotBarSlideHandler
        {
            componentObject = bar,
            defautJP = bar.Picture(look.Own("ticker")),
            slidesJPImage = bar.Picture(look.Own("ticker")).Named("Slide"),
            jackpotColorSpritesTop = [.. LobbyKit.Jackpots.Select(type => Assets.Sprite(look.Own($"ticker-{type}")))],
        });
        var well = bar.Group("Values", 226).Sized(284, 56);
        // The labels are all created at the same point in the well, and clipping hides whatever
        // lies outside its 284 by 56 area.
        well.Clips = true;
        ticker.Movable = well;
        ticker.jackpotTextsTopSlider = [.. LobbyKit.Jackpots.Select(type => well.JackpotLabel(type, 42, 0, 0, 250))];
        return ticker.jackpotTextsTopSlider;
    }
}
