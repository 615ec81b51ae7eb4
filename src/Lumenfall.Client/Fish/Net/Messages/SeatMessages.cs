using Newtonsoft.Json;

namespace Lumenfall.Fish;

// What a table says about its seats. A sid names a seated player's connection; credits and bets are cents, totalWin is currency.
// The reader fills them through their empty constructors, which allocates half as much as the positional ones.

public sealed record Settings(float cannonEventTimer, bool hasCannonEventOnMovement, List<int>? bets)
{
    [JsonConstructor]
    private Settings() : this(0, false, null) { }
}

public sealed record Player(
    string? sid, string? playerId, string? mode, int seat, long credit, float totalWin, long entries, int cannon, int bet,
    int totalShoots)
{
    [JsonConstructor]
    private Player() : this(null, null, null, 0, 0, 0, 0, 0, 0, 0) { }
}

public sealed record SeatedPlayers(List<Player?>? players)
{
    [JsonConstructor]
    private SeatedPlayers() : this((List<Player?>?)null) { }
}

public sealed record LeavePlayer(string? sid, int seat)
{
    [JsonConstructor]
    private LeavePlayer() : this(null, 0) { }
}

public sealed record Balance(string? sid, long credit, float totalWin, long entries)
{
    [JsonConstructor]
    private Balance() : this(null, 0, 0, 0) { }
}

public sealed record WagerBonus(float bonus)
{
    [JsonConstructor]
    private WagerBonus() : this(0) { }
}

public sealed record BetChanged(int bet, string? sid)
{
    [JsonConstructor]
    private BetChanged() : this(0, null) { }
}
