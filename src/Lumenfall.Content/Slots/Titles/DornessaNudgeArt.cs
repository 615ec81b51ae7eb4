namespace Lumenfall.Content.Slots;

/// <summary>One of the lights that flicker during free spins.</summary>
public sealed class DornessaNudgeArt() : SlotTitleArt("DornessaNudge")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style) => bundle.Picture("light", 64, 64, p =>
    {
        p.Glow(0, 0, 32, style.Accent);
        p.Gem(0, 0, 15, Ramp.Ice, 4);
    });
}
