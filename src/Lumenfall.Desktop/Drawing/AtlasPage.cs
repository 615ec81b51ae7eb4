using Raylib_cs;
using SkiaSharp;

namespace Lumenfall.Desktop;

/// <summary>
/// One texture that letters and small pictures share, so that a label and the picture under it are one draw for the driver.
/// Places are handed out under a skyline; when the page is full it starts afresh, and whatever held a place asks for a new one.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;
    private readonly SkylinePacker packer = new(Side);
    private readonly Texture2D texture;

    public AtlasPage()
    {
        using var blank = Pixels.Blank(Side, Side);
        texture = Pixels.Upload(blank);
    }

    public uint TextureId => texture.Id;

    /// <summary>Goes up by one each time the page starts afresh; a place taken under an earlier count is gone.</summary>
    public int Generation { get; private set; }

    /// <summary>How many times the page has run out of room and started afresh.</summary>
    public int Overflows { get; private set; }

    /// <summary>The share of the page handed out, or lost between places.</summary>
    public float Fullness => packer.Fullness;

    /// <summary>Copies pixels into a free place, and gives its top left corner in the texture.</summary>
    public unsafe (int X, int Y) Put(SKBitmap pixels)
    {
        var (x, y) = Reserve(pixels.Width, pixels.Height);
        Raylib.UpdateTextureRec(texture, new(x, y, pixels.Width, pixels.Height), (void*)pixels.GetPixels());
        return (x, y);
    }

    /// <summary>A rectangle of the texture in the painter's texture coordinates, whose origin is at the bottom left.</summary>
    public static Rect Uv(int x, int y, int width, int height, float inset)
    {
        var texels = new Rect(new(x, Side - y - height), new(x + width, Side - y)).Grow(-inset);
        return new(texels.Min / Side, texels.Max / Side);
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    /// <summary>Gives up every place, as when a new scene comes with pictures and letters of its own.</summary>
    public void StartAfresh()
    {
        // What is waiting to be drawn still refers to the old contents.
        Rlgl.DrawRenderBatchActive();
        packer.Clear();
        Generation++;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (packer.Reserve(width, height) is { } place)
            return place;
        Overflows++;
        StartAfresh();
        return packer.Reserve(width, height) ?? throw new ArgumentOutOfRangeException(nameof(width), "larger than the page");
    }
}
