namespace Lumenfall.Engine;

/// <summary>One letter in its place.</summary>
public record struct Glyph
{
    public char Letter;
    public Font Font;

    /// <summary>The left end of the letter's baseline, in the label's pixels.</summary>
    public Vector2 Position;
    public float Size;
    public float Advance;

    /// <summary>Set by a colour tag; it replaces the style's gradient and the label's colour.</summary>
    public Color? Color;
    public bool Bold;
    public bool Italic;
    public string? Link;
}
