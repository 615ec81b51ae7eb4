/*
 * Turns sprites into premultiplied RGBA bitmaps, and bitmaps into GPU textures or PNG bytes. Of
 * reads a sprite through Read and redraws it, shrunk, greyed or blurred as asked, onto a bitmap
 * from Blank; WithBorder can then pad the result before Upload. No state is kept between calls, so
 * whoever receives a bitmap or texture must release it. The pointer code relies on four bytes per
 * pixel and rows without padding, which Blank's format gives.
 */
using Raylib_cs;
using SkiaSharp;

namespace Lumenfall.Desktop;

/// <summary>Moves pixels between picture files, memory and textures.</summary>
internal static unsafe class Pixels
{
    // As a share of the picture's height.
    private const float MotionBlur = 0.045f;
    private const int QuickCompression = 2;

    /// <summary>
    /// Each row makes one output channel from red, green, blue, alpha and a constant. The weights
    /// add up to 1, so white stays white, and the last row passes alpha through.
    /// </summary>
    private static readonly float[] GreyMatrix =
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    /// <summary>Cleared pixels in the form that textures take.</summary>
    public static SKBitmap Blank(int width, int height)
    {
        // Halving a small picture can reach zero, as 5 >> 3 does, so each side is kept to at least
        // one pixel.
        var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Of(Sprite sprite, int halvings, bool grey, bool blur)
    {
        using var source = Read(sprite);
        if (source == null)
        {
            Log.Fault($"Picture '{sprite.Key}' cannot be decoded.");
            return Blank(1, 1);
        }

        var bitmap = Blank(source.Width >> halvings, source.Height >> halvings);
        using var canvas = new SKCanvas(bitmap);
        using var greying = grey ? SKColorFilter.CreateColorMatrix(GreyMatrix) : null;
        // Sigma is zero across, so the smear is only vertical. It follows the reduced height, 6.75
        // for 150 rows, so the look holds at any halving.
        using var blurring = blur ? SKImageFilter.CreateBlur(0, bitmap.Height * MotionBlur) : null;
        using var paint = new SKPaint { ColorFilter = greying, ImageFilter = blurring, BlendMode = SKBlendMode.Src };
        var sampling = halvings > 0 ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : default;
        canvas.DrawImage(source, SKRect.Create(bitmap.Width, bitmap.Height), sampling, paint);
        return bitmap;
    }

    /// <summary>A copy with a border all round that repeats the edge pixels outwards.</summary>
    public static SKBitmap WithBorder(SKBitmap bitmap, int border)
    {
        int width = bitmap.Width, height = bitmap.Height, wide = width + 2 * border;
        var bordered = Blank(wide, height + 2 * border);
        var from = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), width * height);
        var to = new Span<uint>((void*)bordered.GetPixels(), wide * (height + 2 * border));
        for (int y = 0; y < height + 2 * border; y++)
        {
            // Clamping repeats the outer rows: with height 4 and border 2, the rows read are 0, 0,
            // 0, 1, 2, 3, 3, 3. Corners thereby get the corner pixel.
            var source = from.Slice(Math.Clamp(y - border, 0, height - 1) * width, width);
            var row = to.Slice(y * wide, wide);
            source.CopyTo(row[border..]);
            row[..border].Fill(source[0]);
            row[(border + width)..].Fill(source[^1]);
        }
        return bordered;
    }

    public static Texture2D Upload(SKBitmap bitmap) => Upload((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height);

    /// <summary>A texture whose pixels are left as they come, to be filled in later.</summary>
    public static Texture2D UploadEmpty(int width, int height) => Upload(null, width, height);

    private static Texture2D Upload(void* pixels, int width, int height)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamping keeps bilinear filtering from mixing in pixels of the opposite edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public static byte[] ToOpaquePng(Raylib_cs.Image picture)
    {
        // The pixmap only wraps the picture's memory, which must be 8-bit RGBA. Declaring it
        // opaque leaves alpha out of the PNG.
        using var pixmap = new SKPixmap(new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)picture.Data);
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        return png.ToArray();
    }

    private static SKImage? Read(Sprite sprite)
    {
        if (sprite.File is not { } file)
        {
            var (width, height, bytes) = sprite.GetPixels()!;
            return SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
        }

        // Decoded by hand, since a lazily decoded image would leave a second copy in the library's cache.
        using var data = SKData.Create(file.Length);
        file.CopyTo(data.Span);
        using var codec = SKCodec.Create(data);
        using var decoded = codec == null ? null : SKBitmap.Decode(codec, new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // An immutable bitmap lets the image share its pixels instead of copying them; they
        // outlive the bitmap's disposal here.
        decoded?.SetImmutable();
        return decoded == null ? null : SKImage.FromBitmap(decoded);
    }
}
