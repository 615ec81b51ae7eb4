/*
 * Holds a colour as four floats and converts it to and from hex text and bytes. Hex cuts a parsed
 * integer into bytes and passes them to Bytes, which divides by 255; ToHex goes back through
 * ToByte and drops alpha. Construction does not clamp, so channels can leave 0 to 1, for instance
 * when Lerp gets a t above 1, until ToByte clamps them.
 */
using System.Globalization;

namespace Lumenfall.Engine;

/// <summary>Red, green, blue and alpha, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.02f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "rrggbb" or "aarrggbb", as the painter does.</summary>
    public static Color Hex(string hex)
    {
        var digits = hex.AsSpan().TrimStart('#');
        int value = int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Alpha sits in the top byte of eight digits: "80FF0000" gives alpha 128/255 and full red.
        // The shift for it is unsigned because a first digit of 8 or more makes the int negative.
        return Bytes(value >> 16 & 255, value >> 8 & 255, value & 255, digits.Length == 8 ? value >>> 24 : 255);
    }

    /// <summary>Reads colours separated by spaces, top of a gradient first.</summary>
    public static Color[] Ramp(string ramp) => [.. ramp.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Hex)];

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "RRGGBB".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 127.5 + 0.5 = 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
