namespace Lumenfall.Content.Slots;

/// <summary>The gorilla beside the reels with his bananas, and his roar, hiccup and shake.</summary>
public sealed class YallomirArt() : SlotTitleArt("Yallomir")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("gorilla", "1f98d", 380);
        bundle.Emoji("bananas", "1f34c", 150);
        bundle.Emoji("banana", "1f34c", 96);

        int key = style.Music.Root;
        bundle.Sound("GorillaRoar", () => Sfx.Blast(key - 12, 0.8f).Mix(Sfx.Fanfare(key, 1.6f, Instrument.Marimba), 0.2f));
        bundle.Sound("Hiccup", () => Sfx.Pop(key + 5).Level(0.4f));
        bundle.Sound("BananaShake", () => Sfx.Shuffle(key + 7, 0.5f).Level(0.4f));
    }
}
