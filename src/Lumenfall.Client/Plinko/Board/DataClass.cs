using Lumenfall.Tables;

namespace Lumenfall.Plinko;

/// <summary>The tile colours and multipliers of every board. Each list starts at the fewest rows.</summary>
public static class DataClass
{
    public static readonly IReadOnlyList<MultiplierColorData> tileColor =
        [.. PlinkoTables.Current.SlotColors.Select(indexes => new MultiplierColorData(indexes))];

    public static readonly IReadOnlyList<MultiplierValueData> multiplierData_LowRisk = Read(GameManager.RISK.Low);
    public static readonly IReadOnlyList<MultiplierValueData> multiplierData_MediumRisk = Read(GameManager.RISK.Medium);
    public static readonly IReadOnlyList<MultiplierValueData> multiplierData_HighRisk = Read(GameManager.RISK.High);

    public static IReadOnlyList<MultiplierValueData>? MultipliersOf(GameManager.RISK risk) => risk switch
    {
        GameManager.RISK.Low => multiplierData_LowRisk,
        GameManager.RISK.Medium => multiplierData_MediumRisk,
        GameManager.RISK.High => multiplierData_HighRisk,
        _ => null,
    };

    // By way of a double, as a reply's multiplier comes, so that the two compare equal.
    private static MultiplierValueData[] Read(GameManager.RISK risk) =>
    [
        .. PlinkoTables.Current.Multipliers[risk.ToString()]
            .Select(board => new MultiplierValueData([.. board.Select(multiplier => (float)(double)multiplier)])),
    ];
}

/// <summary>One board's multipliers, from the left.</summary>
public sealed record MultiplierValueData(IReadOnlyList<float> multipliers);

/// <summary>One board's colour indexes, from the left.</summary>
public sealed record MultiplierColorData(IReadOnlyList<int> spriteIndexes);
