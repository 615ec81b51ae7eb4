/*
 * Registers the two pictures of the gamble, a two-coloured wheel as the tray and a bottle painted
 * by Bottle.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The bottle of the gamble, and the red and black tray that it spins on.</summary>
public sealed class PavrenneArt() : SlotTitleArt("Pavrenne")
{
    /// <summary>
    /// Must stay even, or two segments of the same colour would meet.
    /// </summary>
    private const int TraySegments = 12;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("tray", 380, 380, p => p.Wheel(TraySegments, ["f0362c 8d0b18", "3a3a4c 08080f"]), BundleBuilder.PlateBleed);
        bundle.Picture("bottle", 100, 320, Bottle, BundleBuilder.PlateBleed);
    }

    private static void Bottle(Painter p)
    {
        var glass = Shape.Svg(
            "M38 0H62V84Q62 110 84 136Q96 150 96 176V304Q96 320 80 320H20Q4 320 4 304V176Q4 150 16 136Q38 110 38 84Z", p.Bounds);
        p.Gild(glass, Ramp.Parse("0a3018 3fa858 14602a 06200e").Across, 4);
        // The foil, label and highlight are plain boxes, and the clip gives them the bottle's
        // outline.
        using (p.Clip(glass))
        {
            p.Fill(p.Bounds.TopPart(96), Ramp.Gold.Across);
            p.Fill(new Box(0, -80, p.Width, 96), Ramp.Parse("c8b890 fffaf0 fff0d0 b8a070").Across);
            p.Fill(new Box(-24, -40, 9, 200).Rounded(4), "70ffffff", 2);
        }

        // Shares the label's centre at y -80, so the two must move together.
        p.Picture("1f347", 0, -80, 62, shadow: false);
    }
}
