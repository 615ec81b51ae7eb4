namespace Lumenfall.Tables.Slots;

/// <summary>Korvendal's bonus for a window full of wilds.</summary>
/// <param name="Bonus">In cents, whatever the bet.</param>
public sealed record KorvendalTables(int Wild, int Bonus);
