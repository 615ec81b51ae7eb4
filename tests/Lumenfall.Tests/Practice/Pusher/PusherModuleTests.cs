/*
 * Tests the coin pusher over its sockets, where the client reports what fell and the server
 * decides what to pay. The constructor logs in, joins the lobby and one table, and takes the seat,
 * so each test begins with a seated Classic player. Bet and Wins send the two main messages and
 * read their acknowledgements. The tests then check that a coin or prize is paid once at most, at
 * its own value, and only if the server had issued it.
 */
using System.Globalization;
using Lumenfall.Practice;
using Lumenfall.Tables;
using Lumenfall.Tests.Practice;

namespace Lumenfall.Tests;

public sealed class PusherModuleTests : IDisposable
{
    private const string Room = "/lighthouse_5";

    private readonly PracticeRig rig = new();
    private readonly RigSocket lobby;
    private readonly RigSocket table;

    public PusherModuleTests()
    {
        rig.LogIn();
        lobby = Join(PusherTables.LobbyNamespace);
        table = Join(Room);
        Assert.True(table.Emit("seat")!.Get<bool>());
    }

    private Wallet Wallet => rig.Server.Accounts.Classic.Wallet;

    public void Dispose()
    {
        // One test switches the culture, and it is put back before the rig's disposal, which may
        // throw.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        rig.Dispose();
    }

    /// <summary>
    /// The first socket has a real player and a wrong token, the second the right token and an
    /// unknown player. Both are kept out of the room, and the second is told why on a connection
    /// that stays open.
    /// </summary>
    [Fact]
    public void OnlyTheGamesClientsOfPlayersWhoLoggedInAreLetIn()
    {
        var stranger = rig.Connect(Address(rig.Server.Accounts.Classic.Id), new() { ["token"] = "guessed" });
        stranger.Join(Room);
        var nobody = rig.Connect(Address("000000000000000000000000"), new() { ["token"] = PusherTables.Token });
        nobody.Join(Room);

        Assert.Contains(Room, stranger.RefusedBy);
        Assert.Contains(Room, nobody.RefusedBy);
        Assert.Equal("Please log in again.", nobody.Last("autherror").Text());
        Assert.False(nobody.IsClosed);
    }

    [Fact]
    public void ACoinIsPaidOnceAndOnlyAtItsBet()
    {
        long start = Wallet.Credits;
        // Two bets cost 10 cents and each coin pays back 5, so the balance ends where it began.
        // The claim of 1.00 fails without using up the coin, which is then paid at 0.05.
        var (coin, other) = (Bet(), Bet());

        Assert.True(Wins(0.05m, coin, true) > 0);
        Assert.Equal(0, Wins(0.05m, coin, true));
        Assert.Equal(0, Wins(1m, other, true));
        Assert.True(Wins(0.05m, other, true) > 0);
        Assert.Equal(start, Wallet.Credits);
        Assert.Equal(start / 100m, table.Last("balance")[0]!.Value<decimal>("amount"));
    }

    [Fact]
    public void TheTablesOwnCoinsArePaidOnlyUpToTheirNumberOnEachVisit()
    {
        long start = Wallet.Credits;
        // Id 0 stands for the coins the table began with. The loop claims one more than their
        // number, and that last claim pays nothing. Leaving and sitting down again starts a new
        // count.
        for (int coin = 0; coin <= PusherRules.MostTableCoins; coin++)
            Wins(0.05m, 0, true);
        Assert.Equal(start + PusherRules.MostTableCoins * 5, Wallet.Credits);

        table.Leave(Room);
        table.Join(Room);
        table.Emit("seat");
        Assert.True(Wins(0.05m, 0, true) > 0);
    }

    /// <summary>
    /// The rows are decimal commas that split into too many parts, a place off the table, a missing
    /// part, and NaN, which no range comparison finds too large or too small.
    /// </summary>
    [Theory]
    [InlineData("1,5, 2,9, 2")]
    [InlineData("9, 2.9, 0")]
    [InlineData("0, 2.9")]
    [InlineData("NaN, 1, 1")]
    public void APlaceThatIsNotOnTheTableTakesNoBet(string place)
    {
        long start = Wallet.Credits;
        var ack = table.Emit("bet", 0.05m, place)![0]!;

        Assert.False(ack.Value<bool>("isValid"));
        Assert.Equal(start, Wallet.Credits);
    }

    /// <summary>
    /// German uses the point to group digits, so reading 1.5 by the current culture would give 15.
    /// </summary>
    [Fact]
    public void APlaceIsReadTheSameInEveryCulture()
    {
        CultureInfo.CurrentCulture = new("de-DE");
        Bet("1.5, 2.9, -0.25");

        var coin = table.Last("coin")[0]!;
        Assert.Equal((1.5f, -0.25f, true), (coin.Value<float>("x"), coin.Value<float>("z"), coin.Value<bool>("isBet")));
    }

