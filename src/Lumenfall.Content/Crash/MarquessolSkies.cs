namespace Lumenfall.Content;

/// <summary>The four skies that the plane climbs through, and what drifts in them.</summary>
internal static class MarquessolSkies
{
    private const float Width = 1390, Height = 580;

    /// <summary>Where the moon and the ringed planet hang: out to the left of the widest multiplier, which is drawn at the sky's middle.</summary>
    private const float MoonX = -540;

    public static void Fill(BundleBuilder bundle)
    {
        foreach (var (i, paint) in ((Action<Painter>[])[Morning, Sunset, Night, Space]).Index())
            bundle.Backdrop($"sky{i}", paint, Width, Height);
        bundle.Backdrop("cover", p =>
        {
            using (p.Moved(0, 0, p.Bounds.Height / Height))
                Sunset(p);
            p.Vignette();
        });
        bundle.Picture("cloud", 420, 190, p => p.Cloud(0, -20, 380), 10);
        bundle.Picture("trail", 1000, 400, Trail);
    }

    private static void Base(Painter p, Ramp sky) => p.Fill(new Box(Width * 2, Height), sky);

    private static void Morning(Painter p)
    {
        Base(p, "1560c0 3f9cf0 a8e0ff fff0c8");
        p.Rays(470, -90, 1000, "38fff0b0");
        p.Glow(470, -90, 260, "d0fff0b0");
        p.Fill(Shape.Circle(470, -90, 62), "fffef0 fff0a0", 3);
        p.Mountains(-190, 120, "8fb4e0 6890c8", 3);
        p.Ridge(-190, 22, 1, "6cc060 2f8040");
        p.Picture("1f3d8-fe0f", 250, -190, 84);
        p.Picture("1f333", 330, -196, 62);
        p.Picture("1f332", 560, -186, 76);
        p.Picture("1f388", -420, 130, 64, shadow: false);
        Runway(p, "5a6474 303848", "c0ffffff", lit: false);
    }

    private static void Sunset(Painter p)
    {
        Base(p, "2a1868 8c2a78 f0603c ffc864");
        p.Rays(330, -170, 1100, "40ffd27a");
        p.Glow(330, -170, 340, "d0ffc060");
        p.Fill(Shape.Circle(330, -170, 100), "fff6c8 ffb040", 3);
        foreach (var (y, ramp, shift) in ((float, string, float)[])[(-30, "a0ffd0a8 60e07890", 0), (-120, "f0a0a8 78387c", 130)])
        {
            for (float x = -760 + shift; x < 800; x += 330)
                p.Cloud(x, y + 14 * MathF.Sin(x), 320, ramp);
        }

        // The airfield against the low sun, its lamps just lit.
        p.Mountains(-190, 100, "6a2a70 40184c", 3);
        p.Ridge(-200, 16, 1, "3a1838 1c0a1c");
        Runway(p, "4a3a50 241a2a", "a0ffffff", lit: true);
    }

    private static void Night(Painter p)
    {
        Base(p, "030820 0a2050 14587c");
        p.Stars(190);
        foreach (var (lift, color) in ((float, string)[])[(0, "9030f0a0"), (70, "6040a0ff"), (130, "50c060ff")])
            p.Light(Shape.Curve((-760, lift), (-380, 110 + lift), (0, 20 + lift), (380, 120 + lift), (760, 40 + lift)).Thickened(60), color, 26);
        p.Glow(MoonX, 175, 170, "70fff0c0");
        p.Picture("1f315", MoonX, 175, 130, shadow: false);
        for (float x = -640; x < 800; x += 420)
            p.Cloud(x, -40 + 30 * MathF.Sin(x), 300, "40809ce0 10304878");

        // The same airfield as the morning's, after dark: the town's glow on the horizon and the runway lit along its edges.
        p.Glow(380, -200, 300, "50ffb060");
        p.Mountains(-190, 110, "1c3060 101c40", 3);
        p.Skyline(-196, 70, "0c1630 060c1c", "e0ffd070", seed: 5);
        p.Ridge(-200, 16, 1, "12283c 08141e");
        Runway(p, "2a3040 12161e", "70ffffff", lit: true);
    }

    /// <summary>The strip that the plane stands on before it takes off, along the bottom of the sky, with its edge lamps when lit.</summary>
    private static void Runway(Painter p, Ramp asphalt, Ramp marks, bool lit)
    {
        p.Fill(new Box(0, -262, Width, 60), asphalt);
        for (float x = -660; x < Width / 2; x += 120)
            p.Fill(new Box(x, -276, 60, 5), marks);
        for (float x = -690; lit && x < Width / 2; x += 60)
        {
            foreach (var (y, lamp) in ((float, string)[])[(-234, "fff0a0"), (-290, "90c8ff")])
            {
                p.Glow(x, y, 16, "c0" + lamp);
                p.Fill(Shape.Circle(x, y, 3.5f), "ffffff " + lamp);
            }
        }
    }

    private static void Space(Painter p)
    {
        Base(p, "02010c 180838 381060");
        p.Glow(-260, 90, 480, "50e040c0");
        p.Glow(380, 0, 420, "404080ff");
        p.Stars(300);
        p.Picture("1fa90", MoonX, 150, 180, shadow: false);
        p.Picture("2604-fe0f", 600, -60, 90, shadow: false);
        var earth = Shape.Circle(0, -1990, 1800);
        p.Light(earth, "c040b0ff", 30);
        p.Fill(earth & p.Bounds, "a0e4ff 2070d8 0c3080");
    }

    // A parabola from the bottom left corner to the top right one, which the scene stretches after the plane.
    private static void Trail(Painter p)
    {
        const int Points = 40;
        var box = p.Bounds.Inset(4);
        (float, float)[] curve =
        [
            .. Enumerable.Range(0, Points + 1).Select(i => (float)i / Points)
                .Select(t => (box.Left + t * box.Width, box.Bottom + t * t * box.Height)),
        ];
        p.Fill(Shape.Polygon([.. curve, (box.Right, box.Bottom)]), "b0ff5a30 40ff3c28");
        p.Stroke(Shape.Line(curve), "fff0b0 ff7030", 8);
    }
}
