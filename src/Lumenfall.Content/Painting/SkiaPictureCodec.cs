/*
 * Turns encoded picture files into bitmaps and bitmaps into PNG bytes, with one pixel layout for
 * both directions, so decoded pixels can be encoded again as they are.
 */
using Lumenfall.Engine;
using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>Reads and writes picture files for a host. Safe on any thread.</summary>
public sealed class SkiaPictureCodec : IPictureCodec
{
    private const int LongestSide = 8192;

    public Bitmap? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        // The size comes from the header, so an oversized picture is turned down before its pixels
        // are allocated: 8192 by 8192 at 4 bytes each is already 256 MiB.
        if (codec == null || codec.Info.Width > LongestSide || codec.Info.Height > LongestSide)
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // A file that breaks off early does not give Success, so it yields null and not a
        // half-filled bitmap.
        return codec.GetPixels(Layout(width, height), out byte[] pixels) == SKCodecResult.Success ? new(width, height, pixels) : null;
    }

    public byte[] EncodePng(Bitmap bitmap)
    {
        using var image = SKImage.FromPixelCopy(Layout(bitmap.Width, bitmap.Height), bitmap.Pixels);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
