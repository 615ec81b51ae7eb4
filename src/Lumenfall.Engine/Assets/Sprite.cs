namespace Lumenfall.Engine;

/// <summary>A picture that can be drawn. Its pixels are decoded only when somebody needs them.</summary>
public sealed class Sprite
{
    private Bitmap? pixels;

    public Sprite(string key, Bitmap bitmap) => (Key, pixels, Size) = (key, bitmap, new(bitmap.Width, bitmap.Height));

    internal Sprite(string key, BundleManifest.PictureEntry entry, BundleFile file)
    {
        (Key, Size, Bleed, IsOpaque, File) = (key, new(entry.Width, entry.Height), entry.Bleed, entry.Opaque, file);
        Border = entry.Border is { Length: 4 } border ? new(border) : default;
    }

    /// <summary>One white pixel, for plain fills.</summary>
    public static Sprite White { get; } = new("White", new Bitmap(1, 1, [255, 255, 255, 255])) { IsOpaque = true };

    public string Key { get; }

    /// <summary>The key without its bundle.</summary>
    public string Name => Key[(Key.IndexOf('/') + 1)..];

    /// <summary>In canvas pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Left, bottom, right and top edges that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; }

    /// <summary>How far the picture reaches beyond its size on every side.</summary>
    public float Bleed { get; }

    public bool IsOpaque { get; private init; }

    /// <summary>One of the frames of an animation, each shown only for a moment.</summary>
    public bool IsFrame { get; internal set; }

    /// <summary>Its bundle has been unmounted, so a painter need not keep its texture.</summary>
    public bool IsReleased { get; internal set; }

    /// <summary>The encoded picture, or null for one made in memory.</summary>
    public BundleFile? File { get; }

    /// <summary>The pixels, decoded once and kept; null when the host has no codec.</summary>
    public Bitmap? GetPixels() => pixels ??= Runtime.Current.Host.Pictures?.Decode(File!.Read());

    public override string ToString() => Key;
}
