/*
 * Adds the glows, coins, gems and other small pictures of the built-in bundle. Fill names each
 * picture and paints most of them in place, while Needle and Hub paint the two that take several
 * steps. The soft lights get their shape from alpha alone, so a tint changes their colour but not
 * their fading.
 */
namespace Lumenfall.Content;

/// <summary>The coins, lights and small treasures of the built-in bundle. The lights are white, to be tinted.</summary>
public sealed class KitLights() : BundleRecipe(KitRecipe.Name)
{
    private const int CoinFrames = 12;

    public override void Fill(BundleBuilder bundle)
    {
        bundle.Picture("white", 4, 4, p => p.Fill(Ramp.White));
        bundle.Picture("disc", 128, 128, p => p.Fill(Shape.Oval(p.Bounds), Ramp.White), 2);
        bundle.Picture("ring", 200, 200, p => p.Neon(Shape.Oval(p.Bounds), Ramp.White), 36);
        // Alpha falls to nothing at the rim, so the square of the picture does not show.
        bundle.Picture("glow", 256, 256, p => p.Fill(p.Bounds, Ramp.Parse("ffffffff 90ffffff 38ffffff 0effffff 00ffffff").Radial));
        // By far the largest picture here, and soft enough for a lower resolution.
        bundle.Picture("rays", 1024, 1024, p => p.Rays(0, 0, 512, Ramp.White), resolution: 0.75f);
        bundle.Picture("shine", 128, 16, p => p.Fill(Ramp.Parse("00ffffff 40ffffff ffffffff 40ffffff 00ffffff").Across));
        bundle.Picture("fade", 16, 128, p => p.Fill("00ffffff ffffffff"));
        bundle.Picture("sparkle", 96, 96, p => p.Sparkle(0, 0, 48, Ramp.White));
        bundle.Picture("confetti", 22, 14, p => p.Fill(p.Bounds.Rounded(3), Ramp.White), 2);
        bundle.Picture("star", 128, 128, p => p.Gild(Shape.Star(0, -5, 66).Softened(10), Ramp.Gold, 6), 16);
        bundle.Picture("coin", 128, 128, p => p.Coin(0, 0, 64), 2);
        // The frames cover half a turn: a share of 0.5 gives 90 degrees.
        bundle.Frames("coin", CoinFrames, 96, 96, (p, share) => p.Coin(0, 0, 47, turn: share * 180), 2);
        // The word is both the end of the picture's name and the ramp, so it must be a colour that
        // Ramp knows.
        foreach (string color in (string[])["red", "green", "blue", "violet"])
            bundle.Picture($"gem-{color}", 128, 128, p => p.Gem(0, 0, 62, color), 14);
        bundle.Emoji("purse", "1f4b0");
        bundle.Emoji("gift", "1f381");
        bundle.Emoji("crown", "1f451");
        bundle.Emoji("trophy", "1f3c6");

        bundle.Picture("needle", 84, 124, Needle, 28);
        bundle.Picture("hub", 140, 140, Hub, BundleBuilder.PlateBleed);
    }

    private static void Needle(Painter p)
    {
        // The triangle's upper corners lie almost on the circle, which is about 31 wide each way
        // at y 10, so the outline runs on without a step. The round end's centre is 24 above the
        // picture's middle.
        p.Gild(Shape.Circle(0, 24, 34) + Shape.Polygon((-31, 10), (31, 10), (0, -60)), Ramp.Red, 12, Ramp.Gold);
        p.Orb(0, 24, 16, Ramp.Amber);
    }

    private static void Hub(Painter p)
    {
        p.Plate(Shape.Oval(p.Bounds), Ramp.Gold.Reversed, 8);
        p.Gem(0, 0, 50, Ramp.Red, 8);
    }
}
