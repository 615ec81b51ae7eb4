/*
 * Fills the built-in bundle with two sets of brand art and with pictures and sounds common to
 * both. AddBrand runs once for each brand and registers the same asset names under that brand's
 * folder, so switching brand means switching folder. The painters take their colours, lettering
 * and emblem from the Brand they are given. AddPlate and AddKey hold the sizes and borders shared
 * by the framed pictures.
 */
namespace Lumenfall.Content;

/// <summary>The art and sound of start-up, login and messages. They are built in, because they are needed without a network.</summary>
public sealed class ShellRecipe() : BundleRecipe("Kit")
{
    private const int SpinnerDots = 12;

    public override void Fill(BundleBuilder bundle)
    {
        AddBrand(bundle, new LumenfallBrand());
        AddBrand(bundle, new BrimquistBrand());

        bundle.Picture("shell/spinner", 150, 150, PaintSpinner, bleed: 16);
        bundle.Picture("shell/check", 56, 56, p => p.Icon("check-mark", 0, 0, 56, Ramp.Green), bleed: 8);
        bundle.Picture("shell/alarm", 120, 80, p => p.Neon(p.Bounds.Rounded(20), "ff4a3a"), bleed: 24, border: [30]);
        AddPlate(bundle, "shell/warning", 160, 76, 38, p => p.Plate(p.Bounds, 38, "d8302a 7a0a16", 4, gloss: true));
        bundle.Emoji("shell/key", "1f511", 160);
        bundle.Emoji("shell/notice", "26a0-fe0f", 160);
        bundle.Emoji("shell/antenna", "1f4e1", 160);
        bundle.Emoji("shell/rocket", "1f680", 200);
        bundle.Emoji("shell/party", "1f389", 200);
        // The position in this list becomes the number in the asset name, so reordering it changes
        // which picture a rule shows.
        string[] rules = ["1f39f-fe0f", "1f3b0", "1f4b0", "23f3", "1f6e1-fe0f"];
        foreach (var (index, picture) in rules.Index())
            bundle.Emoji($"shell/rule{index}", picture, 96);

        bundle.Sound("shell/Keypad", () => Sfx.Tick(5));
        bundle.Sound("shell/Press", () => Sfx.Click());
        bundle.Sound("shell/Refused", () => Sfx.Buzz());
        bundle.Sound("shell/Notice", () => Sfx.Blip(2, -5));
        bundle.Sound("shell/Welcome", () => Sfx.Chime(0, 4));
    }

    private static void AddBrand(BundleBuilder bundle, Brand brand)
    {
        // The brand's name is also the text painted in its logo and crest, so changing it renames
        // these assets too.
        string folder = $"brand/{brand.Name}/";
        bundle.Backdrop(folder + "backdrop", brand.PaintBackdrop);
        bundle.Picture(folder + "emblem", 360, 360, brand.PaintEmblem, BundleBuilder.PlateBleed);
        bundle.Picture(folder + "crest", 1200, 600, p => PaintCrest(p, brand));
        bundle.Picture(folder + "logo", 560, 110, p => PaintLogo(p, brand), bleed: 10, resolution: 1.5f);
        bundle.Picture(folder + "pattern", 560, 620, p => PaintPattern(p, brand));

        // The border of 60 exceeds the plate's corner radius of 44 and the end of the inner line's
        // curve at 18 + 28 = 46, so the corners lie wholly within it.
        AddPlate(bundle, folder + "panel", 240, 720, 60, p => PaintPanel(p, brand));
        AddPlate(bundle, folder + "strip", 120, 92, 24, p => p.Plate(p.Bounds, 20, Ramp.Night, 3, metal: brand.Metal));
        AddKey(bundle, folder + "key", brand.KeyFill, brand);
        AddKey(bundle, folder + "key_red", Ramp.Red, brand);
        AddKey(bundle, folder + "key_green", Ramp.Green, brand);
        bundle.Picture(folder + "heading", 600, 100, p => PaintHeading(p, brand), BundleBuilder.PlateBleed);
    }

