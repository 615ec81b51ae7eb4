namespace Lumenfall.Content;

/// <summary>The art of the big-win tiers and the pay table, which all titles share.</summary>
public sealed class SlotScreensRecipe() : BundleRecipe("SlotUi")
{
    private const float Bleed = BundleBuilder.PlateBleed;

    private static readonly (string Word, Ramp Colour, string Crest, string Side)[] Tiers =
    [
        ("BIG", Ramp.Green, "1f4b0", "1f340"),
        ("SUPER", Ramp.Blue, "1f3c6", "1f4b0"),
        ("MEGA", Ramp.Violet, "1f48e", "1f3c6"),
        ("ULTRA", Ramp.Red, "1f451", "1f48e"),
    ];

    public override void Fill(BundleBuilder bundle)
    {
        foreach (var (index, tier) in Tiers.Index())
            bundle.Picture($"tier{index}", 900, 640, p => PaintTier(p, index, tier.Word, tier.Colour, tier.Crest, tier.Side), Bleed);

        bundle.Picture("amount", 640, 160, PaintAmountPlate, Bleed);

        bundle.Picture("panel", 160, 160, PaintPanel, border: [44]);
        bundle.Picture("tile", 120, 120, PaintTile, border: [32]);
        bundle.Picture("cell", 24, 24, p => p.Fill(p.Bounds.Rounded(5), "ffffff d0d0d0"), border: [6]);
        bundle.Picture("socket", 48, 48, PaintSocket, border: [14]);
        bundle.Picture("lamp", 48, 48, PaintLamp, border: [14]);
    }

    /// <summary>An unlit place on a line diagram: a dark well with a faint rim.</summary>
    private static void PaintSocket(Painter p)
    {
        var well = p.Bounds.Inset(2).Rounded(10);
        p.Fill(well, "ff1a1624 ff0c0a12");
        p.InnerShadow(well, 6);
        p.Stroke(well, "40ffffff 18ffffff", 2);
    }

    /// <summary>A lit place, painted pale so that the title's accent tints it: a domed lamp with a bright rim and a glint.</summary>
    private static void PaintLamp(Painter p)
    {
        var box = p.Bounds.Inset(2);
        var lamp = box.Rounded(10);
        p.Fill(lamp, "ffffffff ffa8a8a8 ff606060");
        p.Fill(box.Inset(5).Rounded(7), Ramp.Parse("00ffffff 60ffffff").Radial);
        p.Fill(box.Inset(6).TopPart(box.Height * 0.36f).Rounded(6), "e8ffffff 28ffffff");
        p.Stroke(lamp, "ffffffff ff505050", 2.5f);
        p.Sparkle(-box.Width * 0.24f, box.Height * 0.2f, 6, "ffffffff");
    }

    private static void PaintTier(Painter p, int tier, string word, Ramp colour, string crest, string side)
    {
        var rim = Ramp.Of(colour.Middle, colour.Last).Darker(0.15f);
        var burst = Shape.Star(0, 0, 270, 12 + tier * 4, 0.84f).Softened(8).Scaled(1.25f, 0.92f);
        p.Plate(burst, Ramp.Of(colour.Middle, colour.Last).Radial, 9, inside: () => p.Rays(0, 0, 380, "70ffffff"));

        p.Scatter(14 + tier * 8, new Box(0, -190, 740, 100), tier + 1, (x, y, share) => p.Coin(x, y, 30 + share * 14, turn: share * 50));
        p.Picture(side, -330, -110, 180, angle: 14);
        p.Picture(side, 330, -110, 180, flip: true, angle: -14);
        p.Picture(crest, 0, 228, 180);
        p.Logo(word, new(0, 35, 820, 250), Face.Display, "fffde8 ffe860 ffc21e ff9a14", rim, arch: 22);
        p.Logo("WIN", new(0, -145, 480, 190), Face.Display, Ramp.Ivory, rim);
    }

    private static void PaintAmountPlate(Painter p)
    {
        var plate = p.Bounds.Inset(14);
        p.Plate(plate, plate.Height / 2, "0c0618 2c1448", 20);
        p.Bulbs(plate.Rounded(plate.Height / 2), 30, 5);
    }

    /// <summary>
    /// A framed, lit plate for a page's main content, painted pale in the rim so that the title's accent tints it: a bevelled
    /// frame with a bright inner edge around a deep well that is lit from the top.
    /// </summary>
    private static void PaintPanel(Painter p)
    {
        var frame = p.Bounds.Inset(3).Rounded(30);
        var well = p.Bounds.Inset(13).Rounded(21);
        p.Fill(frame, "ffffffff ffb8b8b8 ff6a6a6a ffd8d8d8");
        p.Stroke(frame, "ff2a2a2a", 2);
        p.Fill(well, "f6201c30 fa0c0a16 fc06050c");
        p.Fill(p.Bounds.Inset(13).TopPart(40).Rounded(20), "38ffffff 00ffffff");
        p.InnerShadow(well, 10);
        p.Stroke(well, "c0ffffff 60ffffff", 2);
    }

    /// <summary>A smaller framed plate, for a pay card or a tile inside a panel, its rim pale for a tint.</summary>
    private static void PaintTile(Painter p)
    {
        var frame = p.Bounds.Inset(2).Rounded(20);
        var well = p.Bounds.Inset(8).Rounded(15);
        p.Fill(frame, "ffe8e8e8 ff808080 ffc0c0c0");
        p.Fill(well, "f82a2438 fa100e1a");
        p.Fill(p.Bounds.Inset(8).TopPart(26).Rounded(14), "30ffffff 00ffffff");
        p.InnerShadow(well, 6);
    }
}
