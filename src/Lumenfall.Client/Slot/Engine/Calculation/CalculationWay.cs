namespace Lumenfall;

/// <summary>Where on the reels a run of symbols may lie. A set with <see cref="None"/> follows the title's default.</summary>
public enum CalculationWay
{
    None,
    FromLeft,
    ExtremeLeftRight,
    Anywhere,
}
