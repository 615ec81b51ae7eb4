/*
 * Adds five emoji pictures and two sound cues to the title's bundle through the Fill hook of
 * SlotTitleArt. Both cues are pitched from the music's root, so they follow the title's key when
 * it changes.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The tea party's guests and the cues of the smoke rings.</summary>
public sealed class QuasteloArt() : SlotTitleArt("Quastelo")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("cheshire", "1f63a", 300);
        bundle.Emoji("rabbit", "1f407", 150);
        bundle.Emoji("hat", "1f3a9", 170);
        bundle.Emoji("rat", "1f401", 140);
        bundle.Emoji("smoke", "1f4a8", 260);

        float root = style.Music.Root;
        bundle.Sound("SmokePuff", () => Sfx.Whoosh(root - 7, 1.2f, rising: false).Mix(Sfx.Sparkle(root + 12, 0.9f)));
        bundle.Sound("MultiplierWin", () => Sfx.Fanfare(root + 5, 1.4f, Instrument.Bell));
    }
}
