namespace Lumenfall.Content.Slots;

/// <summary>The sounds of the diamonds' flight to the multiplier bar.</summary>
public sealed class SabrovinArt() : SlotTitleArt("Sabrovin")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("gem", "1f48e", 300);
        float root = style.Music.Root;
        bundle.Sound("DiamondFly", () => Sfx.Whoosh(root + 5, 0.9f).Mix(Sfx.Sparkle(root + 12, 0.8f)));
        bundle.Sound("MultiplierUp", () => Sfx.Chime(root + 7, 4));
    }
}
