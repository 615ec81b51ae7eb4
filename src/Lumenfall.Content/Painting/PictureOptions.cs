using System.Globalization;
using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>
/// A picture's name with the changes written after it: "1f420 flip hue=120 angle=-15 scale=0.9 tint=80ff0000 grey" for an emoji,
/// "icon:baobab tint=gold" for a gilded icon.
/// </summary>
internal sealed record PictureOptions(string Code, bool Flip, float Angle, float Hue, Ramp? Tint, float Scale = 1, bool Grey = false)
{
    private const string IconPrefix = "icon:";

    public string? Icon => Code.StartsWith(IconPrefix, StringComparison.Ordinal) ? Code[IconPrefix.Length..] : null;

    public static PictureOptions Parse(string text, bool flip, float angle, float hue, Ramp? tint)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Skip(1).Aggregate(new PictureOptions(words[0], flip, angle, hue, tint), (options, word) => word.Split('=') switch
        {
            ["flip"] => options with { Flip = !flip },
            ["grey"] => options with { Grey = true },
            ["hue", var value] => options with { Hue = hue + Number(value) },
            ["angle", var value] => options with { Angle = angle + Number(value) },
            ["scale", var value] => options with { Scale = Number(value) },
            ["tint", var value] => options with { Tint = tint ?? value },
            _ => throw new FormatException($"'{word}' in the picture '{text}' is not understood."),
        });
    }

    /// <summary>The change of colours, or null when there is none.</summary>
    public SKColorFilter? CreateFilter()
    {
        if (Hue == 0 && !Grey && Tint == null)
            return null;

        // Hue turns about the grey axis; the tint is then laid over the result as far as it is opaque.
        ReadOnlySpan<float> luma = [0.213f, 0.715f, 0.072f];
        ReadOnlySpan<float> turn = [-0.213f, -0.715f, 0.928f, 0.143f, 0.140f, -0.283f, -0.787f, 0.715f, 0.072f];
        float cos = Grey ? 0 : float.CosPi(Hue / 180);
        float sin = Grey ? 0 : float.SinPi(Hue / 180);
        SKColorF tint = Tint?.Color ?? SKColors.Transparent;
        ReadOnlySpan<float> cover = [tint.Red, tint.Green, tint.Blue];
        var matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                float identity = row == column ? 1 : 0;
                float turned = luma[column] + cos * (identity - luma[column]) + sin * turn[row * 3 + column];
                matrix[row * 5 + column] = turned * (1 - tint.Alpha);
            }
            matrix[row * 5 + 4] = cover[row] * tint.Alpha;
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
