namespace Lumenfall.Content.Slots;

/// <summary>The frame's planks and splinters, the arch and crest of a claimed reel, the queen's arrow and her sounds.</summary>
public sealed class MirrowenArt() : SlotTitleArt("Mirrowen")
{
    private const float Bleed = BundleBuilder.PlateBleed;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        var reel = style.Title.Geometry.Reels[0];
        bundle.Picture("plank", 800, 120, Plank, Bleed, border: [40]);
        bundle.Picture("splinter", 40, 40, p => p.Fill(Shape.Polygon((-18, -4), (18, -2), (4, 6)), Ramp.Parse("e0a060 8a4a18")));
        bundle.Picture("arch", reel.Width + 30, reel.Height + 30, Arch, Bleed);
        bundle.Picture("crest", 150, 150, Crest, Bleed);
        bundle.Picture("arrow", 60, 200, p => p.Gild(Shape.Icon("broadhead-arrow", 0, 0, 190).Turned(-45), Ramp.Gold, 3), Bleed);

        int key = style.Music.Root;
        bundle.Sound("FreeSpinStartQueenAnimation", () => Sfx.Fanfare(key, 2.4f, Instrument.Brass).Mix(Sfx.Thud(key - 12), 1.2f));
        bundle.Sound("ArrowLoose", () => Sfx.Whoosh(key + 7, 0.5f).Mix(Sfx.Thud(key + 12), 0.45f, 0.6f));
        bundle.Sound("FrameMend", () => Sfx.Thud(key - 5).Mix(Sfx.Thud(key), 0.2f));
    }

    private static void Plank(Painter p)
    {
        p.Plate(p.Bounds.Inset(4), 14, Ramp.Parse("b0703a 7a4420 4a2810"), 5, metal: Ramp.Bronze);
        for (float y = -30; y <= 30; y += 30)
            p.Stroke(Shape.Line((p.Bounds.Left + 20, y), (p.Bounds.Right - 20, y + 3)), "50200800", 3);
        foreach (int side in (int[])[-1, 1])
            p.Orb(side * (p.Width / 2 - 34), 0, 10, Ramp.Steel);
    }

    private static void Arch(Painter p)
    {
        var outer = p.Bounds.Inset(6).Rounded(p.Width / 2);
        var inner = p.Bounds.Inset(20).Rounded(p.Width / 2 - 14);
        p.Gild(outer - inner, Ramp.Parse("fff0b0 e0a030 8a5010"), 3);
    }

    private static void Crest(Painter p)
    {
        p.Plate(Shape.Shield(new Box(0, -6, 120, 132)), Ramp.Parse("c02030 6a0810"), 6, metal: Ramp.Gold);
        p.Icon("archer", 0, -10, 88, Ramp.Gold);
        p.Picture("1f451", 0, 58, 64, shadow: false);
    }
}
