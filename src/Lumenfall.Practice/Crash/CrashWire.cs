/*
 * Turns whole cents and hundredths into the strings and numbers that go to clients, in the
 * invariant culture whatever the server's locale.
 */
using System.Globalization;

namespace Lumenfall.Practice;

/// <summary>How the crash game's figures travel.</summary>
internal static class CrashWire
{
    public static string Text(long whole) => whole.ToString(CultureInfo.InvariantCulture);

    public static string Currency(long cents) => (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    public static double Multiplier(int hundredths) => hundredths / 100.0;
}
