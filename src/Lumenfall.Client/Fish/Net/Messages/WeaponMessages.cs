namespace Lumenfall.Fish;

// What a table says about its weapons.

public sealed record CannonRotationFromServer(float Z, string? sid);

public sealed record CannonChangeFromServer(int cannon, string? sid);

public sealed record ShootAction(int seat, string? sid, string? bid);

/// <param name="id">The target, or -1 when the laser is off.</param>
public sealed record LaserUpdated(int id, string? sid, string? playerId);

public sealed record SpinWheelData(string? playerId, string? sid, int win, int bet, int timer);

public sealed record WhirlPoolStartData;

public sealed record WhirlPoolStopData;

public sealed record StartDrillData;

public sealed record StopDrillData;
