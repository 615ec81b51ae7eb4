namespace Lumenfall.Content.Slots;

/// <summary>The pantry board: cheeses on their boards, the five kinds the rat finds, its tally mice, the rat and the badges.</summary>
public sealed class YestrovaArt() : SlotTitleArt("Yestrova")
{
    private static readonly (Ramp Rind, Ramp Paste, string Name)[] Kinds =
    [
        ("ffe070 e0a010 8a5a00", "fff6b0 ffd860", "SWISS"),
        ("e8f0ff a8b8d8 4a5a80", "f4f8ff c8d4f0", "BLUE"),
        ("fffaf0 f0e0c0 b09060", "fffdf4 fff0d0", "BRIE"),
        ("ff8a70 e03020 801008", "ffe8a0 ffc850", "GOUDA"),
        ("c8f0a0 70b040 2a6010", "f8fff0 e8f8d0", "HERB"),
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("cheese", 160, 160, Tile, bleed: 16);
        foreach (var (index, kind) in Kinds.Index())
        {
            bundle.Picture($"pick-{index}", 160, 160, p => Kind(p, kind.Rind, kind.Paste, kind.Name, dim: false), bleed: 16);
            bundle.Picture($"pick-dim-{index}", 160, 160, p => Kind(p, kind.Rind, kind.Paste, kind.Name, dim: true), bleed: 16);
            bundle.Picture($"wheel-{index}", 110, 110, p => Wheel(p, kind.Rind, kind.Paste), bleed: 12);
        }

        bundle.Picture("rat", 260, 200, p => p.Picture("1f400", 0, 0, 240), bleed: 20);
        bundle.Picture("mouse", 60, 60, p => p.Picture("1f401", 0, 0, 60, glow: "ffe070"), bleed: 10);
        bundle.Picture("mouse-dim", 60, 60, p => p.Picture("1f401", 0, 0, 56, tint: "902a1406", shadow: false), bleed: 10);
        bundle.Picture("badge-2", 70, 70, p => Badge(p, "x2", Ramp.Gold), bleed: 10);
        bundle.Picture("badge-4", 70, 70, p => Badge(p, "x4", Ramp.Fire), bleed: 10);
        bundle.Picture("shelf", 1480, 640, Shelf);

        float root = style.Music.Root;
        bundle.Sound("PantryOpen", () => Sfx.Fanfare(root + 5, 1.4f, Instrument.Pluck));
        bundle.Sound("RatRun", () => Sfx.Shuffle(root + 7, 1.2f).Level(0.5f));
        bundle.Sound("CheeseGrab", () => Sfx.Pop(root + 12).Mix(Sfx.Chime(root + 7, 2, Instrument.Marimba), 0.6f));
        bundle.Sound("Triple", () => Sfx.Fanfare(root + 7, 1.8f, Instrument.Marimba).Mix(Sfx.Sparkle(root + 12), 0.5f));
    }

    private static void Tile(Painter p)
    {
        p.Plate(p.Bounds.Inset(6), 26, "c98d4e 8a5226 4a2810", rim: 4, inside: () => p.Pattern(Weave.Stripes, "18000000", 22));
        p.Picture("1f9c0", 0, 4, 124);
    }

    private static void Kind(Painter p, Ramp rind, Ramp paste, string name, bool dim)
    {
        p.Plate(p.Bounds.Inset(6), 26, dim ? "5a4a3a 3a2a1c" : "fff4d8 e8c890 a87840", rim: 4);
        CheeseWheel(p, 0, 16, 50, rind, paste);
        p.Title(name, 0, -50, 24, Face.Comic, dim ? "c0b0a0 807060" : Ramp.Gold, fit: 130);
        if (dim)
            p.Fill(p.Bounds.Inset(6).Rounded(26), "70101010");
    }

    /// <summary>A kind on its own, without its name, small enough for the tally.</summary>
    private static void Wheel(Painter p, Ramp rind, Ramp paste)
    {
        p.Shadow(Shape.Circle(0, 0, 46), 4, 6);
        CheeseWheel(p, 0, 0, 46, rind, paste);
    }

    private static void CheeseWheel(Painter p, float x, float y, float radius, Ramp rind, Ramp paste)
    {
        float scale = radius / 50;
        p.Gild(Shape.Circle(x, y, radius), rind, 4 * scale);
        p.Fill(Shape.Wedge(x, y, radius - 4 * scale, -30, 60), paste.Radial);
        foreach (var (hx, hy, r) in new[] { (-18f, 14f, 7f), (14f, -16f, 6f), (-4f, -20f, 4f) })
            p.Fill(Shape.Circle(x + hx * scale, y + hy * scale, r * scale), "40000000");
    }

    private static void Badge(Painter p, string text, Ramp ramp)
    {
        p.Orb(0, 0, 32, ramp);
        p.Title(text, 0, -1, 34, Face.Comic, Ramp.Ivory, "5a1a04", fit: 54);
    }

    /// <summary>
    /// The pantry wall with a plank under each row of cheeses: a lit top, a dark front edge, a shadow and iron brackets.
    /// The planks meet the foot of the tiles as the scene lays them out.
    /// </summary>
    private static void Shelf(Painter p)
    {
        const float Centre = -200;
        const float Width = 940;
        p.Fill(p.Bounds, "3a2010 1a0c04");
        p.Pattern(Weave.Bricks, "16000000", 80);
        p.Glow(Centre, 60, 520, "30ffd860");
        foreach (float top in PlankTops)
        {
            p.Fill(new Box(Centre, top - 30, Width - 20, 26).Rounded(6), "60000000", 10);
            foreach (int side in (int[])[-1, 1])
                p.Fill(Shape.Polygon((Centre + side * 380, top - 26), (Centre + side * 380, top - 62), (Centre + side * 350, top - 26)), "5a5e66 2a2c30");
            p.Fill(new Box(Centre, top - 6, Width, 12).Rounded(3), "d8a060 a06a30");
            p.Fill(new Box(Centre, top - 20, Width, 16).Rounded(3), "7a4a1c 4a2a0c");
            p.Stroke(Shape.Line((Centre - Width / 2 + 6, top - 1), (Centre + Width / 2 - 6, top - 1)), "60fff0c0", 2);
        }
    }

    /// <summary>The tops of the planks, in the shelf's own pixels: just under the foot of each row of tiles.</summary>
    private static readonly float[] PlankTops = [106, -68, -242];
}
