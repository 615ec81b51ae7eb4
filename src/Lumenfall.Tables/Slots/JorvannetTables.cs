namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Jorvannet.</summary>
/// <param name="Offers">The options numbered from 1. The one after them is the mystery.</param>
/// <param name="Mysteries">What the mystery draws from. No two have the same spins, since the reply names nothing else.</param>
public sealed record JorvannetTables(JorvannetTables.Offer[] Offers, JorvannetTables.Offer[] Mysteries)
{
    /// <summary>A series of free spins, on each of which the wilds of so many deals land.</summary>
    public sealed record Offer(int Spins, int Wilds);
}
