namespace Lumenfall.Fish;

// What a table says about its seats. A sid names a seated player's connection; credits and bets are cents, totalWin is currency.

public sealed record Settings(float cannonEventTimer, bool hasCannonEventOnMovement, List<int>? bets);

public sealed record Player(
    string? sid, string? playerId, string? mode, int seat, long credit, float totalWin, long entries, int cannon, int bet,
    int totalShoots);

public sealed record SeatedPlayers(List<Player?>? players);

public sealed record LeavePlayer(string? sid, int seat);

public sealed record Balance(string? sid, long credit, float totalWin, long entries);

public sealed record WagerBonus(float bonus);

public sealed record BetChanged(int bet, string? sid);
