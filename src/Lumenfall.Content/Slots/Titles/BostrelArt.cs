namespace Lumenfall.Content.Slots;

/// <summary>The match ball, the referee's whistle and the roar of the crowd.</summary>
public sealed class BostrelArt() : SlotTitleArt("Bostrel")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("ball", "26bd", 160);
        bundle.Sound("Whistle", () => Sfx.Zap(style.Music.Root + 24, 0.3f).Mix(Sfx.Zap(style.Music.Root + 24, 0.5f), 0.35f));
        bundle.Sound("Crowd", () => Sfx.Shuffle(style.Music.Root - 12, 1.6f).Mix(Sfx.Fanfare(style.Music.Root, 1.6f), 0.1f, 0.7f));
    }
}
