namespace Lumenfall.Content.Slots;

/// <summary>The stone tablet that each symbol is set in.</summary>
public sealed class QuenmiraArt() : SlotTitleArt("Quenmira")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style) =>
        bundle.Picture("tablet", style.Cell.Width, style.Cell.Height, p =>
    {
        var slab = p.Bounds.Inset(6).Rounded(10);
        p.Fill(slab, "90786034 903c2c14");
        p.Stroke(slab, "a0d8b878 a0201408", 3);
        p.Stroke(p.Bounds.Inset(16).Rounded(4), "50000000", 4);
    });
}
