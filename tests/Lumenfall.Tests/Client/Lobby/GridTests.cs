/*
 * Checks how the lobby's grid turns pages, opens games and draws its indicators. LobbyRig supplies
 * the lobby and the list of games, and OnePerPage gives each game its own category and page, so a
 * slice of it sets the number of pages. The tests turn pages through ViewManager or the pointer,
 * let time pass in the rig, and read the result from GamesPanel and the store.
 */
using Lumenfall.Tables;
using static Lumenfall.Tests.Client.Lobby.LobbyRig;

namespace Lumenfall.Tests.Client.Lobby;

public sealed class GridTests
{
    /// <summary>One game of each category, and so one to a page.</summary>
    private static readonly GameInfo[] OnePerPage =
        [.. GameCatalog.Listed.DistinctBy(game => game.Category).OrderBy(game => game.Category)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PagesComeInFromTheRightSideHoweverFewThereAre(int count)
    {
        using var rig = new LobbyRig(OnePerPage[..count]);
        var (view, grid) = (Get<ViewManager>(), Get<GamesPanel>());

        // Previous wraps from page 0 to the last page, and Next wraps back to 0. With two pages
        // both turns lead to the other page, so only the side it comes from tells them apart; with
        // one page nothing may move.
        foreach (var (turn, side, target) in ((Action, int, int)[])[(view.OnPreviousClick, -1, count - 1), (view.OnNextClick, 1, 0)])
        {
            turn();
            // Short enough to catch the page on its way in, when the sign of X still shows its
            // side.
            rig.Wait(0.05f);
            Assert.Equal(count > 1 ? side : 0, Math.Sign(grid.GetPage(target)!.Node.X));
            rig.Wait(1);
            Assert.Equal(target, rig.Store.CurrentPageIndex);
            Assert.Equal(
                [target], grid.ActivatedPages.Where(page => page.Node is { Active: true, X: 0 }).Select(page => page.GetIndex()));
        }
    }

    [Fact]
    public void HidingTheGridInMidSwipeLeavesNothingStuck()
    {
        using var rig = new LobbyRig();
        var view = Get<ViewManager>();
        for (int swipes = 0; swipes < 2; swipes++)
        {
            // On the second pass this hides the grid while the swipe of the first is still under
            // way.
            Get<HomeScreenController>().ToggleGamesPanel(false);
            Get<HomeScreenController>().ToggleGamesPanel(true);
            Assert.True(view.ButtonNext!.Interactable);

            var input = rig.Services.Runtime.Input;
            // A drag of 150 to the left, with time after each step so that the app sees press,
            // move and release separately.
            foreach (var gesture in
                (Action[])[input.PressPointer, () => input.MovePointer(Input.Pointer - new Vector2(150, 0)), input.ReleasePointer])
            {
                gesture();
                rig.Wait(0.02f);
            }

            // The button is locked while the page moves, which proves that the swipe was accepted.
            Assert.False(view.ButtonNext.Interactable);
        }
    }

    [Fact]
    public void TilesAndTabsFollowTheListsAndMaintenanceWins()
    {
        using var rig = new LobbyRig(OnePerPage[..1]);
        var grid = Get<GamesPanel>();
        var opened = ServiceRig.Record(Events.Menu.OnGameIconClicked);
        Assert.Single(grid.CategoryIndicators, tab => tab.Node.Active);

        rig.Offer(OnePerPage[..3]);
        // The first game is disabled by title although the server lists it as playable, and the
        // second is listed as not playable. Of the three, only the last may open and keep its tab.
        rig.Store.disabledGameTitle.Add(OnePerPage[0].ServerTitle);
        rig.Store.gamesStatus.data.games![1] = new() { title = OnePerPage[1].ServerTitle, status = false };
        grid.UpdateGameStates();
        foreach (var game in OnePerPage[..3])
            grid.LoadGame(game.ServerTitle);

        Assert.Equal(OnePerPage[2].Name, Assert.Single(opened).sceneName);
        Assert.Equal($"{OnePerPage[2].Category}", $"{Assert.Single(grid.CategoryIndicators, tab => tab.Node.Active).category}");
    }

    [Fact]
    public void TheChosenTabAndDotKeepTheirFaceUnderThePointer()
    {
        using var rig = new LobbyRig(OnePerPage[..2]);
        var grid = Get<GamesPanel>();
        foreach (GridIndicator indicator in (GridIndicator[])[grid.CategoryIndicators[0], grid.PageIndicators[0]])
        {
            // The face under the pointer is the highlighted sprite, or the image's own sprite
            // where no highlighted one is set.
            Sprite? Hovered() => indicator.button!.Sprites.Highlighted ?? indicator.image!.Sprite;
            indicator.SetImageSprite(indicator.SelectedSprite);
            Assert.Same(indicator.SelectedSprite, Hovered());
            indicator.SetImageSprite(indicator.NormalSprite);
            Assert.Same(indicator.HoverSprite, Hovered());
        }
    }
}
