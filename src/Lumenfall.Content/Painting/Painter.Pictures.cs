using SkiaSharp;

namespace Lumenfall.Content;

public sealed partial class Painter
{
    /// <summary>The share of a picture's size that an icon fills, leaving room for its rim.</summary>
    public const float IconShare = 0.92f;

    /// <summary>An emoji by code point ("1f981") or a gilded icon ("icon:baobab"). Emoji are 256 pixels and soften beyond 400.</summary>
    /// <param name="picture">May carry changes after the name, as in "1f420 flip hue=120".</param>
    /// <param name="tint">Laid over an emoji as far as it is opaque, so "1c0818" makes a silhouette. For an icon, its ramp.</param>
    /// <param name="glow">The colour of a halo, which takes the shadow's place.</param>
    public void Picture(
        string picture, float x, float y, float size, bool flip = false, float angle = 0, float hue = 0, Ramp? tint = null,
        bool shadow = true, Ramp? glow = null)
    {
        var options = PictureOptions.Parse(picture, flip, angle, hue, tint);
        size *= options.Scale;
        using var place = Moved(x, y, angle: options.Angle, flip: options.Flip);
        if (options.Icon is { } icon)
        {
            if (glow != null)
                Stroke(Shape.Icon(icon, 0, 0, size * IconShare), glow, size * 0.1f, size * 0.04f);
            Icon(icon, 0, 0, size * IconShare, (options.Tint ?? Ramp.Gold).Hue(options.Hue));
            return;
        }

        using var image = ArtPacks.Emoji(options.Code);
        var area = new Box(size, size).Rect;
        if (glow != null)
            DrawHaze(image, SKRect.Inflate(area, size * 0.03f, size * 0.03f), glow, size * 0.04f);
        else if (shadow)
            DrawHaze(image, new Box(0, -size * 0.03f, size, size).Rect, "b0000000", size * 0.025f);

        using var colors = options.CreateFilter();
        using var paint = new SKPaint { ColorFilter = colors };
        var sampling = size > image.Width
            ? new SKSamplingOptions(SKCubicResampler.CatmullRom)
            : new SKSamplingOptions(SKFilterMode.Linear, size < image.Width / 2f ? SKMipmapMode.Linear : SKMipmapMode.None);
        canvas.DrawImage(image, area, sampling, paint);
    }

    private void DrawHaze(SKImage image, SKRect area, Ramp color, float blur)
    {
        using var haze = SKImageFilter.CreateDropShadowOnly(0, 0, blur, blur, color.Color);
        using var paint = new SKPaint { ImageFilter = haze };
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Nearest), paint);
    }
}