    /// <summary>
    /// The corner is the border's width and must be at least the radius that the painter rounds by,
    /// as in 24 for the strip's 20 and 32 for a key's 24.
    /// </summary>
    private static void AddPlate(BundleBuilder bundle, string asset, float width, float height, float corner, Action<Painter> paint) =>
        bundle.Picture(asset, width, height, paint, BundleBuilder.PlateBleed, [corner]);

    private static void AddKey(BundleBuilder bundle, string asset, Ramp fill, Brand brand) =>
        AddPlate(bundle, asset, 172, 88, 32, p => p.Plate(p.Bounds, 24, fill, 4, gloss: true, brand.Metal));

    private static void PaintCrest(Painter p, Brand brand)
    {
        // The shift must end before the name is painted, since the name's box is measured from the
        // picture's centre. The emblem's star reaches down to 106 - 176 = -70 and the name's box
        // up to -60, so the lettering overlaps it in front.
        using (p.Moved(0, 106))
            brand.PaintEmblem(p);
        brand.PaintName(p, new Box(0, -170, 1170, 220));
    }

    private static void PaintLogo(Painter p, Brand brand)
    {
        // Scaled by 0.29, the emblem's radius of 180 becomes about 52, which fits the half height
        // of 55. Its right edge is then near -174, just clear of the name's box, which starts at
        // 56 - 224 = -168.
        using (p.Moved(-226, 0, 0.29f))
            brand.PaintEmblem(p);
        brand.PaintName(p, new Box(56, 0, 448, 96));
    }

    private static void PaintPanel(Painter p, Brand brand)
    {
        p.Plate(p.Bounds, 44, brand.PanelFill, 10, metal: brand.Metal);
        p.Stroke(p.Bounds.Inset(18).Rounded(28), brand.Metal.Middle.Alpha(0.35f), 2);
    }

    /// <summary>The sunk, patterned field behind the emblem on the login panel.</summary>
    private static void PaintPattern(Painter p, Brand brand)
    {
        var field = p.Bounds.Rounded(26);
        // The clip lasts until the method ends. Without it the glow of 300 about y = 130 would
        // reach 430, well past the top edge at 310.
        using var inside = p.Clip(field);
        p.Fill(field, "50000000");
        p.Pattern(brand.Weave, "10ffffff", 56);
        p.Glow(0, 130, 300, brand.Accent.Middle.Alpha(0.55f));
        p.Rays(0, 130, 340, "30ffffff");
        p.InnerShadow(field, 14);
    }

    private static void PaintHeading(Painter p, Brand brand)
    {
        // The gems below sit at x = 256, where the straight edges turn in towards the points.
        var plaque = Shape.Polygon((-300, 0), (-256, 50), (256, 50), (300, 0), (256, -50), (-256, -50)).Softened(12);
        p.Plate(plaque, Ramp.Of(brand.Accent.At(0.4f), brand.Accent.Last), 6, brand.Metal, () => p.Gloss(p.Bounds, 20));
        p.Gem(-256, 0, 15, brand.Metal, 4);
        p.Gem(256, 0, 15, brand.Metal, 4);
    }

    private static void PaintSpinner(Painter p)
    {
        // Counting from 1 gives shares from 1/12 to 1, so no dot vanishes. The negative angle goes
        // clockwise: the faintest dot is at -30 degrees, and the brightest closes the circle at
        // three o'clock with the fading tail behind it.
        for (int dot = 1; dot <= SpinnerDots; dot++)
        {
            float share = (float)dot / SpinnerDots;
            var (x, y) = Shape.Polar(0, 0, 58, -360 * share);
            p.Glow(x, y, 30 * share, Ramp.Parse("ffd27a").Alpha(share * 0.7f));
            // The radius grows from 5.75 to 14, and the largest dot reaches 58 + 14 = 72, inside
            // the half size of 75.
            p.Fill(Shape.Circle(x, y, 5 + 9 * share), Ramp.Parse("fffbe0 f5b62e").Alpha(0.45f + 0.55f * share));
        }
    }
}
