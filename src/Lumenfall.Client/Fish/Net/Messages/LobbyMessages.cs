using Newtonsoft.Json;

namespace Lumenfall.Fish;

// What the lobby namespace says.
// The reader fills them through their empty constructors, which allocates half as much as the positional ones.

public sealed record LobbyRooms(string? name, string? @namespace, List<int>? freeseats)
{
    [JsonConstructor]
    private LobbyRooms() : this(null, null, null) { }
}

public sealed record QuickPlayCallBack(string? nameSpace, int seat)
{
    [JsonConstructor]
    private QuickPlayCallBack() : this(null, 0) { }
}

public sealed record RoomUpdate(string? @namespace, int seat, bool isJoin)
{
    [JsonConstructor]
    private RoomUpdate() : this(null, 0, false) { }
}
