/*
 * Adds a pay line strip, a round line marker and a glossy black disc to the shared slot bundle,
 * each painted by its own callback.
 */
namespace Lumenfall.Content;

/// <summary>What every title draws on its reels in its own colours, and the gamble's black button.</summary>
public sealed class SlotStageRecipe() : BundleRecipe("SlotUi")
{
    public override void Fill(BundleBuilder bundle)
    {
        bundle.Picture("payline", 8, 32, p => p.Fill(p.Bounds, "00c0c0c0 c8c8c8 ffffff ffffff ffffff c8c8c8 00c0c0c0"));
        bundle.Picture("line-marker", 64, 64, Marker, bleed: 8);
        bundle.Picture("black-disc", 256, 256, BlackDisc, BundleBuilder.PlateBleed);
    }

    private static void BlackDisc(Painter p) => p.Plate(p.Bounds, 128, "585866 1c1c26 000000", 10, gloss: true);

    private static void Marker(Painter p)
    {
        // Each radius is half its box, 32, 29 and 25 for sizes 64, 58 and 50, so the layers stay
        // circles; only this shadow is moved off centre.
        p.Fill(p.Bounds.Moved(0, -2).Rounded(32), "a0000000", 3);
        p.Fill(p.Bounds.Rounded(32), "181018");
        p.Fill(p.Bounds.Inset(3).Rounded(29), "ffffff b8b8b8");
        p.Fill(p.Bounds.Inset(7).Rounded(25), "ffffff d0d0d0 8c8c8c");
    }
}
