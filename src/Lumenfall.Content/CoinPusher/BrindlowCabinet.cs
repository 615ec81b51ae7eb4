namespace Lumenfall.Content;

/// <summary>The surfaces of the cabinet, which the table's meshes wear.</summary>
internal static class BrindlowCabinet
{
    public static void Fill(BundleBuilder bundle)
    {
        bundle.Backdrop("felt", Felt, 512, 512);
        bundle.Backdrop("wall", Wall, 256, 512);
        bundle.Backdrop("plate", Plate, 512, 512);
        bundle.Backdrop("sign", Sign, 1024, 256);
        bundle.Backdrop("marquee", Marquee, 1024, 512);
        bundle.Backdrop("trim", p =>
        {
            p.Fill(BrindlowArt.Brass);
            p.Bulbs(Shape.Line((-120, 0), (120, 0)), 6, 10, "fff6c0 ffd04a");
        }, 256, 64);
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

    private static void Wall(Painter p)
    {
        p.Fill("ff6ac8 c8208a 6a0a48");
        p.Fill(new Box(0, 0, 200, 470).Rounded(30), "2a1458 1a0c3c");
        p.Bulbs(Shape.Line((0, -220), (0, 220)), 9, 12, "fff6c0 ffd04a");
        p.Stroke(Shape.Rect(new Box(0, 0, 236, 492), 26), BrindlowArt.Brass, 8);
    }

    private static void Plate(Painter p)
    {
        p.Fill("f4f8ff c8d4e8 8a98b0");
        for (int stripe = -6; stripe <= 6; stripe++)
            p.Fill(new Box(0, stripe * 40, 512, 10), "40ffffff");
        p.Fill(new Box(0, 0, 400, 120).Rounded(40), "ff4fb8 a01468");
        p.Label("PUSH!", 0, 0, 80, Ramp.Gold, Face.Display, fit: 360);
        p.Stroke(Shape.Rect(p.Bounds.Inset(8), 12), BrindlowArt.Brass, 12);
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
        p.Logo("BRINDLOW", new(0, 80, 880, 210), Face.Display, Ramp.Gold, BrindlowArt.Neon, arch: 0.12f);
        p.Label("PIER ARCADE", 0, -90, 64, BrindlowArt.Teal, Face.Display, fit: 600);
        p.Bulbs(Shape.Rect(p.Bounds.Inset(26), 36), 44, 10, "fff6c0 ffd04a");
    }
}
