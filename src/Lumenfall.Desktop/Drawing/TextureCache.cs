using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>The textures of sprites, each made when it is first drawn and dropped some time after it was last.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int FramesBetweenSweeps = 30;
    private const int IdleFramesKept = 3600;
    private const int MostHalvings = 3;

    // A picture drawn smaller than this factor would shimmer, so a smaller copy stands in.
    private const float MostShrink = 2.2f;

    private readonly Dictionary<(Sprite Sprite, int Halvings, bool Grey, bool Blur), Entry> entries = [];
    private long frame;

    /// <param name="shrink">How many of the sprite's pixels fall on one of the window's, along a side.</param>
    public uint Get(Sprite sprite, float shrink, bool grey, bool blur)
    {
        int halvings = 0;
        for (; shrink > MostShrink && halvings < MostHalvings; shrink /= 2)
            halvings++;

        var key = (sprite, halvings, grey, blur);
        if (!entries.TryGetValue(key, out var entry))
        {
            using var pixels = Pixels.Of(sprite, halvings, grey, blur);
            entries[key] = entry = new(Pixels.Upload(pixels));
        }
        entry.LastDrawn = frame;
        return entry.Texture.Id;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastDrawn <= (key.Sprite.IsReleased ? FramesBetweenSweeps : IdleFramesKept))
                continue;
            Raylib.UnloadTexture(entry.Texture);
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Raylib.UnloadTexture(entry.Texture);
        entries.Clear();
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;

        public long LastDrawn { get; set; }
    }
}
