namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Kelvaro. A segment of its wheel has the weight 1 unless it is named here.</summary>
/// <param name="Bags">What a money bag may hold, in total bets.</param>
public sealed record KelvaroTables(int[] Bags, double JackpotWeight, double FreeGamesWeight)
{
    public const int BagsOnShow = 5;

    /// <summary>The free games of the wheel, and the value that marks their segments.</summary>
    public const int FreeGames = 12;

    /// <summary>The segments in total bets, clockwise.</summary>
    public static IReadOnlyList<int> Wheel { get; } =
        [30, 4, 50, 5, 1, 38, 9, 3, 2500, 2, 13, 9, 12, 7, 20, 4, 50, 6, 15, 3, 12, 8, 25, 5, 50, 2, 10, 6, 12, 8];
}
