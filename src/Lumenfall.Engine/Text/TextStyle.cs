namespace Lumenfall.Engine;

/// <summary>How text looks.</summary>
/// <param name="Font">The font's asset key.</param>
/// <param name="Size">In pixels.</param>
public sealed record TextStyle(string Font, float Size)
{
    /// <summary>The font that lends the letters which a style's own font lacks.</summary>
    public const string FallbackFont = "Kit/plain";

    /// <summary>Colours from the top of a capital down to the baseline. The label's colour multiplies them.</summary>
    public Color[] Gradient { get; init; } = [Color.White];

    /// <summary>How far the outline reaches beyond the letters, as a share of the size; 0.07 is the gilded look.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex("2a1203");

    /// <summary>How far a soft shadow falls below the letters, as a share of the size; 0 is none.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.6f);

    /// <summary>Baseline to baseline, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }
}
