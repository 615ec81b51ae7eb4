namespace Lumenfall.Tables.Slots;

/// <summary>Sabrovin's free-spin multiplier: it starts at the series' own and climbs by one a diamond reel up to <paramref name="MostMultiplier"/>.</summary>
public sealed record SabrovinTables(int MostMultiplier);
