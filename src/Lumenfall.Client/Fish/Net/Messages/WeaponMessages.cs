using Newtonsoft.Json;

namespace Lumenfall.Fish;

// What a table says about its weapons.
// The reader fills them through their empty constructors, which allocates half as much as the positional ones.

public sealed record CannonRotationFromServer(float Z, string? sid)
{
    [JsonConstructor]
    private CannonRotationFromServer() : this(0, null) { }
}

public sealed record CannonChangeFromServer(int cannon, string? sid)
{
    [JsonConstructor]
    private CannonChangeFromServer() : this(0, null) { }
}

public sealed record ShootAction(int seat, string? sid, string? bid)
{
    [JsonConstructor]
    private ShootAction() : this(0, null, null) { }
}

/// <param name="id">The target, or -1 when the laser is off.</param>
public sealed record LaserUpdated(int id, string? sid, string? playerId)
{
    [JsonConstructor]
    private LaserUpdated() : this(0, null, null) { }
}

public sealed record SpinWheelData(string? playerId, string? sid, int win, int bet, int timer)
{
    [JsonConstructor]
    private SpinWheelData() : this(null, null, 0, 0, 0) { }
}

public sealed record WhirlPoolStartData;

public sealed record WhirlPoolStopData;

public sealed record StartDrillData;

public sealed record StopDrillData;
