namespace Lumenfall;

/// <summary>Random colours and small changes to a colour.</summary>
public static class ColorExtension
{
    public static Color RandomBright => new(Rng.Range(0.4f, 1f), Rng.Range(0.4f, 1f), Rng.Range(0.4f, 1f), 1);

    public static Color RandomDim => new(Rng.Range(0.4f, 0.6f), Rng.Range(0.4f, 0.8f), Rng.Range(0.4f, 0.8f), 1);

    public static Color RandomColor => new(Rng.Range(0.1f, 0.9f), Rng.Range(0.1f, 0.9f), Rng.Range(0.1f, 0.9f), 1);

    public static Color WithAlphaSetTo(this Color color, float alpha) => color with { A = alpha };

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>With a leading # and truncated channels, unlike the colour's own method.</summary>
    public static string ToHex(Color color) => $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";

    public static Color BrightnessOffset(this Color color, float offset) =>
        new(color.R + offset, color.G + offset, color.B + offset, color.A);
}
