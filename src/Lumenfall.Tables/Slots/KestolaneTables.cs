namespace Lumenfall.Tables.Slots;

/// <summary>Kestolane's wheels. Their values are multiples of the bet a line.</summary>
public static class KestolaneTables
{
    public const int UltraDivisions = 12;

    /// <summary>A row for each reel, with its wheel's values in clockwise order.</summary>
    public static readonly int[,] ScatterWheels =
    {
        { 9, 12, 30, 6, 15, 12, 6, 60 },
        { 36, 9, 21, 9, 150, 30, 15, 60 },
        { 30, 45, 18, 15, 300, 45, 24, 150 },
        { 90, 45, 39, 600, 51, 60, 300, 48 },
        { 300, 60, 1200, 75, 120, 600, 90, 120 },
    };

    /// <summary>What the ultra wheel's strip can multiply a wheel by.</summary>
    public static readonly int[] Multipliers = [2, 3, 4, 5, 10];
}
