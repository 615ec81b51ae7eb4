/*
 * Builds sprites and altered pictures from bitmaps. The methods that change pixels go through
 * Paint, which fills a new bitmap, so the source stays as it was. ResampleAndCrop maps each target
 * pixel back to a source position and lets Sample blend the colour there.
 */
namespace Lumenfall;

/// <summary>Makes new pictures from a picture's pixels.</summary>
public static class TextureExtentsions
{
    public static Sprite AsSprite(this Bitmap texture) => new($"Picture {texture.Width}x{texture.Height}", texture);

    /// <summary>Scales the picture to cover the target size, and cuts what overhangs evenly from both sides.</summary>
    public static Bitmap ResampleAndCrop(this Bitmap source, int targetWidth, int targetHeight)
    {
        var targetAspect = (float)targetWidth / targetHeight;
        var isWider = (float)source.Width / source.Height > targetAspect;
        // The side that overhangs is cropped, so the other side sets the scale. From 400x200 to
        // 100x100 the source is wider: factor is 0.5, left is 100, and target x 99 reads source x
        // 298.
        var factor = isWider ? (float)targetHeight / source.Height : (float)targetWidth / source.Width;
        var left = isWider ? (int)((source.Width - source.Height * targetAspect) / 2) : 0;
        var bottom = isWider ? 0 : (int)((source.Height - source.Width / targetAspect) / 2);
        return Paint(targetWidth, targetHeight, (x, y) => Sample(source, left + x / factor, bottom + y / factor));
    }

    /// <summary>Cuts off the margins. The result is opaque.</summary>
    public static Bitmap Crop(this Bitmap source, int left, int right, int top, int down, float brightnessOffset = 0) =>
        Paint(source.Width - left - right, source.Height - top - down,
            (x, y) => source[left + x, down + y].BrightnessOffset(brightnessOffset).WithAlpha(1));

    public static Bitmap WithSolidColor(this Bitmap source, Color color) => Paint(source.Width, source.Height, (_, _) => color);

    private static Bitmap Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var picture = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                picture[x, y] = colorAt(x, y);
        }

        return picture;
    }

    private static Color Sample(Bitmap source, float x, float y)
    {
        // Clamping first keeps the rounded-up neighbour inside the picture; the fractions of x and
        // y then weigh the four surrounding pixels.
        x = Math.Clamp(x, 0, source.Width - 1);
        y = Math.Clamp(y, 0, source.Height - 1);
        return Color.Lerp(InRow((int)y), InRow((int)MathF.Ceiling(y)), y % 1);

        Color InRow(int row) => Color.Lerp(source[(int)x, row], source[(int)MathF.Ceiling(x), row], x % 1);
    }
}
