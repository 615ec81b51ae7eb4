using System.Globalization;

namespace Lumenfall;

/// <summary>The number formats of the lobby, the same on every device.</summary>
internal static class LobbyText
{
    /// <summary>A currency amount, such as 07.50.</summary>
    public static string Money(double amount) => amount.ToString("00.00", CultureInfo.InvariantCulture);

    public static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest decimal form, never with an exponent.</summary>
    public static string Plain(float value) => ((decimal)value).ToString("0.#######", CultureInfo.InvariantCulture);
}
