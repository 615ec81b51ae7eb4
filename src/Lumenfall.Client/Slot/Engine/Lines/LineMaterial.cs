namespace Lumenfall;

/// <summary>What a payline is drawn with: a picture stretched along it, a colour over that, and whether it adds light.</summary>
public record LineMaterial(Sprite? Texture = null, bool Additive = false)
{
    public Color Color { get; init; } = Color.White;
}
