using Raylib_cs;
using SkiaSharp;

namespace Lumenfall.Desktop;

/// <summary>
/// One texture that many pictures share, so that pictures drawn one after another are one draw for the driver: the letters and
/// small pictures share one, the frames of animations another. Places are handed out under a skyline; when the page is full it
/// starts afresh, and whatever held a place asks for a new one.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;
    private readonly SkylinePacker packer;
    private readonly Texture2D texture;

    /// <param name="side">The page's width and height.</param>
    /// <param name="cleared">
    /// Clears the page's pixels at first. An uncleared page is made without a blank picture to copy, and holds nothing that
    /// may be read outside its places: every place is read only within itself and its border.
    /// </param>
    public AtlasPage(int side = Side, bool cleared = true)
    {
        PageSide = side;
        packer = new(side);
        if (cleared)
        {
            using var blank = Pixels.Blank(side, side);
            texture = Pixels.Upload(blank);
        }
        else
        {
            texture = Pixels.UploadEmpty(side, side);
        }
    }

    public int PageSide { get; }

    public uint TextureId => texture.Id;

    /// <summary>Goes up by one each time the page starts afresh; a place taken under an earlier count is gone.</summary>
    public int Generation { get; private set; }

    /// <summary>How many times the page has run out of room and started afresh.</summary>
    public int Overflows { get; private set; }

    /// <summary>The share of the page handed out, or lost between places.</summary>
    public float Fullness => packer.Fullness;

    /// <summary>Copies pixels into a free place, and gives its top left corner in the texture.</summary>
    public (int X, int Y) Put(SKBitmap pixels)
    {
        var (x, y) = Reserve(pixels.Width, pixels.Height);
        Fill(x, y, pixels);
        return (x, y);
    }

    /// <summary>Copies pixels into a free place and gives its top left corner, or null, with nothing given up, if none is left.</summary>
    public (int X, int Y)? TryPut(SKBitmap pixels)
    {
        if (packer.Reserve(pixels.Width, pixels.Height) is not var (x, y))
            return null;
        Fill(x, y, pixels);
        return (x, y);
    }

    /// <summary>A rectangle of a page of the usual side, in the painter's texture coordinates, whose origin is at the bottom left.</summary>
    public static Rect Uv(int x, int y, int width, int height, float inset) => Uv(x, y, width, height, inset, Side);

    /// <summary>A rectangle of this page, in the painter's texture coordinates.</summary>
    public Rect UvOf(int x, int y, int width, int height) => Uv(x, y, width, height, inset: 0, PageSide);

    private static Rect Uv(int x, int y, int width, int height, float inset, int side)
    {
        var texels = new Rect(new(x, side - y - height), new(x + width, side - y)).Grow(-inset);
        return new(texels.Min / side, texels.Max / side);
    }

    private unsafe void Fill(int x, int y, SKBitmap pixels) =>
        Raylib.UpdateTextureRec(texture, new(x, y, pixels.Width, pixels.Height), (void*)pixels.GetPixels());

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
