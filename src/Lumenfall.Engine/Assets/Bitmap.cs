namespace Lumenfall.Engine;

/// <summary>Decoded pixels: RGBA bytes, alpha not multiplied in, top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels)
{
    public Bitmap(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    /// <summary>The pixel x from the left and y from the bottom.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(x, y);
            return Color.Bytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }
        set
        {
            ReadOnlySpan<byte> bytes = [Color.ToByte(value.R), Color.ToByte(value.G), Color.ToByte(value.B), Color.ToByte(value.A)];
            bytes.CopyTo(PixelAt(x, y));
        }
    }

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan(((Height - 1 - y) * Width + x) * 4, 4);
}

public interface IPictureCodec
{
    /// <summary>Reads PNG, JPEG or WebP; null when the bytes are none of them.</summary>
    Bitmap? Decode(byte[] encoded);

    byte[] EncodePng(Bitmap bitmap);
}
