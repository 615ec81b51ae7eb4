namespace Lumenfall;

/// <summary>Fire for braziers, exhausts and burning wheels.</summary>
public static class KitFire
{
    public const string Red = "ff5a14 ff8c1e ffc040";
    public const string Blue = "1e5aff 30a0ff 90e0ff";

    /// <summary>Tongues of light that rise from a bed of this width for as long as it is shown.</summary>
    public static ParticleEmitter Blaze(this Node parent, float x, float y, float width, string colors = Red) =>
        parent.Group("Blaze", x, y).Add(new ParticleEmitter(Assets.Sprite("Kit/glow"))
        {
            Prewarm = true,
            Tints = Color.Ramp(colors),
            Rate = 44,
            Area = new(width * 0.6f, 6),
            Speed = (width * 1.2f, width * 2.2f),
            Spread = 16,
            Life = (0.5f, 0.9f),
            Width = (width * 0.8f, width * 1.2f),
            EndScale = 0.15f,
        });
}
