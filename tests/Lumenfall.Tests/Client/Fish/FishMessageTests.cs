/*
 * Reads the fish game's messages from JSON and compares them with records built by hand, to fix
 * how keys are matched and what absent values become.
 */
using Lumenfall.Fish;

namespace Lumenfall.Tests.Client;

public sealed class FishMessageTests
{
    [Fact]
    public void KeysMatchInAnyCaseAndAbsentOnesKeepTheirDefaults()
    {
        Assert.Equal(new QuickPlayCallBack("fish-2", 3), AppJson.Read<QuickPlayCallBack>("""{"NameSpace":"fish-2","SEAT":3}"""));
        // The key that the record does not know is skipped without an error.
        Assert.Equal(new Balance("a", 500, 0, 0), AppJson.Read<Balance>("""{"sid":"a","credit":500,"other":1}"""));
        Assert.Equal(new FishKilled(false, 7, false, null, null, 0), AppJson.Read<FishKilled>("""{"id":7}"""));

        var fish = AppJson.Read<SpawnedFish>("""{"id":4,"path":[{"x":1.5,"y":-2},{"x":3,"y":0,"a":1}]}""");
        // The text has no interval, so the record's own default of 2 must survive, not the zero of
        // its type.
        Assert.Equal(2, fish.intervalTimer);
        Assert.Equal([new(1.5f, -2), new(3, 0, 1)], fish.path);

        var rooms = AppJson.Read<List<LobbyRooms>>("""[{"name":"Reef","namespace":"reef-1","freeseats":[0,2]},{}]""");
        Assert.Equal([0, 2], rooms[0].freeseats);
        // An absent list stays null, so readers of a room must expect that.
        Assert.Null(rooms[1].freeseats);

        var seated = AppJson.Read<SeatedPlayers>("""{"players":[{"totalWin":3.5,"sid":"s","mode":"Classic"}]}""").players![0]!;
        Assert.Equal(("s", "Classic", 3.5f, 0), (seated.sid, seated.mode, seated.totalWin, seated.seat));
    }
}
