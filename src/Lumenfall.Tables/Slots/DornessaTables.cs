namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Dornessa.</summary>
/// <param name="WildChance">How often the wild, and not a third of a kind, ends the board.</param>
/// <param name="Retrigger">The games that the bonus symbols add during free games.</param>
public sealed record DornessaTables(DornessaTables.Prize[] Prizes, double WildChance, int Retrigger)
{
    /// <summary>The games that the wild adds; its tile says so.</summary>
    public const int WildSpins = 5;

    public sealed record Prize(int Spins, int Multiplier, double Weight);
}
