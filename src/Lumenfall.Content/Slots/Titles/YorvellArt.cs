/*
 * Draws the chips, their lights, the rim and the four centres of the wheel, and adds seven cues
 * pitched from the music's root. One Chip painter serves the three chips and takes its measures
 * from the picture's width. The rim leaves its middle open for a centre, which is a separate
 * picture, so the scene can change the centre alone.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The chip wheel's chips, lights and centres, and the cues of its chase.</summary>
public sealed class YorvellArt() : SlotTitleArt("Yorvell")
{
    /// <summary>
    /// Each name becomes the end of a picture name, such as wheel-golden. The name "rim" is already
    /// taken by the picture wheel-rim.
    /// </summary>
    private static readonly (string Name, string Ramp)[] Centres =
    [
        ("normal", "1a7a40 0a3a1c"), ("golden", "fff0a0 e0b030 8a6010"), ("orange", "ffd0a0 ff8030 a03a08"), ("red", "ff9090 e02020 7a0808"),
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("chip-yellow", 120, 120, p => Chip(p, "fff0a0 ffc020 a07008"), bleed: 10);
        bundle.Picture("chip-red", 120, 120, p => Chip(p, "ffa0a0 e02828 7a0808"), bleed: 10);
        bundle.Picture("level-chip", 60, 60, p => Chip(p, "c0ffd0 30b060 0a4a20"), bleed: 8);
        bundle.Picture("chip-light", 170, 170, p => p.Glow(0, 0, 80, "e0fff080"), bleed: 10);
        bundle.Picture("chip-highlight", 200, 200, Highlight, bleed: 16);
        bundle.Picture("wheel-rim", 740, 740, Rim, bleed: 16);
        foreach (var (name, ramp) in Centres)
            bundle.Picture($"wheel-{name}", 330, 330, p => p.Plate(Shape.Circle(0, 0, 150), ((Ramp)ramp).Radial, 14, Ramp.Gold), bleed: 16);

        float root = style.Music.Root;
        bundle.Sound("ChipTick", () => Sfx.Click(root + 12));
        bundle.Sound("ChipTickFast", () => Sfx.Tick(root + 19));
        bundle.Sound("ChipBonusWon", () => Sfx.Fanfare(root, 1.6f, Instrument.Piano));
        bundle.Sound("ChipBonusWaiting", () => Sfx.CoinLoop(root).Level(0.3f));
        bundle.Sound("ChipBonusStop", () => Sfx.Rise(root, 1.2f, Instrument.Piano));
        bundle.Sound("ChipWin", () => Sfx.Blast(root - 12, 0.6f).Mix(Sfx.Coin(root + 12)));
        bundle.Sound("ChipResult", () => Sfx.Chime(root + 7, 5, Instrument.Piano));
    }

    private static void Chip(Painter p, Ramp ramp)
    {
        // The radius is 54 for a picture of 120 and 24 for one of 60. The notches and the ring
        // scale with it, and the notches reach 0.98 of it, so they stay on the chip.
        float r = p.Width / 2 - 6;
        p.Gild(Shape.Circle(0, 0, r), ramp.Radial, 4, Ramp.Ivory);
        for (int notch = 0; notch < 8; notch++)
        {
            var (x, y) = Shape.Polar(0, 0, r * 0.86f, notch * 45);
            p.Fill(Shape.Circle(x, y, r * 0.12f), "f0ffffff");
        }

        p.Stroke(Shape.Circle(0, 0, r * 0.62f), "c0ffffff", r * 0.06f);
    }

    private static void Highlight(Painter p)
    {
        p.Neon(Shape.Circle(0, 0, 80), "fff060", 10);
        p.Glow(0, 0, 96, "90fff060");
    }

    private static void Rim(Painter p)
    {
        p.Stroke(Shape.Circle(0, 0, 340), "0a3a1c 02100a", 70);
        // The two frames cover the edges of the wide stroke. The outer one has a radius of 372 in
        // a picture that reaches only 370 from its centre, so it depends on the bleed.
        p.Frame(Shape.Circle(0, 0, 372), 8);
        p.Frame(Shape.Circle(0, 0, 306), 6);
    }
}