    [Fact]
    public void AFullMeterIsSentOnceAndItsMachineDropsOnlyWhatItGranted()
    {
        rig.Server.Control.Deal(PusherModule.Game, PusherModule.FullMeter);
        rig.Server.Control.Deal(PusherModule.Game, PusherModule.ReelsMatch);
        Bet();
        Bet();
        // The second bet must not announce the full meter again.
        Assert.Equal([1f], table.Heard.Where(message => message.Name == "jackpot").Select(message => message.Get<float>()).Where(fill => fill == 1));

        var result = table.Emit("jackpot")![0]!;
        int kind = (int)result["reelItems"]![0]!;
        int[] granted = [.. result["subWinItems"]!.Values<int>()];
        Assert.Equal(0, table.Last("jackpot").Get<float>());
        Assert.NotEmpty(granted);
        Assert.Empty(table.Emit("jackpot")![0]!["reelItems"]!);

        // Another kind is refused while every grant is still open, and a repeat is refused once
        // all are used, so the drops equal the grants exactly.
        table.Emit("add_special_objects", (kind + 1) % 7, granted[0]);
        foreach (int value in granted)
            table.Emit("add_special_objects", kind, value);
        table.Emit("add_special_objects", kind, granted[0]);
        var prizes = table.Heard.Where(message => message.Name == "special_objects").Select(message => message[0]!).ToList();
        Assert.Equal(granted.Length, prizes.Count);

        long before = Wallet.Credits;
        int id = prizes[0].Value<int>("id"), cents = PusherTables.PrizeValue(kind, granted[0]);
        // A claim above the prize's value pays nothing and leaves the prize open for the right
        // claim, which works once.
        Assert.Equal(0, Wins(cents / 100m + 1, id, false));
        Assert.True(Wins(cents / 100m, id, false) > 0);
        Assert.Equal(0, Wins(cents / 100m, id, false));
        Assert.Equal(before + cents, Wallet.Credits);
    }

    [Fact]
    public void ALeftTableWaitsForItsPlayerWithItsCoinsWhereTheyWereLastSeen()
    {
        int coin = Bet("1, 2.9, 2");
        // The entries are id, x, y and z. The unknown id and the unreadable text must not stop the
        // first from being stored. The cast sends the array as one argument instead of spreading
        // it.
        table.Emit("updated_coins", (object)new[] { $"{coin},1.25, 0.05, -1", "0,0, 0, 0", "bad" });
        rig.LogIn(ShopMode.Sweepstakes);
        var other = Join(Room, rig.Server.Accounts.Sweepstakes.Id);
        Assert.False(other.Emit("seat")!.Get<bool>());

        table.Leave(Room);
        Assert.Equal("5/lighthouse_5", lobby.Last("LeaveGameRoom").Text());
        table.Join(Room);
        table.Emit("seat");

        Assert.Equal("5/lighthouse_5", lobby.Last("SeatGameRoom").Text());
        var replayed = table.Last("coin")[0]!;
        // The coin returns under its old id at the reported place, marked as no new bet.
        Assert.Equal((coin, 1.25f, -1f, false), (replayed.Value<int>("id"), replayed.Value<float>("x"), replayed.Value<float>("z"), replayed.Value<bool>("isBet")));
    }

    private static string Address(string playerId) =>
        $"{ApiPaths.PusherSocket}?username={playerId}&playerId={playerId}&mode=Classic&game={PusherTables.Game}";

    private RigSocket Join(string name, string? playerId = null)
    {
        var socket = rig.Connect(Address(playerId ?? rig.Server.Accounts.Classic.Id), new() { ["token"] = PusherTables.Token });
        socket.Join(name);
        return socket;
    }

    /// <summary>
    /// Places a valid bet of 5 cents and returns the id the server gave the coin, which a later
    /// claim must name.
    /// </summary>
    private int Bet(string place = "0, 2.9, 1")
    {
        Assert.True(table.Emit("bet", 0.05m, place)![0]!.Value<bool>("isValid"));
        return table.Last("coin")[0]!.Value<int>("id");
    }

    /// <summary>
    /// Claims a fallen coin, or a prize if isCoin is false, and returns what was paid, 0 when the
    /// claim is refused.
    /// </summary>
    private decimal Wins(decimal amount, int id, bool isCoin) => table.Emit("win", amount, id, isCoin)![0]!.Value<decimal>("totalWin");
}
