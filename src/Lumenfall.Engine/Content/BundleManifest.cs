namespace Lumenfall.Engine;

/// <summary>The table of contents of a bundle: asset names, and the zip entries that hold them.</summary>
public sealed class BundleManifest
{
    public const string EntryName = "bundle.json";

    public Dictionary<string, PictureEntry> Pictures { get; init; } = [];

    public Dictionary<string, SoundEntry> Sounds { get; init; } = [];

    /// <summary>UTF-8 text entries by name.</summary>
    public Dictionary<string, string> Texts { get; init; } = [];

    /// <summary>TrueType entries by name.</summary>
    public Dictionary<string, string> Fonts { get; init; } = [];

    /// <summary>A PNG, JPEG or WebP picture. Sizes are canvas pixels, whatever the resolution of the file.</summary>
    /// <param name="Border">Left, bottom, right and top edges that keep their size when the picture is stretched.</param>
    /// <param name="Bleed">How far the file reaches beyond Width and Height on every side: room for a shadow or a glow.</param>
    /// <param name="Opaque">No pixel is transparent, so the picture can be drawn without blending.</param>
    public sealed record PictureEntry(string File, float Width, float Height, float[]? Border = null, float Bleed = 0, bool Opaque = false);

    /// <summary>A 16-bit PCM WAV file, mono or stereo, with a plain 44-byte header.</summary>
    public sealed record SoundEntry(string File, float Seconds);
}
