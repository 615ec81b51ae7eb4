/*
 * Draws the hat from back to front and adds the cue for lifting it. The brim comes first because
 * the crown covers its middle, and the opening, the question mark and the star go on last.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The hat that hides the gamble's card.</summary>
public sealed class WexmoorArt() : SlotTitleArt("Wexmoor")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("hat", 420, 430, Hat, BundleBuilder.PlateBleed);
        bundle.Sound("HatOff", () => Sfx.Sparkle(style.Music.Root + 7, 0.7f).Mix(Sfx.Whoosh()));
    }

    private static void Hat(Painter p)
    {
        var silk = Ramp.Parse("0c0a18 504870 241e3c 0c0a18").Across;
        p.Gild(Shape.Oval(new Box(0, -160, 410, 104)), silk, 5, Ramp.Silver);

        var crown = Shape.Polygon((-152, 176), (152, 176), (134, -156), (-134, -156)) + Shape.Oval(new Box(0, -156, 268, 56));
        p.Gild(crown, silk, 4, Ramp.Silver);
        using (p.Clip(crown))
        {
            // The sum is cut by the last oval, which leaves a strip 68 high with both edges curved
            // alike. It is wider than the crown, so the clip trims its ends.
            var band = Shape.Oval(new Box(0, -104, 330, 84)) + new Box(0, -70, 330, 70) - Shape.Oval(new Box(0, -36, 330, 84));
            p.Fill(band, Ramp.Parse("70081c f03858 a81030 58061a").Across);
            p.Fill(new Box(-66, 60, 26, 230), "38ffffff", 10);
        }

        p.Gild(Shape.Oval(new Box(0, 176, 304, 64)), "504870 181428", 4, Ramp.Silver);
        p.Title("?", 0, 36, 170);
        // The star's y of -112 is the middle of the band's front, which spans -146 to -78.
        p.Gild(Shape.Star(0, -112, 30).Softened(4), Ramp.Gold, 3);
    }
}
