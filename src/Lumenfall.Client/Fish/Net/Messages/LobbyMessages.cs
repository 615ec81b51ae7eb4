namespace Lumenfall.Fish;

// What the lobby namespace says.

public sealed record LobbyRooms(string? name, string? @namespace, List<int>? freeseats);

public sealed record QuickPlayCallBack(string? nameSpace, int seat);

public sealed record RoomUpdate(string? @namespace, int seat, bool isJoin);
