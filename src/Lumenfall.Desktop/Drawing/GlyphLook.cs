namespace Lumenfall.Desktop;

/// <summary>One of the two layers of a letter: its face, or the outline and shadow behind it. Equal looks share their pixels.</summary>
internal readonly record struct GlyphLook(TextStyle Style, bool IsBacking, int Hash)
{
    public static GlyphLook Plain { get; } = Face(new("", 0));

    public static GlyphLook Backing(TextStyle style) =>
        new(style, true, HashCode.Combine(style.Outline, style.OutlineColor, style.Shadow, style.ShadowColor));

    public static GlyphLook Face(TextStyle style)
    {
        var hash = new HashCode();
        foreach (var color in style.Gradient)
            hash.Add(color);
        return new(style, false, hash.ToHashCode());
    }

    public bool Equals(GlyphLook other) => Hash == other.Hash && IsBacking == other.IsBacking;

    public override int GetHashCode() => Hash;
}
