using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>
/// The odds. A hit has a power, in bets, and kills with a chance of that power over the fish's pay, so every fish is worth the same.
/// </summary>
public static class FishRules
{
    /// <summary>The power of a paid shot, and so the game's return.</summary>
    public const double ShotPower = 0.95;

    /// <summary>Every so many paid shots return this share of what they cost.</summary>
    public const int ShotsPerWagerBonus = 800, WagerBonusPercent = 1;

    /// <summary>In cents.</summary>
    public static readonly IReadOnlyList<int> Bets = [5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 100];

    private static readonly (int Prize, int Weight)[] WheelPrizes =
        [(20, 30), (40, 22), (50, 15), (60, 12), (80, 9), (90, 6), (120, 4), (250, 2)];
    private static readonly double WheelWorth =
        WheelPrizes.Sum(row => row.Prize * row.Weight) / (double)WheelPrizes.Sum(row => row.Weight);

    public static bool Kills(FishKind kind, double power, Random random) =>
        random.NextDouble() < power / (kind.Grants == FishWeapon.Wheel ? WheelWorth : kind.Pays);

    /// <summary>In bets.</summary>
    public static int DrawWheelPrize(Random random) => Draw(WheelPrizes, row => row.Weight, random).Prize;

    public static FishKind DrawFish(FishTitle title, Random random) => Draw(title.Cast, kind => kind.Weight, random);

    private static T Draw<T>(IReadOnlyList<T> items, Func<T, int> weightOf, Random random)
    {
        int ticket = random.Next(items.Sum(weightOf));
        return items.First(item => (ticket -= weightOf(item)) < 0);
    }
}
