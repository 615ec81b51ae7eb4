namespace Lumenfall.Tables.Slots;

/// <summary>Calvenor's respin: <paramref name="Count"/> of the symbol on one of the reels.</summary>
public sealed record CalvenorTables(int Symbol, int Count, int[] Reels)
{
    /// <summary>Only the last respin of a series is paid, so a series has one.</summary>
    public const int Respins = 1;
}
