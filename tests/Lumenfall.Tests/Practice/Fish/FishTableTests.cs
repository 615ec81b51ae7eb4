/*
 * Plays at one fish table as a client and checks that the server, not the client's messages,
 * decides on seats, kills and money. Sit logs in, connects and asks for a seat; Deal and Win build
 * on it by waiting for a wanted fish and by winning a weapon from it. Time passes only through
 * rig.Wait, so long stretches of play can be covered. Results are read from the wallet and from
 * the messages each socket has heard, through All and Last.
 */
using Lumenfall.Practice;
using Lumenfall.Practice.Fish;
using Lumenfall.Tables;
using Lumenfall.Tables.Fish;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice;

public sealed class FishTableTests : IDisposable
{
    private const string Game = "Coralmere";
    private const string TableSpace = "/coralmere-1";

    private readonly PracticeRig rig = new();

    private FishTable Table => rig.Server.Module<FishModule>().Tables.First(table => $"/{table.Namespace}" == TableSpace);

    /// <summary>
    /// This is the sweepstakes wallet, matching the default mode of Sit. Classic players are used
    /// where a second person is needed.
    /// </summary>
    private Wallet Wallet => rig.Server.Accounts.Sweepstakes.Wallet;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyALoggedInPlayerOfThatGameIsLetIn()
    {
        string id = rig.Server.Accounts.Classic.Id;
        // The same id is refused here and let in at the end, so the login in between makes the
        // difference. An unknown id and another game's name are refused even then.
        Assert.Contains(TableSpace, Connect(id).RefusedBy);

        rig.LogIn();
        Assert.Contains(TableSpace, Connect("nobody").RefusedBy);
        Assert.Contains(TableSpace, Connect(id, "Tarrowick").RefusedBy);
        Assert.Empty(Connect(id).RefusedBy);
    }

    [Fact]
    public void TheLoserOfARaceForASeatGetsNoneAndCannotShoot()
    {
        Sit(ShopMode.Classic, seat: 1);
        var loser = Sit(ShopMode.Sweepstakes, seat: 1);

        Assert.Contains(loser.Heard, message => message.Name == "Error");
        Assert.False(loser.Emit("ShootAction", new { seat = 1 })!.Get<bool>());
        Assert.Null(rig.Server.Module<FishModule>().SeatOf(rig.Server.Accounts.Sweepstakes));
    }

    [Fact]
    public void AHitNeedsAPaidShotAndPaysAtThatShotsBet()
    {
        var socket = Sit();
        // A special fish could bring in a weapon or a feature; an ordinary one keeps the sum to
        // its plain payout.
        var fish = Table.Fish.First(live => !live.Kind.IsSpecial && IsInView(live));
        rig.Server.Control.Deal(Game, FishFeatures.BulletKill);

        // The kill is already dealt, but no shot has been paid for, so the claim must earn
        // nothing.
        socket.Emit("ShootFish", new { id = fish.Id, bet = 100 });
        Assert.Equal(0, Wallet.TotalWinCents);

        socket.Emit("ShootAction", new { seat = 1 });
        socket.Emit("ShootFish", new { id = fish.Id, bet = 100 });
        // The message claims a bet of 100, while the shot cost 5, so the payout is multiplied by
        // 5.
        Assert.Equal(fish.Kind.Pays * 5, Wallet.TotalWinCents);
        Assert.Equal(fish.Kind.Pays * 5, (int)Last(socket, "FishKilled")["reward"]!);
    }

    [Fact]
    public void ShotsStopWithTheMoneyAndThoseThatHitNothingAreRefunded()
    {
        Wallet.Set(credits: 12);
        var socket = Sit();

        // Twelve credits cover two shots of 5 and leave 2, too little for a third.
        Assert.Equal([true, true, false],
            Enumerable.Range(0, 3).Select(_ => socket.Emit("ShootAction", new { seat = 1 })!.Get<bool>()));
        // No fish has this id, so the claim neither pays nor uses up a shot. Dropping the
        // connection then returns both stakes: 2 + 10 = 12.
        socket.Emit("ShootFish", new { id = -7, bet = 5 });
        Assert.Equal(2, Wallet.Credits);

        socket.Drop();
        Assert.Equal(12, Wallet.Credits);
    }

