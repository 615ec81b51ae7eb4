namespace Lumenfall.Fish;

// What the client sends. Each goes as one JSON object whose keys are these names.

public sealed record Seat_(int seat);

public sealed record CannonChange(int cannon);

/// <param name="Z">The turret's local angle, from 0 up to 360.</param>
public sealed record CannonRotationToServer(float Z);

public sealed record FishHit(int id, bool isEnable, int bet);

public sealed record CurrentBet(int bet);

public sealed record SpinWheelStop(int win, int bet);

public sealed record BuyTimeFishGame(float amount, bool isAll);
