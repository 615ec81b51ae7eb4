/*
 * Paints a coin tree, a pond with lotuses and animals, and two lintels for the reels, and composes
 * their sounds. Fill files each picture under a name, numbering the animals and lintels, while the
 * static painters build the larger pictures in layers from back to front. Most of the figures are
 * emoji given by code point, set on drawn shapes and glows.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The coin tree and its coins, the lotus pond with its lotuses and animals, and the reels' two dresses.</summary>
public sealed class EvradineArt() : SlotTitleArt("Evradine")
{
    /// <summary>
    /// The index goes into the picture's name, so 1f405 is animal-0 and 1f420 is animal-4.
    /// Reordering the list changes which animal a number shows.
    /// </summary>
    public static readonly string[] Animals = ["1f405", "1f43c", "1f412", "1f9a9", "1f420"];

    // The first pick's lotuses are drawn a third larger than the pond's.
    private const float LotusResolution = 1.35f;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("tree", 460, 520, Tree, bleed: 20);
        bundle.Picture("coin", 110, 110, p => p.Picture("1fa99", 0, 0, 100, glow: "ffe070"), bleed: 16);
        // Bud and open lotus share size, bleed and resolution, so that one can take the other's
        // place without a jump.
        bundle.Picture("lotus-bud", 170, 170, Bud, bleed: 16, resolution: LotusResolution);
        bundle.Picture("lotus-open", 170, 170, Bloom, bleed: 16, resolution: LotusResolution);
        foreach (var (index, animal) in Animals.Index())
            bundle.Picture($"animal-{index}", 120, 120, p => p.Picture(animal, 0, 0, 116), bleed: 12);
        // Both lintels come from the same painter and differ only in their ramp: 0 is red, 1 is
        // gold.
        bundle.Picture("lintel-0", 1300, 90, p => Lintel(p, "e03a20 a01408 500404"), bleed: 10);
        bundle.Picture("lintel-1", 1300, 90, p => Lintel(p, Ramp.Gold), bleed: 10);
        bundle.Backdrop("pond", Pond);
        bundle.Picture("pool", 700, 520, Pool, bleed: BundleBuilder.PlateBleed);

        float root = style.Music.Root;
        bundle.Sound("TreeShake", () => Sfx.Shuffle(root, 1).Mix(Sfx.Chime(root + 12, 4, Instrument.Bell), 0.5f));
        bundle.Sound("CoinFall", () => Sfx.Coin(root + 7));
        bundle.Sound("LotusOpen", () => Sfx.Chime(root + 7, 3, Instrument.Harp));
        bundle.Sound("LotusWin", () => Sfx.Fanfare(root + 7, 1.8f, Instrument.Harp));
    }

    private static void Tree(Painter p)
    {
        p.Glow(0, 40, 260, "60ffd860");
        p.Picture("1f333", 0, 30, 440);
        // The coins follow the tree so that they lie on its crown rather than behind it.
        foreach (var (x, y) in new[] { (-120f, 120f), (90f, 170f), (-30f, 60f), (140f, 40f), (-150f, -10f), (40f, 110f) })
            p.Picture("1fa99", x, y, 70);
    }

    private static void Bud(Painter p)
    {
        // The leaf is painted first, for the flower to rest on. Bloom does the same with a
        // slightly larger leaf and a flower of 160 instead of 130.
        p.Fill(Shape.Oval(new Box(0, -54, 160, 50)), "2a8a50 0a4020");
        p.Picture("1fab7", 0, 10, 130, tint: "90ffb0e0");
    }

    private static void Bloom(Painter p)
    {
        p.Fill(Shape.Oval(new Box(0, -54, 170, 54)), "2a8a50 0a4020");
        p.Glow(0, 0, 100, "80fff0c0");
        p.Picture("1fab7", 0, 0, 160);
    }

    private static void Lintel(Painter p, Ramp ramp)
    {
        // The beam runs from -640 to 640. The ornaments, 80 wide and centred on -600 and 600,
        // therefore end flush with it.
        var beam = new Box(0, 0, 1280, 70);
        p.Gild(beam.Rounded(20), ramp, 5);
        foreach (int side in (int[])[-1, 1])
            p.Picture("1f3ee", side * 600, -6, 80);
        p.Pattern(Weave.Diamonds, "20ffffff", 40, beam);
    }

    /// <summary>The water in which the lotuses of the animal hunt float, in a rim of carved stone.</summary>
    private static void Pool(Painter p)
    {
        // The rim takes the outer part of the basin. The water's clip lies 10 further in, 16 from
        // the picture's edge, which leaves 668 by 488 of the 700 by 520.
        var basin = p.Bounds.Inset(6);
        p.Plate(basin, 48, "1a6a70 0e4a54 062a34", 8, metal: Ramp.Parse("c8b890 8a7a58 4a4030"));
        using (p.Clip(basin.Inset(10).Rounded(40)))
        {
            p.Pattern(Weave.Rings, "14ffffff", 90);
            p.Glow(-120, 140, 260, "40a0fff0");
        }

        // This must be the same shape as the clip above, or the shadow would part from the water's
        // edge.
        p.InnerShadow(basin.Inset(10).Rounded(40), 18);
    }

    private static void Pond(Painter p)
    {
        Scenery.Paint(
            p, "sky 0a2a20,1a5a40,6ab080", "mountains -40 280 1a4a38,0a2a20", "water -160 1a6a70,0a3040 shine=0",
            "prop 1f38d -820 -180 260", "prop 1f38d 820 -180 260", "prop 1f3ee -760 360 120", "prop 1f3ee 760 360 120",
            "vignette 0.4");
    }
}