    [Fact]
    public void TheLaserChargesByItselfAndGoesOutWithTheMoney()
    {
        var socket = Sit();
        var boss = Deal("boss-turtle", live => live.Kind.Boss != null);
        // Set only after the boss has appeared, so that exactly 20 credits are there for the laser
        // to burn.
        Wallet.Set(credits: 20);

        socket.Emit("CannonChange", new { cannon = 1 });
        socket.Emit("LaserShootAction", new { id = boss.Id, isEnable = true, bet = 5 });
        rig.Wait(2);

        // Beams from other seats may be heard too; the sid of seat 1 picks out the player's own.
        string sid = (string)Last(socket, "SeatedPlayers")["players"]!.Single(player => (int)player["seat"]! == 1)["sid"]!;
        int[] targets =
            [.. All(socket, "LaserShootAction").Where(beam => (string?)beam["sid"] == sid).Select(beam => (int)beam["id"]!)];
        Assert.Equal(0, Wallet.Credits);
        // The client sends a single message. The server repeats the beam twelve times and, once
        // the money is gone, ends it with the id -1.
        Assert.Equal([.. Enumerable.Repeat(boss.Id, 12), -1], targets);
    }

    /// <summary>
    /// With two claims the prize must be paid once; with none, standing up must still pay it.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void TheWheelPaysWhatTheServerDrewOnceWhateverIsClaimed(int claims)
    {
        var socket = Sit();
        Win(socket, FishWeapon.Wheel);
        int prize = (int)Last(socket, "SpinWheel")["win"]!;

        for (int i = 0; i < claims; i++)
            socket.Emit("SpinWheelWinAmountAdd", new { win = 250, bet = 100 });
        socket.Emit("Stand");

        // The claimed 250 at a bet of 100 is ignored: the drawn prize counts at the shot's bet of
        // 5. The sum is exact, so killing the carrier adds nothing of its own.
        Assert.Equal(prize * 5, Wallet.TotalWinCents);
    }

    [Fact]
    public void OnlyADrillThatWasWonShootsForFree()
    {
        var socket = Sit();
        long credits = Wallet.Credits;
        // Choosing the drill without having won it is no free shot; the next one costs 5 as usual.
        socket.Emit("CannonChange", new { cannon = (int)FishWeapon.Drill });
        socket.Emit("ShootAction", new { seat = 1 });
        Assert.Equal(credits - 5, Wallet.Credits);

        Win(socket, FishWeapon.Drill);
        credits = Wallet.Credits;
        Assert.True(socket.Emit("ShootAction", new { seat = 1 })!.Get<bool>());
        Assert.Equal(credits, Wallet.Credits);
    }

    [Fact]
    public void AWhirlpoolKillsByItselfAndIsStopped()
    {
        var socket = Sit();
        Win(socket, FishWeapon.Whirlpool);
        // No message is sent while waiting, so kills and the stop signal must come from the
        // server.
        rig.Wait(7);

        Assert.Contains(socket.Heard, message => message.Name == "StopWhirlPool");
        Assert.True(Wallet.TotalWinCents > 0);
    }

