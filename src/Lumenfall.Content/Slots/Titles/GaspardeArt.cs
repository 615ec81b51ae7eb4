namespace Lumenfall.Content.Slots;

/// <summary>The club's speaker stacks, their notes and the drop that sets them booming.</summary>
public sealed class GaspardeArt() : SlotTitleArt("Gasparde")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("speaker", "1f50a", 300);
        bundle.Emoji("notes", "1f3b6", 140);
        bundle.Sound("SpeakerBonus", () =>
            Sfx.Thud(style.Music.Root - 12).Mix(Sfx.Thud(style.Music.Root - 12), 0.36f).Mix(Sfx.Thud(style.Music.Root - 12), 0.72f)
                .Mix(Sfx.Fanfare(style.Music.Root, 1.6f, Instrument.Chip), 0.2f));
    }
}
