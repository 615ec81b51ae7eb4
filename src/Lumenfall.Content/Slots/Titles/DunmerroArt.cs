/*
 * Paints the lights, prize labels and bet track of a prize ring and composes its cues. Fill files
 * everything under a name and hands the drawing over as functions. The ring light and the three
 * track bars take their shape from the picture's bounds, so their size is set in Fill alone.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The prize ring's lights, its bet-dependent prizes and the bet-level track, with the ring's cues.</summary>
public sealed class DunmerroArt() : SlotTitleArt("Dunmerro")
{
    /// <summary>
    /// The number serves as both name and label: 400 becomes the picture prize-400, which reads
    /// 400. A new prize needs only a row here.
    /// </summary>
    private static readonly (int Prize, string Ramp)[] Prizes =
    [
        (400, "fff8c0 ffd040 c08010"), (450, "ffffff ff90e0 c020a0"), (600, "f0ffff 80f0ff 2080e0"), (700, "ffffff fff060 ff6020"),
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("ring-light", 210, 140, Light, bleed: 16);
        foreach (var (prize, ramp) in Prizes)
            bundle.Picture($"prize-{prize}", 160, 90, p => Prize(p, prize, ramp), bleed: 12);
        bundle.Picture("track", 800, 40, p => p.Gild(p.Bounds.Inset(4).Rounded(16), "3a0a6a 12042a", 4, "ff60e0"), bleed: 8);
        bundle.Picture("track-yellow", 400, 26, p => p.Fill(p.Bounds.Rounded(12), "fff060 ffb020"), bleed: 8);
        bundle.Picture("track-orange", 60, 30, p => p.Fill(p.Bounds.Rounded(14), "ffa040 ff4020"), bleed: 8);
        bundle.Picture("track-ball", 56, 56, p => p.Orb(0, 0, 26, "ffffff 80f0ff 2080e0"), bleed: 12);

        float root = style.Music.Root;
        bundle.Sound("RingTick", () => Sfx.Blip(root + 12, 5, Instrument.Chip).Level(0.5f));
        bundle.Sound("RingPrize", () => Sfx.Chime(root + 7, 4, Instrument.Chip));
        bundle.Sound("RingWon", () => Sfx.Fanfare(root, 1.6f, Instrument.Chip));
    }

    private static void Light(Painter p)
    {
        var frame = p.Bounds.Inset(14).Rounded(22);
        p.Neon(frame, "ff60e0", 8);
        p.Fill(frame, "30ffffff");
    }

    /// <summary>
    /// The label may be 160 - 12 = 148 wide, which keeps a longer number off the picture's edges.
    /// </summary>
    private static void Prize(Painter p, int prize, Ramp ramp) =>
        p.Title(prize.ToString(), 0, 0, 66, Face.Retro, ramp, "3a0860", fit: p.Width - 12);
}
