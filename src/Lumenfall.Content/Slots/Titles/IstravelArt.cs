/*
 * Paints the spotlight as a single beam from the bottom edge over the picture's full height,
 * rendered at half resolution.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The spotlight that swings during free spins.</summary>
public sealed class IstravelArt() : SlotTitleArt("Istravel")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style) =>
        bundle.Picture("spotlight", 200, 800, p =>
            p.Beam(0, p.Bounds.Bottom, 90, p.Height, "d0fff0b0", spread: 14), resolution: 0.5f);
}
