using Raylib_cs;
using SkiaSharp;

namespace Lumenfall.Desktop;

/// <summary>
/// The textures of sprites, each made when it is first drawn and dropped some time after it was last. A small picture goes on the
/// atlas page that it shares with the letters, and a frame of an animation on a page of frames, since every change of texture
/// costs the driver a draw.
/// </summary>
internal sealed class TextureCache(AtlasPage page) : IDisposable
{
    private const int FramesBetweenSweeps = 30;
    private const int IdleFramesKept = 3600;
    private const int MostHalvings = 3;

    // A picture drawn smaller than this factor would shimmer, so a smaller copy stands in.
    private const float MostShrink = 2.2f;

    // Larger pictures have a texture of their own, and the letters always keep half of the page.
    private const int MostAtlasSide = 320;
    private const int PagePixels = AtlasPage.Side * AtlasPage.Side;
    private const int MostAtlasPixels = PagePixels / 2;
    private const float MostFullness = 0.7f;

    // The frames of animations come and go, and a scene can have more of them than the page holds; a large picture takes the
    // room of many small ones. Each may have only part of the pictures' half, and together they leave the small pictures that
    // are drawn in every frame an eighth of the page. A picture is small up to this side.
    private const int SmallSide = 256;
    private static readonly int[] MostOfSort = [MostAtlasPixels, PagePixels / 4, PagePixels / 4];
    private const int KeptForSmall = PagePixels / 8;

    // On the page a picture has a border of its own edge pixels, so that filtering at its edges behaves as on a texture of its own.
    private const int Border = 1;

    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    // A scene's fish or symbols swap their frames many times a second, and come one after another in the drawing: on textures
    // of their own, nearly every one is a draw. The page of frames holds a scene's every frame of a usual size. It is made when
    // the first frame comes and kept, its places given up as a new scene comes; once full, the frames that come later go where
    // other pictures go, so that it never starts afresh within a scene. A frame larger than this side, which would crowd out
    // many, goes there at once. A frame keeps its place while the scene lasts, however long it is not drawn, since a place
    // given up would not be handed out again.
    private const int FramePageSide = 4096;
    private const int MostFrameSide = 1024;

    // Should the page still run out of room over and over, pictures keep to textures of their own for a while.
    private const int MostWipes = 2;
    private const int WipeWindow = 600;
    private const int FramesOffThePage = 3600;

    private readonly Dictionary<(Sprite Sprite, int Halvings, bool Grey, bool Blur), Entry> entries = [];
    private readonly Queue<long> wipes = [];
    private ((Sprite, int, bool, bool) Key, Entry Entry)? last;
    private long frame;
    private long offThePageUntil;
    private int sweptOverflows;
    private int generation;
    private int atlasPixels;
    private readonly int[] sortPixels = new int[MostOfSort.Length];
    private AtlasPage? frames;

    /// <summary>A texture that holds only the sprite, for drawing that wraps it round a mesh.</summary>
    /// <param name="shrink">How many of the sprite's pixels fall on one of the window's, along a side.</param>
    public uint Get(Sprite sprite, float shrink, bool grey, bool blur)
    {
        var entry = Find(sprite, shrink, grey, blur);
        if (entry.Own is not { } own)
        {
            using var pixels = entry.Pixels(sprite);
            entry.Own = own = Pixels.Upload(pixels);
        }
        return own.Id;
    }

    /// <summary>The texture that holds the sprite, and the sprite's place on it.</summary>
    public (uint Texture, Rect Uv) Place(Sprite sprite, float shrink, bool grey, bool blur)
    {
        var entry = Find(sprite, shrink, grey, blur);
        if (entry.Own is { } own)
            return (own.Id, Whole);
        if (sprite.IsFrame && PlaceFrame(sprite, entry) is { } onFrames)
            return onFrames;
        if (generation != page.Generation)
            StartGeneration();
        if (entry.Generation == generation && entry.Uv != null)
            return (page.TextureId, entry.Uv.Value);

        using var pixels = entry.Pixels(sprite);
        int area = (pixels.Width + 2 * Border) * (pixels.Height + 2 * Border);
        var sort = SortOf(sprite, pixels.Width, pixels.Height);
        if (pixels.Width > MostAtlasSide || pixels.Height > MostAtlasSide || atlasPixels + area > MostAtlasPixels || frame < offThePageUntil
            || page.Fullness > MostFullness || sortPixels[(int)sort] + area > MostOfSort[(int)sort]
            || (sort != Sort.Small && atlasPixels - sortPixels[(int)Sort.Small] + area > MostAtlasPixels - KeptForSmall))
        {
            entry.Own = Pixels.Upload(pixels);
            return (entry.Own.Value.Id, Whole);
        }

        using var bordered = Pixels.WithBorder(pixels, Border);
        var (x, y) = page.Put(bordered);
        if (generation != page.Generation)
            StartGeneration();
        atlasPixels += area;
        sortPixels[(int)sort] += area;
        (entry.Generation, entry.Uv) = (generation, AtlasPage.Uv(x + Border, y + Border, pixels.Width, pixels.Height, inset: 0));
        return (page.TextureId, entry.Uv.Value);
    }

