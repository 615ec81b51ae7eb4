namespace Lumenfall.Content.Slots;

/// <summary>Two glasses touching, for the twin-glass respin.</summary>
public sealed class RossavinArt() : SlotTitleArt("Rossavin")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style) =>
        bundle.Sound("Clink", () => Sfx.Chime(style.Music.Root + 12, 2, Instrument.Bell).Mix(Sfx.Sparkle(style.Music.Root + 19), 0.15f));
}
