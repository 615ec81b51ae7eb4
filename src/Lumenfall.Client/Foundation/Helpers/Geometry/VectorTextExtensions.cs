using System.Globalization;

namespace Lumenfall;

/// <summary>The text in which a position goes on the wire.</summary>
public static class VectorTextExtensions
{
    public static string ToV3String(this Vector3 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{point.X}, {point.Y}, {point.Z}");
}
