/*
 * Null, malformed or out-of-range text yields the caller's default instead of an exception;
 * parsing follows the current culture.
 */
namespace Lumenfall;

/// <summary>Parsing that falls back to a default.</summary>
public static class ConversionExtensions
{
    public static int ToInt(this string? text, int defaultValue) => int.TryParse(text, out var value) ? value : defaultValue;

    public static decimal ToDecimal(this string? text, decimal defaultValue) =>
        decimal.TryParse(text, out var value) ? value : defaultValue;
}
