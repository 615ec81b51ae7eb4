/*
 * Checks Plinko's board as the player sees it: the layout for each number of rows, legible
 * multipliers, lists that leave the play buttons clear, the fall of the balls and the strip of
 * past results. Rows and risk are set through the HUD, and a step is run before the rebuilt scene
 * is measured. For the falls, balls are spawned directly with a made-up reply, and WatchFall then
 * follows them frame by frame.
 */
using Lumenfall.Plinko;

namespace Lumenfall.Tests.Client.Plinko;

public sealed class BoardTests : PlinkoTest
{
    /// <summary>
    /// The peg counts match rows of 3, 4 and so on up to rows + 2 pegs: 3 + … + 10 = 52 for eight
    /// rows, and 3 + … + 18 = 168 for sixteen.
    /// </summary>
    [Theory]
    [InlineData(8, 52, 0.8f, 0.70f)]
    [InlineData(16, 168, 0.425f, 0.54f)]
    public void TheBoardIsRebuiltAboutTheSameCentre(int rows, int pegs, float tileScale, float tileDrop)
    {
        Open();
        Hud.SetRowCount(rows);
        Hud.SetRisk("high");
        Rig.Runtime.Step();

        var (grid, tiles) = (Game.gridManager, Stage.FindAll<MutiplierHandler>());
        Assert.Equal((pegs, rows + 1), (Stage.FindAll<GridItem>().Count, tiles.Count));
        Assert.Equal(2 * tiles.Count, Stage.FindAll<GuideComponent>().Count);
        Assert.Equal(rows == 8 ? 28.7f : 3844, tiles[0].multiplierValue);
        Assert.Equal(tileScale, tiles[0].Node.Scale.X, 1e-4f);
        Assert.Equal(tileDrop, grid.LastGridRowY - tiles[0].Node.Y, 1e-4f);
        // The middle tile keeps its distance from the spawner point whatever the number of rows,
        // so the board grows evenly to both sides.
        Assert.Equal(grid.gridSpawnerPoint.X + 1, tiles[rows / 2].Node.X, 1e-4f);
    }

    [Fact]
    public void EveryMultiplierFitsItsTileAndStaysLegibleUpToSixteenRows()
    {
        // In canvas pixels: about 13 in a 1280 by 720 window.
        const float SmallestLetters = 20;
        Open();
        Hud.SetRisk("High");
        for (int rows = 8; rows <= 16; rows++)
        {
            Hud.SetRowCount(rows);
            Rig.Runtime.Step();
            var tile = Stage.Find<MutiplierHandler>()!.Node;
            float tileWidth = tile.Size.X * tile.Scale.X;
            foreach (var label in Stage.FindAll<MultiplierTextHandler>().Select(handler => handler.label))
            {
                // The two limits pull against each other: shrinking a label until it fits its tile
                // must not make its letters too small.
                float letters = label.FontSize * label.FitScale, width = label.TextSize.X * label.Node.Scale.X;
                Assert.True(letters >= SmallestLetters, $"at {rows} rows '{label.Text}' is {letters:0.0} pixels high, but should be at least {SmallestLetters}");
                Assert.True(width <= tileWidth, $"at {rows} rows '{label.Text}' is {width:0.0} pixels wide, but its tile only {tileWidth:0.0}");
            }
        }
    }

    [Theory]
    [InlineData("Risk")]
    [InlineData("Rows")]
    public void AnOpenListLeavesThePlayButtonsClear(string list)
    {
        // In canvas pixels: the buttons' rims and the card's shadow reach this far beyond their boxes.
        const float Rims = 8;
        Open();
        (list == "Risk" ? (Action)Hud.OpenRiskDropDown : Hud.OpenRowDropDown)();
        Rig.Runtime.Step();

        var menu = list == "Risk" ? Hud.riskMenu : Hud.rowMenu;
        Assert.True(menu.Active, $"the {list} list is not open");
        foreach (string button in (string[])["Manual/ButtonPlay", "Auto/ButtonStartAuto"])
        {
            var overlap = menu.ScreenRect.Grow(Rims).Intersect(Hud.playButton.Parent!.Find(button)!.ScreenRect);
            Assert.True(overlap.IsEmpty, $"the open {list} list covers {overlap.Width:0} by {overlap.Height:0} pixels of {button}, but should leave it clear");
        }
    }

