namespace Lumenfall.Practice.Slots;

/// <summary>The dealers of a title's paid spins and of its free spins.</summary>
public sealed record Dealers(Dealer Main, Dealer Free);