    /// <summary>
    /// Amounts are in units of 100 cents. 1.0 moves 100; isAll moves the full 250 whatever the
    /// amount says; 2.51 is one cent too much; a negative amount and one too large for a long buy
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1.0, false, 100)]
    [InlineData(0.5, true, 250)]
    [InlineData(2.51, false, 0)]
    [InlineData(-1.0, false, 0)]
    [InlineData(1e300, false, 0)]
    public void TimeIsBoughtOnlyFromTheTotalWin(double amount, bool isAll, long bought)
    {
        Wallet.Set(credits: 0, totalWinCents: 250);
        Sit().Emit("BuyTime", new { amount, isAll });

        Assert.Equal((bought, 250 - bought), (Wallet.Credits, Wallet.TotalWinCents));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewcomerGetsTheTablesOwnFishWhetherOrNotTheOtherClientAnswers(bool answers)
    {
        var first = Sit(ShopMode.Classic, seat: 3);
        var known = Last(first, "CurrentFishesPositions")["fishPositions"]![0]!;
        var second = Sit();
        // The second player's arrival makes the server ask the first client for the fish it sees.
        Assert.True((bool)Last(first, "CurrentFishesPositions")["isForAdmin"]!);

        // The reply mixes one real fish, one invented id and an entry that is not even an object.
        // Only the real one may be passed on, so a single id arrives.
        if (answers)
            first.Emit("CurrentFishesPositions",
                new { fishPositions = (object[])[known, new { fishData = new { id = -5, index = 0 } }, 7] });
        // Long enough for the server to stop waiting for a silent client and send its own list,
        // which holds more than one fish.
        rig.Wait(1.2);

        int[] ids = [.. All(second, "CurrentFishesPositions")
            .Single()["fishPositions"]!.Select(entry => (int)entry["fishData"]!["id"]!)];
        Assert.DoesNotContain(-5, ids);
        Assert.Equal(answers, ids.Length == 1);
        Assert.NotEmpty(ids);

        second.Emit("ShootAction", new { seat = 1 });
        Assert.Equal(1, (int)Last(first, "ShootAction")["seat"]!);
    }

    [Fact]
    public void LeftAloneATableGoesThroughEveryBossAndNoFishAppearsOrEndsOnScreen()
    {
        var socket = Sit();
        rig.Wait(700);

        Assert.Equal(Table.Title.Bosses.Select(boss => boss.Boss!.Index),
            All(socket, "BossFish").Select(boss => (int)boss["index"]!).Take(6));
        // Dragon and octopus are exempt. For the rest, the first and last points of the path must
        // lie outside the field in at least one direction.
        Assert.All(
            All(socket, "SpawnFish")
                .Where(fish => Table.Title.Cast[(int)fish["index"]!].Role is not (FishRole.Dragon or FishRole.Octopus))
                .SelectMany(fish => (JToken[])[fish["path"]!.First!, fish["path"]!.Last!]),
            end => Assert.True(Math.Abs((float)end["x"]!) > FishField.HalfWidth
                || Math.Abs((float)end["y"]!) > FishField.HalfHeight));
    }

    private static IEnumerable<JToken> All(RigSocket socket, string name) =>
        socket.Heard.Where(message => message.Name == name).Select(message => JToken.Parse(message.Text()));

    private static JToken Last(RigSocket socket, string name) => All(socket, name).Last();

    private bool IsInView(LiveFish fish) => fish.IsOnScreen(rig.Server.Module<FishModule>().Time, -1);

    private RigSocket Connect(string playerId, string game = Game)
    {
        var socket = rig.Connect($"{ApiPaths.FishSocket}?playerId={playerId}&game={game}");
        socket.Join(TableSpace);
        return socket;
    }

    /// <summary>
    /// The id comes from the login's reply, so the connection belongs to the account of that mode.
    /// The seat is only requested: a taken one leaves the socket connected but unseated.
    /// </summary>
    private RigSocket Sit(ShopMode mode = ShopMode.Sweepstakes, int seat = 1)
    {
        var socket = Connect((string)rig.LogIn(mode)["user"]!["_id"]!);
        socket.Emit("Seat", new { seat });
        return socket;
    }

    /// <summary>
    /// Queues the feature, then looks once per second of rig time, for up to 60 seconds, until a
    /// matching reserved fish is in view. Throwing at the end makes a missing fish fail here and
    /// not later as a null.
    /// </summary>
    private LiveFish Deal(string feature, Func<LiveFish, bool> isWanted)
    {
        rig.Server.Control.Deal(Game, feature);
        for (int second = 0; second < 60; second++)
        {
            rig.Wait(1);
            if (Table.Fish.FirstOrDefault(live => live.IsReserved && isWanted(live) && IsInView(live)) is { } dealt)
                return dealt;
        }
        throw new TimeoutException($"{feature} was not dealt.");
    }

    private void Win(RigSocket socket, FishWeapon weapon)
    {
        // The feature's name is the weapon's name in lower case. The paid shot must come before
        // the hit, and the cannon can switch to the weapon only after the carrier has granted it.
        // The shot names seat 1, so callers must sit there.
        var carrier = Deal($"{weapon}".ToLowerInvariant(), live => live.Kind.Grants == weapon);
        socket.Emit("ShootAction", new { seat = 1 });
        socket.Emit("ShootFish", new { id = carrier.Id, bet = 5 });
        socket.Emit("CannonChange", new { cannon = (int)weapon });
    }
}
