namespace Lumenfall.Content.Slots;

/// <summary>The smith's hammer and the forge's sounds: the bellows, a strike on the anvil and the hiss of the quench.</summary>
public sealed class CastavelArt() : SlotTitleArt("Castavel")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("hammer", "1f528", 160);
        bundle.Sound("Bellows", () => Sfx.Whoosh(style.Music.Root - 12, 0.9f).Mix(Sfx.Whoosh(style.Music.Root - 7, 0.7f, rising: false), 0.5f));
        bundle.Sound("Strike", () => Sfx.Thud(style.Music.Root).Mix(Sfx.Chime(style.Music.Root + 24, 1, Instrument.Bell), 0.01f, 0.6f));
        bundle.Sound("Quench", () => Sfx.Splash(style.Music.Root).Mix(Sfx.Fanfare(style.Music.Root, 1.4f), 0.2f));
    }
}
