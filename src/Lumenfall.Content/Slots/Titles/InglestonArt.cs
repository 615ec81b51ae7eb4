/*
 * Supplies the bell as an emoji and builds its toll from two bell chimes, the second pitched seven
 * steps above the first.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The tower's great bell and its toll.</summary>
public sealed class InglestonArt() : SlotTitleArt("Ingleston")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("tower-bell", "1f514", 220);
        bundle.Sound("Toll", () => Sfx.Chime(style.Music.Root - 12, 3, Instrument.Bell).Mix(Sfx.Chime(style.Music.Root - 5, 2, Instrument.Bell), 0.6f, 0.7f));
    }
}
