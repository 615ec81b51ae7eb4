using System.Globalization;

namespace Lumenfall.Marquessol;

/// <summary>How the crash game writes and reads numbers, whatever the player's culture.</summary>
internal static class Figures
{
    public static string Amount(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    public static string Multiplier(float value) => Amount(value) + "x";

    public static string Plain(double value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
