/*
 * Adds the goddess, the sky and the temple's light as pictures, and two cues pitched from the
 * music's root. The three chakras come from one painter and differ only in the glow behind them,
 * which is taken from ChakraFires by index. A new entry there adds a picture with the next number.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The storm goddess in her two poses, her blue chakra, the bolts and clouds of the sky, and the temple's light.</summary>
public sealed class WendrossaArt() : SlotTitleArt("Wendrossa")
{
    private const float Bleed = BundleBuilder.PlateBleed;

    private static readonly string[] ChakraFires = ["30406080", "a040c0ff", "ff60e0ff"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Emoji("dancer", "1f483", 420);
        bundle.Emoji("meditating", "1f9d8-200d-2640-fe0f", 420);
        bundle.Emoji("cloud", "1f329-fe0f", 320);
        bundle.Picture("bolt", 200, 420, p => p.Neon(Shape.Icon("lightning-branches", 0, 0, 380), "ffffff c0e8ff", 14), Bleed);
        bundle.Picture("pillar", 120, 560, Pillar, Bleed);
        foreach (var (index, fire) in ChakraFires.Index())
            bundle.Picture($"chakra-{index}", 360, 360, p => Chakra(p, fire), Bleed);

        int key = style.Music.Root;
        bundle.Sound("Guarantee", () => Sfx.Fanfare(key, 2.4f, Instrument.Brass).Mix(Sfx.Sparkle(key + 12, 1.2f), 0.3f));
        bundle.Sound("Thunder", () => Sfx.Blast(key - 12, 1.6f).Level(0.35f));
    }

    private static void Chakra(Painter p, string fire)
    {
        p.Glow(0, 0, 170, fire);
        p.Gild(Shape.Circle(0, 0, 150) - Shape.Circle(0, 0, 118), Ramp.Parse("c0f0ff 3a78e0 183a90"), 6);
        // Each bar runs through the centre, so 12 bars turned by 15 degrees cover the half turn
        // and show 24 spokes. Their half length of 115 stops just short of the ring's inner edge
        // at 118, and the orb hides the crossing.
        for (int spoke = 0; spoke < 12; spoke++)
            p.Gild(new Box(12, 230).Rounded(6).Turned(spoke * 15), Ramp.Parse("e0f8ff 4a90f0"), 2);
        p.Orb(0, 0, 40, Ramp.Parse("ffffff 60b8ff 2050c0"));
        for (int tooth = 0; tooth < 16; tooth++)
        {
            float angle = tooth * MathF.Tau / 16;
            // The teeth sit 22.5 degrees apart. With a radius of 11 around 162 they start at 151,
            // just outside the ring's edge at 150.
            p.Orb(MathF.Cos(angle) * 162, MathF.Sin(angle) * 162, 11, Ramp.Ice);
        }
    }

    private static void Pillar(Painter p)
    {
        p.Fill(new Box(0, 0, 120, 560), "0000c0ff 60a0e0ff 0000c0ff");
        // The narrow core goes over the wide beam, so the pillar is brightest in the middle.
        p.Fill(new Box(0, 0, 40, 560), "00ffffff c0ffffff 00ffffff");
    }
}
