/*
 * Tests Keno on the practice server by posting plays as a client would and comparing each reply
 * with the wallet and the stored series. Play forces the numbers that drop and their order, which
 * works because the shared rig is built with HonourForcedGrids. Other tests deal a number of hits
 * through the server's control, or use a default rig to show that a forced draw is ignored there.
 */
using Lumenfall.Practice;
using Lumenfall.Practice.Keno;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Keno;

public sealed class KenoModuleTests : IDisposable
{
    private const string Game = "ClassicKeno";

    private static readonly int[] Picks = [7, 3, 55];
    private static readonly int[] Miss = [.. Enumerable.Range(21, 20)];
    private static readonly int[] TwoHits = [.. Enumerable.Range(1, 20)];
    /// <summary>
    /// Same numbers as TwoHits, with the pick 7 moved to the end. Hits and pay are unchanged, but a
    /// hit on the last number wins free picks.
    /// </summary>
    private static readonly int[] TwoHitsEndingOnOne = [.. TwoHits.Except([7]), 7];
    private static readonly int TwoHitsPay = KenoTitle.Get(Game).Wins[2][1];

    private readonly PracticeRig rig = new(new PracticeOptions { HonourForcedGrids = true });

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A level costs 10 credits, so level 10 needs 100 and misses the wallet's 99 by one. The other
    /// rows are refused for their title, level or picks.
    /// </summary>
    [Theory]
    [InlineData("Tolvaris", 1, new[] { 1, 2 }, ErrorCode.GameNotFound)]
    [InlineData(Game, 4, new[] { 1, 2 }, ErrorCode.SomethingWentWrong)]
    [InlineData(Game, 1, new[] { 1 }, ErrorCode.SomethingWentWrong)]
    [InlineData(Game, 1, new[] { 5, 5 }, ErrorCode.SomethingWentWrong)]
    [InlineData(Game, 1, new[] { 0, 81 }, ErrorCode.SomethingWentWrong)]
    [InlineData(Game, 1, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, ErrorCode.SomethingWentWrong)]
    [InlineData(Game, 10, new[] { 1, 2 }, ErrorCode.InsufficientFunds)]
    public void ABadPlayIsRefusedAndCostsNothing(string title, int level, int[] picks, ErrorCode code)
    {
        rig.LogIn();
        rig.Server.Accounts.Classic.Wallet.Set(99);
        Assert.Equal(code, rig.Refused(ApiPaths.Keno, new { title, betPerLine = level, seletedIndexes = picks }));
        Assert.Equal(99, rig.Server.Accounts.Classic.Wallet.Credits);
    }

    [Fact]
    public void ASeriesIsFreeSurvivesARestartAndPaysWithItsLastPick()
    {
        rig.LogIn(ShopMode.Sweepstakes);
        var wallet = rig.Server.Accounts.Sweepstakes.Wallet;
        wallet.Set(1000);
        int award = KenoTitle.Get(Game).FreePicks;
        // This is the only paid play before the balance check: 1000 - 2 * 10 = 980. The next play
        // is already free and wins the same award again.
        Assert.True((bool)Play(TwoHitsEndingOnOne)["hasFreeSpin"]!);
        Assert.Equal(2 * award, (int)Play(TwoHitsEndingOnOne)["totalFreeSpins"]!);

        rig.Server.Control.Restart();
        var pending = rig.LogIn(ShopMode.Sweepstakes)["gameStateData"]!;
        // One free pick is used, and two draws at 2 * TwoHitsPay each are owed but not yet in the
        // wallet.
        Assert.Equal((2 * award - 1, 4 * TwoHitsPay), ((int)pending["freeSpinCount"]!, (int)pending["pendingAmount"]!));
        Assert.Equal(Picks, pending["previousSpinResult"]!.Values<int>());

        // Stops with one pick left, so the winning draw below ends the series and releases all
        // three wins, 6 * TwoHitsPay.
        for (int left = 2 * award - 1; left > 1; left--)
            Assert.Equal(0, (double)Play(Miss)["total_win"]!);

        var last = Play(TwoHits);
        Assert.Equal((2 * TwoHitsPay, 6 * TwoHitsPay), ((int)last["testPay"]!, (int)last["pay"]!));
        Assert.Equal((980, 6 * TwoHitsPay), (wallet.Credits, wallet.TotalWinCents));
        Assert.False((bool)Play(Miss)["isFreeSpin"]!);
    }

    /// <summary>
    /// The series belongs to level 2, so a play at level 50 is paid for and settled by itself. It
    /// wins no free picks, although its draw ends on a pick.
    /// </summary>
    [Fact]
    public void ASeriesCannotBePlayedAtAnotherBetAndKeepsWaiting()
    {
        rig.LogIn();
        long credits = (long)Play(TwoHitsEndingOnOne)["credit"]!;
        var other = Play(TwoHitsEndingOnOne, level: 50);

        Assert.Equal((false, false), ((bool)other["isFreeSpin"]!, (bool)other["hasFreeSpin"]!));
        Assert.Equal(credits + 50 * (TwoHitsPay - KenoTitle.BaseBet), (long)other["credit"]!);
        Assert.Equal(KenoTitle.Get(Game).FreePicks, KenoSeries.Of(rig.Server.Accounts.Classic, Game).Left);
    }

    [Fact]
    public void ALiveServerIgnoresAForcedDraw()
    {
        using var live = new PracticeRig();
        live.LogIn();
        var reply =
            live.Post(ApiPaths.Keno, new { title = Game, betPerLine = 1, seletedIndexes = Picks, defaultSpinResult = TwoHits });
        Assert.NotEqual(TwoHits, reply["dropped"]!.Values<int>());
    }

    [Theory]
    [InlineData(Game)]
    [InlineData("Alvenesk")]
    public void DealtHitsAreDrawnOnceEachAndWinNoFreePicks(string title)
    {
        rig.LogIn();
        int[] picks = [.. Enumerable.Range(1, KenoTitle.MaximumPicks).Select(number => number * 7)];
        for (int hits = 0; hits <= KenoTitle.MaximumPicks; hits++)
        {
            // DealHits takes the catalogue name, while the request needs the server's title for
            // the same game.
            rig.Server.Control.DealHits(title, hits);
            var reply = rig.Post(ApiPaths.Keno, new { title = GameCatalog.Get(title).ServerTitle, betPerLine = 1, seletedIndexes = picks });
            int[] dropped = [.. reply["dropped"]!.Values<int>()];

            Assert.Equal((hits, KenoTitle.DrawSize, false), (dropped.Intersect(picks).Count(), dropped.Distinct().Count(), (bool)reply["hasFreeSpin"]!));
            Assert.False(rig.Server.Control.IsDealWaiting(title));
        }

        Assert.Throws<ArgumentException>(() => rig.Server.Control.DealHits("Calvenor", 1));
    }

    private JToken Play(int[] draw, int level = 2) =>
        rig.Post(ApiPaths.Keno, new { title = Game, betPerLine = level, seletedIndexes = Picks, defaultSpinResult = draw });
}
