/*
 * Walks the lobby's game tiles and checks what shows against GameCatalog, either page by page or
 * through the filters. Pages and tile lists are compared as strings of game names, read from the
 * controls that can be pressed at that moment. In the paged walk each arrow or swipe goes through
 * Turn, which lets the slide end before InView reads the tiles. In the filter walk CheckFilter
 * presses a filter, and TilesInList scrolls the whole list to gather what it left.
 */
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>The lobby bot's way through the tiles, by pages or by filters.</summary>
public sealed class GridChapters(LobbyTour tour)
{
    private const double Slide = 0.7;

    /// <summary>Less than a row of tiles, so that a swipe skips none.</summary>
    private const float ScrollStride = 200;

    private static readonly Vector2 Left = new(-100, 100);
    private static readonly Vector2 Right = new(400, 100);

    private readonly Player player = tour.Player;

    /// <summary>The games whose tiles can be pressed now, an unlisted one too if its tile shows.</summary>
    public static string InView(Player player) =>
        string.Join(' ', GameCatalog.All.Select(game => game.Name).Where(player.CanPress));

    public void EveryTile()
    {
        foreach (var game in GameCatalog.Listed)
        {
            player.Expect(() => player.TurnTo(game.Name), $"the tile of {game.Name}", 20);
            // TilePicture takes what follows "tile/" in the sprite's name, so "tile/Abc" gives
            // "Abc"; a missing tile, or a name without that part, gives "no picture" and fails the
            // check.
            player.Check($"the picture on the tile of {game.Name}", TilePicture(player, game.Name), game.Name);
        }
    }

    /// <summary>The game whose picture a tile shows, by the picture's name.</summary>
    public static string TilePicture(Player player, string tile) =>
        player.Find(tile)?.Get<Image>()?.Sprite?.Name.Split("tile/") is [_, var game] ? game : "no picture";

    /// <summary>
    /// The steps depend on each other: each gesture starts from the page the one before it left,
    /// and the pages gathered with the next arrow are the yardstick for all that follows.
    /// </summary>
    public void Pages()
    {
        player.Press($"Tab{GameCatalog.Listed.Min(game => game.Category)}");
        player.Check("the jackpot card on the first page", player.Shows("JackpotPanel"), true);
        tour.AgreeOnJackpot("the Diamond jackpot on its card", "JackpotPanel/Value/JackpotDiamond", JackpotTier.Diamond);
        List<string> pages = [InView(player)];
        // The walk ends when the first page's names come round again, which leaves the lobby on
        // that page. Any other page seen twice means a loop that would never get there, hence the
        // exception.
        for (string page; (page = Turn(() => player.Press("ButtonNext"))) != pages[0];)
        {
            if (pages.Contains(page))
                throw new StallException("the next arrow does not lead round to the first page");

            pages.Add(page);
            player.Shot(pages.Count == 2 ? "second-page" : $"page-{pages.Count}");
        }

        // Duplicates are kept, so a game that shows on two pages fails here just as a missing one
        // does.
        player.Check(
            "the games on all pages",
            string.Join(' ', pages.SelectMany(page => page.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Order(StringComparer.Ordinal)),
            string.Join(' ', GameCatalog.Listed.Select(game => game.Name).Order(StringComparer.Ordinal)));
        player.Check("the page before the first", Turn(() => player.Press("ButtonPrevious")), pages[^1]);
        player.Check("the page after a swipe left", Turn(() => player.Swipe(Right, Left)), pages[0]);
        player.Check("the page after a swipe right", Turn(() => player.Swipe(Left, Right)), pages[^1]);
        // A mostly vertical swipe must not turn the page, so the last page is still expected.
        player.Check("the page after a swipe up", Turn(() => player.Swipe(Left, Left + new Vector2(60, 160))), pages[^1]);

        var byDots = new List<string>();
        foreach (var category in GameCatalog.Listed.Select(game => game.Category).Distinct().Order())
        {
            player.Press($"Tab{category}");
            // Dots are numbered from 0 within a tab, and the first that can't be pressed ends the
            // tab. Tabs in category order must give the same pages in the same order as the arrow
            // did.
            for (int dot = 0; player.TryPress($"Dot{dot}"); dot++)
                byDots.Add(InView(player));
        }

        player.Check("the pages by tabs and dots", string.Join('|', byDots), string.Join('|', pages));
    }

    public void Filters()
    {
        CheckFilter("SLOTS", "Slot", game => game.Kind == GameKind.Slot);
        CheckFilter("FISH", "Fish", game => game.Kind == GameKind.Fish);
        CheckFilter("OTHERS", "Others", game => game.Kind is not (GameKind.Slot or GameKind.Fish));
        CheckFilter("ALL", "All", _ => true);
        CheckFilter("TOP", "Top", game => game.Special == LobbyHighlight.Top || game.Category == LobbyPage.Featured);
        tour.Admire("filter");

        // Another panel rebuilds the grid, which must not lose the filter.
        string before = InView(player);
        player.Press("HelpButton");
        tour.ReturnToLobby();
        tour.Agree("the tiles after the help page", () => InView(player), before);
    }

    /// <summary>
    /// HelpButton being pressable stands for nothing covering the lobby, both before the gesture
    /// and after it.
    /// </summary>
    private string Turn(Action gesture)
    {
        player.Expect(() => player.CanPress("HelpButton"), "the lobby to be clear", 1);
        gesture();
        player.Wait(Slide);
        player.Expect(() => player.CanPress("HelpButton"), "the lobby to be clear", 0);
        return InView(player);
    }

    /// <summary>The games whose tiles can be pressed somewhere in the list, scrolling it from the top to the bottom.</summary>
    private SortedSet<string> TilesInList()
    {
        var window = player.Find("Grid/List") ?? throw new StallException("the list of games has gone");
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        // The first pass drags the list down to its top and gathers nothing; the second drags it
        // up and gathers. Each pass ends when a swipe leaves the same names in view, and the set
        // absorbs tiles seen twice.
        foreach (int way in (int[])[-1, 1])
        {
            for (string before = "", now; (now = InList(window)) != before;)
            {
                if (way > 0)
                    seen.UnionWith(now.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                before = now;
                player.Swipe(window.ScreenPosition, window.ScreenPosition + new Vector2(0, way * ScrollStride));
                player.Wait(Slide);
            }
        }

        return seen;
    }

    private string InList(Node window) => string.Join(' ',
        player.LiveControls(window).Select(control => control.Node.Name).Where(name => GameCatalog.Find(name) != null));

    private void CheckFilter(string button, string caption, Func<GameInfo, bool> passes)
    {
        player.Press($"Filter{button}");
        player.Check("the filter's name", player.Read("Filter"), caption);
        var listed = TilesInList();
        // Games with the Featured highlight are not expected under any filter, even ALL. Ordinal
        // order matches that of the set from TilesInList.
        var expected =
            GameCatalog.Listed.Where(game => passes(game) && game.Special != LobbyHighlight.Featured).Select(game => game.Name);
        player.Check($"the games under {caption}", string.Join(' ', listed), string.Join(' ', expected.Order(StringComparer.Ordinal)));
    }
}
