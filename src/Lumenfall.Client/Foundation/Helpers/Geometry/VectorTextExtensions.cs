using System.Globalization;

namespace Lumenfall;

/// <summary>The text in which a position goes on the wire.</summary>
public static class VectorTextExtensions
{
    /// <summary>
    /// The general format of a single-precision number: seven significant digits, as a peer writes them. The shortest text that
    /// reads back to the same number would often be longer, a coin lying at 0.65 going as "0.65000004".
    /// </summary>
    public const string CoordinateFormat = "G7";

    /// <summary>"x, y, z" in the invariant culture, so that a decimal comma never splits a coordinate.</summary>
    public static string ToV3String(this Vector3 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{point.X:G7}, {point.Y:G7}, {point.Z:G7}");
}
