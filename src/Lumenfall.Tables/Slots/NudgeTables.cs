namespace Lumenfall.Tables.Slots;

/// <summary>What the one-line nudge titles have in common.</summary>
public static class NudgeTables
{
    public const int JackpotSymbol = 10;
    public const int JackpotCount = 5;

    /// <summary>The set that counts on the line in the main game and as a scatter in free spins.</summary>
    public const int BonusSet = 8;

    /// <summary>Cents, for each bet step.</summary>
    public static IReadOnlyList<int> JackpotPayouts { get; } = [75000, 75000, 75000, 75000, 125000, 125000, 175000, 250000, 250000];
}
