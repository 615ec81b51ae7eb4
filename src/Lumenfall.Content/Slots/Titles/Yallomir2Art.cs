namespace Lumenfall.Content.Slots;

/// <summary>The jewel boxes, shut and open, and the sounds of the pick.</summary>
public sealed class Yallomir2Art() : SlotTitleArt("Yallomir2")
{
    private const float Bleed = BundleBuilder.PlateBleed;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("box-shut", 170, 170, p => Box(p, open: false), Bleed);
        bundle.Picture("box-open", 170, 170, p => Box(p, open: true), Bleed);

        int key = style.Music.Root;
        bundle.Sound("PickemStart", () => Sfx.Fanfare(key, 1.8f, Instrument.Harp));
        bundle.Sound("BoxOpen", () => Sfx.Pop(key + 7).Mix(Sfx.Sparkle(key + 12), 0.1f));
        bundle.Sound("JewelSet", () => Sfx.Chime(key, 4, Instrument.Bell).Mix(Sfx.Sparkle(key + 12, 0.8f), 0.2f));
    }

    private static void Box(Painter p, bool open)
    {
        var body = new Box(0, -30, 156, 92);
        if (open)
        {
            p.Glow(0, 16, 90, "ffe0f0c0");
            p.Plate(new Box(0, 60, 156, 44).Rounded(12), Ramp.Parse("e060b0 8a1060"), 4, metal: Ramp.Gold);
        }

        p.Plate(body, 10, Ramp.Parse("c02080 6a0a48"), 4, metal: Ramp.Gold);
        if (!open)
        {
            p.Plate(new Box(0, 30, 162, 46), 12, Ramp.Parse("e060b0 8a1060"), 4, metal: Ramp.Gold);
            p.Gem(0, 10, 22, Ramp.Pink);
            p.Gem(-50, -30, 12, Ramp.Ice);
            p.Gem(50, -30, 12, Ramp.Ice);
        }

        p.Stroke(Shape.Line((-78, -30), (78, -30)), Ramp.Gold, 5);
    }
}