    /// <summary>Gives up the places on the page of frames, as a new scene comes with frames of its own.</summary>
    public void StartScene() => frames?.StartAfresh();

    public void EndFrame()
    {
        last = null;
        if (++frame % FramesBetweenSweeps != 0)
            return;
        NoteWipes();
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastDrawn <= (key.Sprite.IsReleased ? FramesBetweenSweeps : IdleFramesKept))
                continue;
            if (!key.Sprite.IsReleased && entry.Own == null && entry.OnFrames != null && entry.FramesGeneration == frames?.Generation)
                continue;
            if (entry.Own is { } own)
                Raylib.UnloadTexture(own);
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        frames?.Dispose();
        frames = null;
        foreach (var entry in entries.Values)
        {
            if (entry.Own is { } own)
                Raylib.UnloadTexture(own);
        }
        entries.Clear();
        last = null;
    }

    /// <summary>The frame's place on the page of frames, put there if there is room; null if there is none.</summary>
    private (uint Texture, Rect Uv)? PlaceFrame(Sprite sprite, Entry entry)
    {
        frames ??= new(FramePageSide, cleared: false);
        if (entry.FramesGeneration != frames.Generation)
        {
            // Tried once a scene: a frame turned away is not tried again in every frame drawn.
            (entry.FramesGeneration, entry.OnFrames) = (frames.Generation, null);
            using var pixels = entry.Pixels(sprite);
            if (pixels.Width <= MostFrameSide && pixels.Height <= MostFrameSide)
            {
                using var bordered = Pixels.WithBorder(pixels, Border);
                if (frames.TryPut(bordered) is var (x, y))
                    entry.OnFrames = frames.UvOf(x + Border, y + Border, pixels.Width, pixels.Height);
            }
        }
        return entry.OnFrames is { } place ? (frames.TextureId, place) : null;
    }

    private static Sort SortOf(Sprite sprite, int width, int height) =>
        sprite.IsFrame ? Sort.Frame : width > SmallSide || height > SmallSide ? Sort.Large : Sort.Small;

    private void StartGeneration()
    {
        (generation, atlasPixels) = (page.Generation, 0);
        Array.Clear(sortPixels);
    }

    private void NoteWipes()
    {
        for (; sweptOverflows < page.Overflows; sweptOverflows++)
            wipes.Enqueue(frame);
        while (wipes.Count > 0 && frame - wipes.Peek() > WipeWindow)
            wipes.Dequeue();
        if (wipes.Count <= MostWipes)
            return;
        offThePageUntil = frame + FramesOffThePage;
        wipes.Clear();
    }

    private Entry Find(Sprite sprite, float shrink, bool grey, bool blur)
    {
        int halvings = 0;
        for (; shrink > MostShrink && halvings < MostHalvings; shrink /= 2)
            halvings++;

        // A picture in pieces asks for the same entry once for each piece, one after another.
        var key = (sprite, halvings, grey, blur);
        if (last is { } known && known.Key == key)
            return known.Entry;
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = new(halvings, grey, blur);
        entry.LastDrawn = frame;
        last = (key, entry);
        return entry;
    }

    private enum Sort { Small, Large, Frame }

    private sealed class Entry(int halvings, bool grey, bool blur)
    {
        public Texture2D? Own { get; set; }

        /// <summary>The place on the atlas page, valid while the page's generation is the one noted.</summary>
        public Rect? Uv { get; set; }

        public int Generation { get; set; }

        /// <summary>The place on the page of frames, valid while that page's generation is the one noted.</summary>
        public Rect? OnFrames { get; set; }

        /// <summary>The page of frames' generation when a place was asked for there, whether or not there was room.</summary>
        public int FramesGeneration { get; set; } = -1;

        public long LastDrawn { get; set; }

        public SKBitmap Pixels(Sprite sprite) => Desktop.Pixels.Of(sprite, halvings, grey, blur);
    }
}
