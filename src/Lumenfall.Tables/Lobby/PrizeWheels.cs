namespace Lumenfall.Tables;

/// <summary>The prizes on the lobby's two wheels, clockwise from the needle. Each run goes round its wheel several times.</summary>
public static class PrizeWheels
{
    public const int Repeats = 4;

    /// <summary>In cents: the cashback wheel is for players who have no more than this.</summary>
    public const int CashbackBalanceLimit = 30;

    /// <summary>Per cent of the last deposit.</summary>
    public static IReadOnlyList<int> CashbackPercentages { get; } = [25, 5, 10, 15, 20];

    /// <summary>In cents of credit.</summary>
    public static IReadOnlyList<int> DailyPrizes { get; } = [5000, 100, 200, 500, 1000, 2000];
}
