/*
 * Formats amounts for display and reads them back. The comma-separated overloads differ by number
 * type and mostly lead to FormatNumber, which works in the current culture. ToGlobalization
 * instead uses a per-language format built once by CurrencyFormat and kept in a shared dictionary
 * under a lock.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>Turns amounts into display texts, in the device's culture unless a culture is named.</summary>
public static class ChipsExtensions
{
    private const int Decimals = 2;

    private static readonly Dictionary<string, NumberFormatInfo> CurrencyFormats = [];

    public static string ConvertToCommaSeparatedValue(this double amount) => amount.ToString("#,##0", CultureInfo.CurrentCulture);

    /// <summary>
    /// Play money loses its fraction by the cast, which cuts towards zero: 1234.9 shows as 1,234 in
    /// an American culture, while real money shows as 1,234.9.
    /// </summary>
    public static string ConvertToCommaSeparatedValue(this double amount, bool isPlayMoney) =>
        isPlayMoney ? FormatNumber((int)amount, Decimals) : FormatNumber(amount, Decimals);

    public static string ConvertToCommaSeparatedValue(this decimal amount, bool isPlayMoney) =>
        isPlayMoney ? FormatNumber((int)amount, Decimals) : FormatNumber(amount, Decimals);

    public static string ConvertToCommaSeparatedValue(this float amount) => FormatNumber(amount, Decimals);

    public static string ToKNotation(this decimal value, bool isPlayMoney) => value.ConvertToCommaSeparatedValue(isPlayMoney);

    /// <summary>Groups the digits and drops trailing zeros of the fraction.</summary>
    public static string FormatNumber<T>(T number, int maxDecimals) where T : INumber<T>
    {
        var format = NumberFormatInfo.CurrentInfo;
        var text = number.ToString($"n{maxDecimals}", format);
        // Without a fraction, the trimming below would eat zeros of the whole number and turn
        // 1,200 into 1,2.
        if (maxDecimals == 0)
            return text;

        text = text.TrimEnd('0');
        var point = format.NumberDecimalSeparator;
        // 5.00 has been trimmed to "5." by now, so the bare separator goes too; 5.50 stays "5.5".
        return text.EndsWith(point, StringComparison.Ordinal) ? text[..^point.Length] : text;
    }

    /// <summary>
    /// Text that still does not parse without its commas counts as 0.
    /// </summary>
    public static decimal RemoveCommaSeparator(this string amount) => amount.RemoveChar(',').ToDecimal(0);

    /// <summary>The American number pattern, with the currency symbol of the named culture or without decimals.</summary>
    public static string ToGlobalization(this decimal value, bool withSymbol, string languageCode) =>
        value.ToString(withSymbol ? "C2" : "N0", CurrencyFormat(languageCode));

    public static float RoundToTen(this float value) => value.RoundTo(10);

    /// <summary>
    /// Midpoints go to the even multiple: with 10, both 15 and 25 become 20.
    /// </summary>
    public static float RoundTo(this float value, int roundTo) => MathF.Round(value / roundTo) * roundTo;

    public static decimal TwoDecimal(this float value) => Math.Round((decimal)value, Decimals);

    public static decimal Round(this decimal value) => Math.Round(value);

    public static int ToInt(this string? input) => input.ToInt(0);

    public static T GetRandomObject<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    private static NumberFormatInfo CurrencyFormat(string languageCode)
    {
        // A Dictionary does not allow reads during a write, so lookup and insertion share the
        // lock.
        lock (CurrencyFormats)
        {
            if (CurrencyFormats.TryGetValue(languageCode, out var format))
                return format;

            // The cached culture's format is read-only; only a clone lets the symbol be replaced.
            format = (NumberFormatInfo)CultureInfo.GetCultureInfo("en-US").NumberFormat.Clone();
            format.CurrencySymbol = CultureInfo.GetCultureInfo(languageCode).NumberFormat.CurrencySymbol;
            return CurrencyFormats[languageCode] = format;
        }
    }
}
