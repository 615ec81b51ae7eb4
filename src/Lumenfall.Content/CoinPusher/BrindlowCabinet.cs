namespace Lumenfall.Content;

/// <summary>
/// The surfaces of the cabinet, which the table's meshes wear. Each box face shows its whole picture, so every picture
/// is painted at the shape of the face it is mostly seen on.
/// </summary>
internal static class BrindlowCabinet
{
    public static void Fill(BundleBuilder bundle)
    {
        bundle.Backdrop("felt", Felt, 512, 512);
        bundle.Backdrop("wall", Wall, 720, 512);
        bundle.Backdrop("plate", Plate, 832, 512);
        bundle.Backdrop("plate-front", PlateFront, 1280, 100);
        bundle.Backdrop("sign", Sign, 1024, 404);
        bundle.Backdrop("marquee", Marquee, 1024, 428);
        bundle.Backdrop("trim", p =>
        {
            p.Fill(BrindlowArt.Brass);
            p.Bulbs(Shape.Line((-1000, 0), (1000, 0)), 30, 11, "fff6c0 ffd04a");
        }, 2048, 44);
        bundle.Backdrop("floor", p =>
        {
            p.Fill("1a0c3c 0e0624");
            p.Pattern(Weave.Diamonds, "20ff4fb8", 64);
        }, 256, 256);
    }

    private static void Felt(Painter p)
    {
        p.Fill("1fb8a8 0f8a80 0a6a64");
        p.Pattern(Weave.Diamonds, "1effffff", 64);
        for (int lane = -2; lane <= 2; lane++)
            p.Fill(new Box(lane * 100, 0, 4, 512), "30ffe8a0");
        p.Vignette(0.3f);
    }

    /// <summary>
    /// The inside of a side wall, long and tall, seen steeply along its length: a neon panel with a row of bulbs just above the
    /// table and, higher up, a pier at night with its rides, which the eye reads whichever end is nearer.
    /// </summary>
    private static void Wall(Painter p)
    {
        var panel = new Box(0, 0, 680, 470);
        p.Fill("ff6ac8 c8208a 6a0a48");
        p.Fill(panel.Rounded(30), "2a1458 1a0c3c");
        using (p.Clip(panel.Rounded(30)))
        {
            p.Pattern(Weave.Stripes, "14ff4fb8", 48);
            p.Stars(50, new Box(0, 150, 680, 160), seed: 9);
            p.Waves(24, 14, 120, "3a2a7a 22144c");
            foreach (var (x, ride) in ((float, string)[])[(-255, "1f3a1"), (-85, "1f3a0"), (85, "1f3a2"), (255, "1f3a1")])
            {
                p.Glow(x, 118, 90, "50ff4fb8");
                p.Picture(ride, x, 118, 120);
            }
        }
        p.Neon(Shape.Line((-330, 200), (330, 200)), BrindlowArt.Neon, 6);
        p.Bulbs(Shape.Line((-310, 0), (310, 0)), 13, 12, "fff6c0 ffd04a");
        p.Stroke(Shape.Rect(new Box(0, 0, 700, 492), 26), BrindlowArt.Brass, 8);
    }

    /// <summary>The top of the plate, where coins lie: brushed steel in a brass frame.</summary>
    private static void Plate(Painter p)
    {
        p.Fill("f4f8ff c8d4e8 8a98b0");
        for (int stripe = -6; stripe <= 6; stripe++)
            p.Fill(new Box(0, stripe * 40, 832, 10), "40ffffff");
        p.Stroke(Shape.Rect(p.Bounds.Inset(8), 12), BrindlowArt.Brass, 12);
    }

    /// <summary>The plate's front edge, which the player faces: a long low band with its lettering.</summary>
    private static void PlateFront(Painter p)
    {
        p.Fill("f4f8ff c8d4e8 8a98b0");
        p.Fill(new Box(0, 0, 1280, 8), "40ffffff");
        p.Fill(new Box(0, 0, 360, 80).Rounded(30), "ff4fb8 a01468");
        p.Label("PUSH!", 0, 0, 64, Ramp.Gold, Face.Display, fit: 320);
        foreach (int side in (int[])[-1, 1])
            p.Label("PUSH!", side * 420, 0, 44, "a01468 6a0a48", Face.Display, fit: 220);
        p.Stroke(Shape.Rect(p.Bounds.Inset(5), 10), BrindlowArt.Brass, 8);
    }

    private static void Sign(Painter p)
    {
        p.Fill("120a2e 0a0620");
        p.Neon(Shape.Rect(p.Bounds.Inset(18), 40), BrindlowArt.Neon, 8);
        p.Label("PUSH YOUR LUCK", 0, 0, 120, "fff0fa ff8ad8 ff4fb8", Face.Display, fit: 900);
    }

    private static void Marquee(Painter p)
    {
        p.Fill("2a1458 1a0c3c 0a0620");
        p.Rays(0, -60, 700, "28ff4fb8");
        p.Logo("BRINDLOW", new(0, 60, 860, 190), Face.Display, Ramp.Gold, BrindlowArt.Neon, arch: 0.12f);
        p.Label("PIER ARCADE", 0, -90, 64, BrindlowArt.Teal, Face.Display, fit: 600);
        p.Bulbs(Shape.Rect(p.Bounds.Inset(26), 36), 44, 10, "fff6c0 ffd04a");
    }
}
