/*
 * Adds a painted princess, an umbrella and the respin's sound to the bundle. Princess builds the
 * figure from back to front, so the bodice covers the inner ends of the sleeves and the head goes
 * on last.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The princess in her gown, her umbrella and the respin's flourish.</summary>
public sealed class CalvenorArt() : SlotTitleArt("Calvenor")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("princess", 260, 420, Princess, BundleBuilder.PlateBleed);
        bundle.Emoji("umbrella", "2602");
        bundle.Sound("RoyalRespin", () => Sfx.Fanfare(style.Music.Root, 2.2f).Mix(Sfx.Sparkle(style.Music.Root), 0.4f));
    }

    private static void Princess(Painter p)
    {
        var skirt = Shape.Svg("M100 0H160Q250 70 260 210Q130 262 0 210Q10 70 100 0Z", new Box(0, -98, 250, 220));
        p.Shadow(skirt);
        p.Fill(skirt, Ramp.Parse("b02878 ff8ac8 ffd0ec ff7ac0 a01264").Across);
        // The front panel runs on below the hem, and the clip trims it to the skirt.
        using (p.Clip(skirt))
        {
            p.Fill(Shape.Polygon((0, 14), (62, -220), (-62, -220)), "ffffff ffe4f4");
            // Nine pearls follow the curve of the hem, lowest in the middle: y is -194 at x 0 and
            // about -171 at x 120 on either side.
            for (int x = -120; x <= 120; x += 30)
                p.Orb(x, -194 + x * x / 620f, 18, "ffffff f0d8ff");
            p.Stroke(Shape.Line((-62, -220), (0, 14), (62, -220)), Ramp.Gold, 5);
        }

        foreach (int side in (int[])[-1, 1])
        {
            p.Stroke(Shape.Curve((side * 52, 56), (side * 58, 10), (side * 8, -8)), "ffd860 f5b62e", 17);
            p.Orb(side * 48, 58, 25, Ramp.Pink);
        }

        p.Fill(Shape.Polygon((-42, 80), (42, 80), (28, 4), (0, -10), (-28, 4)).Softened(8), Ramp.Pink);
        p.Picture("1f339", 0, 6, 54, shadow: false);
        p.Picture("1f478", 0, 134, 160);
    }
}
