namespace Lumenfall.Content.Slots;

/// <summary>The band of sky that drifts behind the logo, and the swell of the cosmic respin.</summary>
public sealed class TessaquinArt() : SlotTitleArt("Tessaquin")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("galaxy-band", 1920, 220, p => Scenery.Paint(
            p, "stars 70 seed=5", "glow -640 0 180 a060ff40", "glow 40 10 220 40c0ff38", "glow 700 -10 160 ff60c038"));
        bundle.Sound("Cosmic", () => Sfx.Rise(style.Music.Root, 1.6f, Instrument.Pad).Mix(Sfx.Sparkle(style.Music.Root + 12, 0.8f), 0.8f));
    }
}
