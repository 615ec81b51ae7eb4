namespace Lumenfall.Content.Slots;

/// <summary>The band of sky that drifts behind the logo, and the swell of the cosmic respin.</summary>
public sealed class TessaquinArt() : SlotTitleArt("Tessaquin")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("galaxy-band", 1920, 220, p => Scenery.Paint(
            p, "stars 70 seed=5", "glow -640 0 180 40a060ff", "glow 40 10 220 3840c0ff", "glow 700 -10 160 38ff60c0"));
        bundle.Sound("Cosmic", () => Sfx.Rise(style.Music.Root, 1.6f, Instrument.Pad).Mix(Sfx.Sparkle(style.Music.Root + 12, 0.8f), 0.8f));
    }
}
