namespace Lumenfall.Tables.Slots;

/// <summary>Yallomir's respin: <paramref name="Count"/> of the symbol on <paramref name="Reel"/>, when that reel is one of <paramref name="Reels"/>.</summary>
public sealed record YallomirTables(int Symbol, int Count, int Reel, int[] Reels)
{
    /// <summary>Only the last respin of a series is paid, so a series has one.</summary>
    public const int Respins = 1;
}