    [Fact]
    public void EveryBallReachesItsSlotFromBothSpawnPointsWithoutPassingThroughAPeg()
    {
        Open();
        // Runs at each landing: the ball must end in the slot its layer was chosen for, and that
        // slot must show the multiplier of its bet.
        Events_Plinko.Game.OnBallDestroy.AddListener((slot, ball) =>
        {
            Assert.Equal(Game.LayerOf(slot), ball.LayerIndex);
            Assert.Equal((float)ball.BetInfo.multiplier, Game.GetMultiplierTextValue(slot));
        });

        for (int rows = 8; rows <= 16; rows++)
        {
            Hud.SetRowCount(rows);
            Hud.SetRisk(((GameManager.RISK)(rows % 3)).ToString());
            var started = new HashSet<(int Layer, float X)>();
            // Spawns balls until 2 × (rows + 1) different pairs of layer and starting X have
            // occurred, 18 for eight rows, so that each slot is reached from both spawn points.
            for (int ball = 0; started.Count < 2 * (rows + 1); ball++)
            {
                Game.SpawnBall(new() { status = 200, data = new() { randomNumber = Game.GetMultiplierTextValue(ball % (rows + 1)) } });
                started.Add((Game.ballParent.Children[^1].Layer, Game.ballParent.Children[^1].X));
            }
            WatchFall();
        }
    }

    /// <summary>
    /// Follows the balls until none is left. They must all be spawned beforehand, because a ball
    /// missing from the recorded places would make the lookup throw.
    /// </summary>
    private void WatchFall()
    {
        const float LongestMoveInAFrame = 0.2f;
        Rig.Runtime.Step();
        var pegs = Stage.FindAll<GridItem>().ConvertAll(peg => peg.Node.WorldPosition);
        var places = Game.ballParent.Children.ToDictionary(ball => ball, ball => ball.Position);
        // The distance at which a ball touches a peg scales with the gap of the current grid, so
        // it is read anew for each board.
        float touching = Stage.Find<BallSteering>()!.reach * Game.gridManager.GridItemGap;
        for (float seconds = 0; Game.GetBallCountOnScreen() > 0; seconds += Runtime.FrameSeconds)
        {
            // Turns a ball that never lands into a failure instead of an endless loop.
            Assert.InRange(seconds, 0, 10);
            Rig.Runtime.Step();
            foreach (var ball in Game.ballParent.Children)
            {
                Assert.InRange(Vector2.Distance(places[ball], ball.Position), 0, LongestMoveInAFrame);
                places[ball] = ball.Position;
                // A ball may come up to 15 percent closer than touching before it counts as
                // passing through.
                Assert.DoesNotContain(pegs, peg => Vector2.Distance(peg, ball.Position) < touching * 0.85f);
            }
        }
    }

    [Fact]
    public void TheStripKeepsTheLastFourResultsNewestOnTop()
    {
        Open();
        foreach (double multiplier in (double[])[5.6, 1.4, 1, 0.8, 1.4, 5.6])
        {
            Drop(multiplier);
            Land();
        }
        Rig.Runtime.RunFor(0.1f);

        var strip = Game.previousBetRecord.buttons.OrderByDescending(button => button.Node.Y).ToList();
        // Six results went in, so the first two have dropped out. The fractions are formatted here
        // because the decimal separator depends on the culture.
        Assert.Equal([$"{5.6}x", $"{1.4}x", $"{0.8}x", "1x"], strip.Select(button => button.label.Text));
        Assert.Equal([150, 50, -50, -150], strip.Select(button => button.Node.Y));

        strip[1].OpenBetInfoPanel();
        var record = Game.previousBetRecord.winPanel;
        // The second entry is the 1.4 drop: a bet of 5 wins 7.
        Assert.Equal(("Low", "8", "5", "7"), (record.risk.Text, record.rows.Text, record.bet.Text, record.win.Text));
    }
}
