/*
 * Drives the coin pusher's client scene against the practice server's table, and checks what is on
 * screen together with what the server recorded. The constructor opens the game and waits for the
 * bet levels, so a test begins before any seat is taken. Tests at the table go through Sit first,
 * since Tap and Table depend on a seat, then provoke an event and wait for the server's answer
 * before asserting. Dispose ends each test with one more check, that the player's report holds no
 * problems.
 */
using System.Globalization;
using Lumenfall.Brindlow;
using Lumenfall.Dev;
using Lumenfall.Practice;

namespace Lumenfall.Tests;

/// <summary>
/// xUnit builds a new instance for each test, so each one gets its own player and server state.
/// </summary>
public sealed class BrindlowSceneTests : IDisposable
{
    private readonly Player player = new(PusherModule.Game, new());

    public BrindlowSceneTests()
    {
        player.Restart();
        player.OpenGame();
        player.Expect(() => player.Shows("Bets/Strip/BetTile"), "the bet levels");
    }

    /// <summary>
    /// Looked up afresh on each call and null without a seat, so a test that leaves the room must
    /// keep the table in a local first.
    /// </summary>
    private PusherTable? Table => player.Server.Module<PusherModule>().Tables.FirstOrDefault(table => table.Seated == player.Account);

    private GameManager Game => GameManager.Instant!;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        player.Dispose();
        // Comes last so that problems reported while the player is disposed count too, and a
        // failure here cannot skip the disposal.
        Assert.Empty(player.Report.Problems);
    }

    [Fact]
    public void NoStakeTileIsCutByTheEdgesOfItsStripAtAnyStep()
    {
        const float Pixel = 1;
        var strip = player.Find("Bets/Strip")!;
        var view = strip.Parent!.ScreenRect;
        // Step 0 checks the strip as it opened, without a press; after that each successful press
        // earns another check, and the first refused press ends the loop.
        for (int step = 0; step == 0 || player.TryPress("ButtonNext"); step++)
        {
            foreach (var tile in strip.Children.Where(tile => tile.ActiveInHierarchy))
            {
                var shown = tile.Find("Plate")!.ScreenRect;
                // A tile wholly outside the view counts as 0 wide. With a plate 100 pixels wide,
                // widths up to 1 or from 99 pass, and 50 fails.
                float inside = shown.Intersect(view).IsEmpty ? 0 : shown.Intersect(view).Width;
                Assert.True(inside <= Pixel || inside >= shown.Width - Pixel,
                    $"after {step} presses of the arrow the tile '{tile.Find("Plate/Bet")!.Get<Label>()!.Text}' shows {inside:0} of its {shown.Width:0} pixels, but should show all of them or none");
            }
        }
    }

    [Fact]
    public void LeavingARoomWhileTheReelsRunLeavesTapsWorkingInTheNextRoom()
    {
        Sit();
        // Dealt before the tap, because that tap's round is the one that must bring up the
        // machine.
        player.Server.Control.Deal(PusherModule.Game, PusherModule.FullMeter);
        Assert.True(Tap());
        player.Expect(() => player.Shows("SlotMachine/Content"), "the machine");

        player.Press("ButtonLeave");
        Sit(room: 1);

        Assert.False(player.Shows("SlotMachine/Content"));
        Assert.True(Tap());
    }

    [Fact]
    public void AWinIsReportedOnceThoughTheCoinFallsInTwice()
    {
        var (coin, edge) = PlaceACoin();

        // The win's answer is held back, so the coin is still there when it falls in again.
        edge.OnTriggered(coin.Get<Collider3D>()!);
        edge.OnTriggered(coin.Get<Collider3D>()!);
        player.Wait(0.5);

        Assert.Single(player.Server.Control.RoundsSince(0), round => round.Win > 0);
        Assert.False(coin.ActiveInHierarchy);
    }

    [Fact]
    public void AReusedCoinIsNotTakenOffByTheAnswerToItsLastLife()
    {
        var (coin, edge) = PlaceACoin();

        // Won, then lost at the back before the answer came, and put down again as the next coin from the server.
        edge.OnTriggered(coin.Get<Collider3D>()!);
        CoinPool.Remove(coin);
        GameRoomSocketManager.onCoinDataReceived.Dispatch(new() { x = 0, y = 1, z = 0, id = 9999 });
        // Proves that the pool handed out the same node again; with another node the checks below
        // would pass without testing reuse.
        Assert.Equal(9999, coin.Get<Coin>()!.id);
        Assert.True(coin.ActiveInHierarchy);
        player.Wait(0.5);

        Assert.True(coin.ActiveInHierarchy);
        Assert.Equal(coin.Parent, Stage.Find<CoinDispatcher>()!.goParentCoins);
    }

    [Fact]
    public void LeavingARoomTellsTheServerWhereItsCoinsLastWere()
    {
        Sit();
        Assert.True(Tap());
        player.Wait(1.5);
        var coin = Stage.Nodes(node => node.Tag == Coin.CoinTag && node.Get<Coin>()!.id > 0).First();
        int id = coin.Get<Coin>()!.id;
        // Kept because the property finds no table once the seat is freed.
        var table = Table!;

        // Lifted between two reports, and the room left before the next.
        player.Wait(0.5 - player.Time % 0.5 + 0.05);
        // The wait ends 0.05 seconds past a half-second mark: at time 7.3 it lasts 0.25 and ends
        // at 7.55. That leaves most of an interval for the lift and the leaving.
        coin.Position3 = new(0, 3, 1);
        player.Step();
        player.Step();
        // The server still has the coin low, so the lifted position can only reach it through the
        // leaving.
        Assert.True(table.Coins[id].Y < 1);
        var last = coin.Position3;
        player.Press("ButtonLeave");
        player.Expect(() => table.Seated == null, "the seat to be freed");

        var kept = table.Coins[id];
        Assert.True(Vector3.Distance(new(kept.X, kept.Y, kept.Z), last) < 0.1f, $"the server kept {kept}, the coin was at {last}");
    }

    [Fact]
    public void GoingHomeClosesTheConnectionOnceAndForgetsThePlayersBalance()
    {
        int homes = 0;
        Events.UI.OnChangeGameClick.AddListener(() => homes++);
        player.Press("ButtonHome");
        player.Expect(player.IsInLobby, "the lobby");

        Assert.Equal(1, homes);
        Assert.Null(Game.gameSocketManager.Manager);
        Assert.Null(Game.loginPlayerManager.Balance);
    }

    [Fact]
    public void ALogoutAtTheTableLeavesNoConnectionOrBalanceForTheNextPlayer()
    {
        Sit();
        var table = Table!;
        Events.Menu.OnLogoutClick.Dispatch(LogoutReason.UserStatusChanged);
        player.Expect(player.IsLoggedOut, "the login screen");
        player.Expect(() => table.Seated == null, "the seat to be freed");

        Assert.Null(Game.gameSocketManager.Manager);
        Assert.Null(Game.loginPlayerManager.Balance);
    }

    [Fact]
    public void MoneyAndPlacesAreReadAndWrittenTheSameInEveryCulture()
    {
        // German writes a decimal comma and groups thousands with a dot, so any formatting that
        // follows the current culture shows up below.
        CultureInfo.CurrentCulture = new("de-DE");
        var players = Game.loginPlayerManager;
        var score = Stage.Find<ScoreManager>(includeInactive: true)!;

        Assert.Equal("1.5, 2, -0.25", new Vector3(1.5f, 2, -0.25f).ToV3String());
        Assert.Equal("12,0.1, -3.75, 1E-05", new Vector3(0.1f, -3.75f, 1e-5f).ToSyncString(12));

        // Seven digits, as a peer writes a single-precision number: the float just above 0.65 would otherwise go as "0.65000004".
        var justAbove = new Vector3(MathF.BitIncrement(0.65f));
        Assert.Equal(("0.65, 0.65, 0.65", "3,0.65, 0.65, 0.65"), (justAbove.ToV3String(), justAbove.ToSyncString(3)));
        foreach (var (shop, redeemed) in new[] { (ShopType.Sweepstakes, 3.0), (ShopType.Classic, 1.75) })
        {
            Game.ShopType = shop;
            players.Balance = new() { amount = 1.25, wager_bonus_amount = 0.5, redeemed_amount = 3 };
            // The amount is in cents with the bonus included: (1.25 + 0.5) * 100 = 175. The
            // redeemed amount is the field's own 3 for Sweepstakes, but 1.75, the balance plus
            // bonus, for Classic.
            Assert.Equal((175.0, redeemed), (players.Amount, players.RedeemedAmount));
        }
        players.Balance = new() { amount = 0.29 };
        // In doubles 0.29 * 100 comes to just under 29, so cutting off the fraction would give 28.
        Assert.Equal(29, players.Amount);

        // The steps share one score, so order matters: the drop to 12 leaves the higher 1,000.50
        // on show until the flag below lets a lower value through.
        foreach (var (value, shown) in new[] { (5.0, "05.00"), (1000.5, "1,000.50"), (12.0, "1,000.50") })
        {
            score.Coins = value;
            Assert.Equal(shown, score.coinUIText.Text);
        }
        score.isAfterBuyTimeAction = true;
        score.Coins = 12;
        Assert.Equal("12.00", score.coinUIText.Text);
    }

    [Fact]
    public void TheInfoPagesPauseTapsUntilTheyAreClosed()
    {
        Sit();
        player.Press("ButtonInfo");
        player.Press("InfoView/Panel/ButtonClose");

        Assert.True(Tap());
        player.Press("ButtonInfo");
        Assert.False(Stage.Find<CoinDispatcher>()!.isEnable);
        player.PressKeys(Key.Escape);
        Assert.True(Stage.Find<CoinDispatcher>()!.isEnable);
    }

    [Fact]
    public void TheTableIsLeftUnshadedOnlyUnderWhatTheOverlayShowsOpaque()
    {
        Sit();
        var covered = Stage.Find<CoveredParts>()!;
        var parts = new List<Rect>();
        var bars = new[] { player.Find("Hud/TopBar")!.ScreenRect, player.Find("Hud/BottomBar")!.ScreenRect };
        static bool Within(Rect part, Rect cover) => cover.Contains(part.Min) && cover.Contains(part.Max);
        // Checks both ways: each cover has a hidden part within it, and no hidden part lies
        // outside the covers, where the table would be missing from view.
        void AllUnder(params Rect[] covers)
        {
            covered.Hidden(parts);
            Assert.All(covers, cover => Assert.Contains(parts, part => Within(part, cover)));
            Assert.All(parts, part => Assert.Contains(covers, cover => Within(part, cover)));
        }

        AllUnder(bars);

        // The machine hides a part of the table wherever it slides, and the page of the rules another.
        player.Server.Control.Deal(PusherModule.Game, PusherModule.FullMeter);
        Assert.True(Tap());
        player.Expect(() => player.Shows("SlotMachine/Content"), "the machine");
        player.Wait(0.3);
        AllUnder([.. bars, player.Find("SlotMachine/Content/machine")!.ScreenRect]);
        player.Expect(() => !player.Shows("SlotMachine/Content"), "the machine gone");
        player.Press("ButtonInfo");
        AllUnder([.. bars, player.Find("InfoView/Panel")!.ScreenRect]);
        player.PressKeys(Key.Escape);

        player.Press("ButtonLeave");
        player.Expect(() => !player.Shows("Hud/TotalWin"), "the room left");
        covered.Hidden(parts);
        Assert.Empty(parts);
    }

    /// <summary>Sits down and taps, and gives the coin the server placed and the front edge it can fall over.</summary>
    private (Node Coin, PointCollector Edge) PlaceACoin()
    {
        Sit();
        Assert.True(Tap());
        player.Wait(1);
        var coin = Stage.Nodes(node => node.Tag == Coin.CoinTag && node.Get<Coin>()!.id > 0).First();
        return (coin, Stage.Find<PointCollector>()!);
    }

    /// <summary>
    /// Level and room are positions in their strips. The presses' results are ignored, as a failed
    /// press shows up in the wait that follows; the last wait needs both the server's seat and the
    /// client's display.
    /// </summary>
    private void Sit(int level = 0, int room = 0)
    {
        player.Expect(() => player.Shows("Bets/Strip/BetTile"), "the bet levels");
        player.TryPress(player.Find("Bets/Strip")!.Children[level].Find("Plate")!.Get<Button>());
        player.Expect(() => player.Shows("Rooms/Strip/RoomTile"), "the rooms");
        player.TryPress(player.Find("Rooms/Strip")!.Children[room].Find("Plate")!.Get<Button>());
        player.Expect(() => Table != null && player.Shows("Hud/TotalWin"), "a seat");
        player.Wait(0.5);
    }

    /// <summary>
    /// True only if the server records a new bet within 2 seconds. Rounds are counted before the
    /// press, so earlier bets cannot pass for this one.
    /// </summary>
    private bool Tap()
    {
        int first = player.Server.Control.RoundCount;
        player.PressAt(PerspectiveCamera.Main!.ToCanvas(new(0, 0.9f, 2))!.Value);
        return player.WaitFor(() => player.Server.Control.RoundsSince(first).Any(round => round.Bet > 0), 2);
    }
}
