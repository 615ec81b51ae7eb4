namespace Lumenfall;

/// <summary>Commercial rounding.</summary>
public static class NumberExtensions
{
    /// <summary>
    /// Midpoints move away from zero: at two decimals 2.345 becomes 2.35 and -2.345 becomes -2.35.
    /// </summary>
    public static decimal Rounded(this decimal value, int decimals) => Math.Round(value, decimals, MidpointRounding.AwayFromZero);
}
