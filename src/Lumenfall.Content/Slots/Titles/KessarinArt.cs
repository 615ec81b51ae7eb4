namespace Lumenfall.Content.Slots;

/// <summary>The diner's neon buzz when a screen doubles, and the jingle of its popup.</summary>
public sealed class KessarinArt() : SlotTitleArt("Kessarin")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        int key = style.Music.Root;
        bundle.Sound("DoubleNeon", () => Sfx.Zap(key + 12, 0.3f).Mix(Sfx.Rise(key, 1.2f, Instrument.Chip), 0.1f));
        bundle.Sound("DoublePopup", () => Sfx.Fanfare(key, 1.8f, Instrument.Chip).Mix(Sfx.Coin(key + 12), 0.5f));
    }
}
