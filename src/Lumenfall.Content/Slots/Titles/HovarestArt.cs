namespace Lumenfall.Content.Slots;

/// <summary>The burner's flame and the roar that lifts a balloon reel.</summary>
public sealed class HovarestArt() : SlotTitleArt("Hovarest")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("flame", "1f525", 160);
        bundle.Sound("Burner", () => Sfx.Whoosh(style.Music.Root - 12, 1.2f).Mix(Sfx.Blast(style.Music.Root - 5, 0.8f), 0.35f));
        bundle.Sound("LiftOff", () => Sfx.Rise(style.Music.Root, 1.4f, Instrument.Marimba).Mix(Sfx.Sparkle(style.Music.Root + 12), 0.4f));
    }
}
