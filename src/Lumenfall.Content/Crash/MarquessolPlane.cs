/*
 * Paints the plane's propeller frames and the winged badge, which the cabin's backdrop also paints
 * at a smaller scale. Both work from back to front, with later shapes hiding the joints and loose
 * ends of earlier ones, so the order of the calls matters. In the plane only the ribbon behind the
 * pilot and the propeller depend on the turn.
 */
namespace Lumenfall.Content;

/// <summary>The red biplane, seen from the side and flying to the right, and the air show's winged badge.</summary>
internal static class MarquessolPlane
{
    private const int PropellerFrames = 4;
    private const string Paint = "ff9c88 f0362c 8d0b18";
    private const string Canvas = "fffdf0 ffe6a8 d8a040";

    public static void Fill(BundleBuilder bundle)
    {
        bundle.Frames("plane", PropellerFrames, 500, 260, Biplane, bleed: 12);
        bundle.Picture("emblem", 400, 200, Emblem, BundleBuilder.PlateBleed);
    }

    public static void Emblem(Painter p)
    {
        // The lowest feather goes first so that each one above overlaps it; the tips reach 128,
        // 162 and 196. The roots at x 40 end up under the disc of radius 78.
        for (int row = 2; row >= 0; row--)
        {
            var feather = Shape.Polygon((40, 44 - row * 30), (196 - row * 34, 52 - row * 32), (172 - row * 34, 24 - row * 32), (40, 16 - row * 30));
            p.Gild(feather.Softened(6), Ramp.Gold);
            p.Gild(feather.Softened(6).Mirrored(), Ramp.Gold);
        }

        p.Plate(Shape.Circle(0, 0, 78), Ramp.Blue, 9);
        p.Gild(Shape.Star(0, -2, 56).Softened(4), Ramp.Ivory);
    }

    private static void Biplane(Painter p, float turn)
    {
        p.Gild(Shape.Blob((-218, 84), (-184, 80), (-140, 10), (-216, -4), (-232, 40)), Paint);
        p.Fill(Shape.Star(-196, 44, 20), Ramp.Ivory);
        Strut(p, (84, -40), (104, -96));
        Strut(p, (136, -40), (104, -96));
        p.Gild(Shape.Circle(104, -98, 27), "505a70 141824", 4);
        p.Orb(104, -98, 12, Ramp.Gold);

        // Only the loose end moves, between 48 and 68; the head, painted next, covers the fixed
        // one.
        p.Gild(Shape.Curve((-14, 46), (-50, 58), (-78, 44), (-112, 58 + 10 * MathF.Sin(turn * MathF.Tau))).Thickened(12), Ramp.Ivory, 3);
        p.Gild(Shape.Circle(-6, 56, 26), "c98d4e 6a3c18", 4);
        p.Gild(new Box(8, 58, 26, 17).Rounded(8), Ramp.Ice, 3);

        var body = Shape.Blob((-226, 12), (-90, 30), (60, 46), (176, 42), (200, 0), (176, -46), (50, -52), (-100, -30), (-222, -12));
        p.Gild(body, Paint, 6);
        using (p.Clip(body))
        {
            // The stripe and the silver nose run past the body on purpose, and the clip trims them
            // to its outline.
            p.Fill(Shape.Polygon((-240, 4), (150, 10), (150, -10), (-240, -6)), Canvas);
            p.Fill(new Box(190, 0, 76, 120), Ramp.Silver);
            p.Fill(Shape.Oval(new(40, 30, 300, 22)), "70ffffff", 4);
        }

        p.Plate(Shape.Circle(-70, 0, 20), Ramp.Blue, 3);
        p.Gild(Shape.Oval(new(-186, 4, 100, 18)), Canvas, 4);
        Strut(p, (44, -34), (62, 92));
        Strut(p, (116, -34), (134, 92));
        p.Gild(Shape.Blob((-6, -38), (70, -22), (146, -32), (130, -50), (50, -50)), Canvas);
        p.Gild(Shape.Blob((4, 96), (90, 116), (176, 104), (156, 86), (70, 84)), Canvas);

        p.Fill(Shape.Oval(new(216, 0, 26, 210)), "50ffffff", 3);
        // The blade seen edge on: 200 tall at turn 0, 40 at 0.5 and 200 again at 1, so the loop
        // closes without a jump.
        p.Gild(Shape.Oval(new(216, 0, 13, 40 + 160 * Math.Abs(MathF.Cos(turn * MathF.PI)))), Ramp.Wood, 3);
        p.Gild(Shape.Blob((202, 20), (236, 0), (202, -20)), Ramp.Gold, 4);
    }

    private static void Strut(Painter p, (float, float) from, (float, float) to) => p.Gild(Shape.Line(from, to).Thickened(7), Ramp.Steel, 3);
}
