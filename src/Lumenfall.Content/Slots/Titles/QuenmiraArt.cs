namespace Lumenfall.Content.Slots;

/// <summary>The slate of river stone, cool under the moon, that each symbol is set in.</summary>
public sealed class QuenmiraArt() : SlotTitleArt("Quenmira")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style) =>
        bundle.Picture("tablet", style.Cell.Width, style.Cell.Height, p =>
    {
        var slab = p.Bounds.Inset(6).Rounded(10);
        p.Fill(slab, "90345a78 90101e34");
        p.Stroke(slab, "a0a8d8f0 a0081020", 3);
        p.Stroke(p.Bounds.Inset(16).Rounded(4), "50000000", 4);
    });
}
