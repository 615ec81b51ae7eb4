/*
 * Paints a saucer, its beam, the bay that holds a missing reel's place and a button in two
 * colours, and mixes the beam's sound. Fill names the pictures and gives each its size; the
 * painters draw from back to front, so the order of their calls decides what covers what.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The green saucer over the sixth reel, its beam and the two faces of the reel's button.</summary>
public sealed class ElvquistArt() : SlotTitleArt("Elvquist")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("green-ufo", 320, 180, Saucer, 16);
        bundle.Picture("beam", 200, 300, Beam);
        bundle.Picture("bay", 180, 540, Bay);
        bundle.Picture("button-red", 220, 84, p => Button(p, "ff8a6a e02a1a 6a0a04"), BundleBuilder.PlateBleed);
        bundle.Picture("button-green", 220, 84, p => Button(p, "d8ffb0 5ad83a 0a5a10"), BundleBuilder.PlateBleed);

        int key = style.Music.Root;
        bundle.Sound("Beam", () => Sfx.Rise(key, 0.6f).Mix(Sfx.Zap(key + 12), 0.3f));
    }

    private static void Saucer(Painter p)
    {
        // The dome comes before the hull, because the hull has to hide the dome's lower part.
        p.Glow(0, -20, 150, "609cff6a");
        p.Fill(Shape.Oval(new Box(0, 40, 150, 110)), "c0e8fff0 603ab0e8");
        p.Stroke(Shape.Oval(new Box(0, 40, 150, 110)), "a0ffffff", 3);
        var hull = Shape.Oval(new Box(0, -6, 300, 90));
        p.Shadow(hull, 6, 10);
        p.Gild(hull, "e0ffe0 6ad84a 1a5a1a", 5, rim: Ramp.Silver);
        // The lamps sit at x -104, -52, 0, 52 and 104. The middle and outer ones are yellow, the
        // two between them pink; comparing the remainder with 0 also works for negative numbers,
        // where -1 % 2 is -1.
        for (int light = -2; light <= 2; light++)
            p.Orb(light * 52, -10, 11, light % 2 == 0 ? "ffffc0 ffd040" : "ffc0ff e040e0");
    }

    /// <summary>The sixth reel's place while the saucer has not beamed it in: a glass bay of night sky with a faint six.</summary>
    private static void Bay(Painter p)
    {
        var glass = p.Bounds.Inset(4).Rounded(14);
        p.Fill(glass, "ff1c2c5c ff0e1438 ff080a20");
        // The clip keeps the grid, stars, glow and numeral inside the rounded glass. It ends
        // before the outline is drawn, since it would cut off the outer half of that stroke.
        using (p.Clip(glass))
        {
            p.Pattern(Weave.Grid, "12ffffff", 45);
            p.Stars(26, seed: 6);
            p.Glow(0, p.Bounds.Top, 160, "409cff6a");
            p.Label("6", 0, 0, 190, "309cff6a 109cff6a", Face.Display);
        }

        p.InnerShadow(glass, 12);
        p.Stroke(glass, "709cff6a 309cff6a", 3);
    }

    private static void Beam(Painter p)
    {
        // The narrow end, 80 wide, is at the top, and the beam widens to the picture's full 200 at
        // the bottom.
        var cone = Shape.Polygon((-40, 150), (40, 150), (100, -150), (-100, -150));
        p.Fill(cone.Softened(14), "c0ffffff 10ffffff");
    }

    private static void Button(Painter p, Ramp ramp) => p.Plate(p.Bounds, 40, ramp, 5, gloss: true, metal: Ramp.Silver);
}
