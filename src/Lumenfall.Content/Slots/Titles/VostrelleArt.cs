/*
 * Draws the wheel, the two choice signs and the slabs in a plain and a lit form, and adds the
 * minigame's music and cues. The slab index drives its picture name, width and multiplier, so
 * those change together. Wheel and the unlit slabs share the Stone ramp, and Weather pits the
 * wheel and both forms of slab.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The stone wheel and the four slabs that it climbs.</summary>
public sealed class VostrelleArt() : SlotTitleArt("Vostrelle")
{
    /// <summary>
    /// The wheel relies on this being 4, because its wedges have a fixed width of 90 degrees.
    /// </summary>
    private const int Slabs = 4;
    private static readonly Ramp Stone = "c8c0b8 888088 585058";

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("wheel", 650, 650, Wheel, BundleBuilder.PlateBleed);
        bundle.Picture("up", 230, 190, Arrow, bleed: 16);
        bundle.Picture("collect", 230, 190, Collect, bleed: 16);
        bundle.Emoji("mammoth", "1f9a3", 380);
        // The widths shrink from 400 to 310 in steps of 30. The foreach gives each lambda its own
        // slab, where the variable of a for loop would be shared and could have moved on before
        // the painter runs.
        foreach (int slab in Enumerable.Range(0, Slabs))
        {
            bundle.Picture($"slab-{slab}", 400 - 30 * slab, 150, p => Slab(p, slab, lit: false), BundleBuilder.PlateBleed);
            bundle.Picture($"slab-{slab}-lit", 400 - 30 * slab, 150, p => Slab(p, slab, lit: true), bleed: 50);
        }

        int key = style.Music.Root;
        // The with expression changes the bars on a copy, so the title's own music keeps its
        // length.
        bundle.Music("MinigameBG", style.Music.Livelier() with { Bars = 4 });
        bundle.Sound("MinigameWon", () => Sfx.Fanfare(key, 1.6f, Instrument.Marimba));
        bundle.Sound("MinigameStart", () => Sfx.Thud(key - 5).Mix(Sfx.Whoosh(key)));
        bundle.Sound("MinigameSpin", () => Sfx.WhirrLoop(key - 12).Level(0.35f));
        bundle.Sound("MinigameUp", () => Sfx.Rise(key, 0.6f));
        bundle.Sound("MinigameCollectBg", () => Sfx.Fanfare(key + 7).Mix(Sfx.Blast(key - 7)));
        bundle.Sound("MinigameLastWin", () => Sfx.Chime(key + 7, 5, Instrument.Marimba));
        bundle.Sound("MinigameResult", () => Sfx.Fanfare(key + 5));
    }

    private static void Wheel(Painter p)
    {
        float radius = p.Width / 2 - 14;
        var disc = Shape.Circle(0, 0, radius);
        p.Plate(disc, Stone.Radial, 20, Ramp.Wood, () =>
        {
            for (int slab = 0; slab < Slabs; slab++)
            {
                var wedge = Shape.Wedge(0, 0, radius, 45 + 90 * slab, 90);
                // Alternating two tints keeps neighbouring wedges apart, and an even number of
                // wedges makes this hold where the last meets the first.
                p.Fill(wedge, slab % 2 == 0 ? "50e09040" : "30406090");
                p.Stroke(wedge, "302428", 12);
            }
            Weather(p, 260);
            p.InnerShadow(disc, 26);
        });
        // The studs come after the plate so that they lie on top of its rim.
        foreach (var (x, y) in disc.PointsEvery(82))
            p.Orb(x, y, 10, Ramp.Ivory);
    }

    private static void Arrow(Painter p)
    {
        p.Gild(Shape.Polygon((0, 92), (84, 8), (38, 8), (38, -80), (-38, -80), (-38, 8), (-84, 8)).Softened(8), Ramp.Green, 7, Ramp.Ivory);
        p.Title("x2", 0, 4, 62, Face.Display, Ramp.Ivory);
    }

    private static void Collect(Painter p)
    {
        p.Icon("open-palm", 0, -34, 110, Ramp.Red, Ramp.Ivory);
        p.Title("COLLECT", 0, 56, 66, Face.Comic, Ramp.Ivory, fit: p.Width);
    }

    private static void Slab(Painter p, int slab, bool lit)
    {
        var box = p.Bounds;
        var shape = Shape.Polygon(
            (box.Left + 16, box.Top - 6), (-30 * slab, box.Top), (box.Right - 24, box.Top - 10), (box.Right, 10),
            (box.Right - 10, box.Bottom + 4), (40, box.Bottom), (box.Left + 8, box.Bottom + 10), (box.Left, -10)).Softened(14);
        // The glow is stroked before the plate, which covers its inner half and leaves a halo
        // outside. The lit picture has its own bleed of 50 to make room for it.
        if (lit)
            p.Stroke(shape, "ffb040", 26, 14);
        p.Plate(shape, lit ? Ramp.Fire : Stone, 5, lit ? Ramp.Gold : Stone.Darker(0.4f), () => Weather(p, 60));
        // The shift doubles the multiplier with each slab: x1, x2, x4 and x8.
        p.Title($"x{1 << slab}", 0, 0, 116, Face.Display, lit ? Ramp.Ivory : Ramp.Steel);
    }

    private static void Weather(Painter p, int pits) =>
        p.Scatter(pits, null, pits, (x, y, size) => p.Fill(Shape.Circle(x, y, 2 + 7 * size * size), "28000000", 1));
}
