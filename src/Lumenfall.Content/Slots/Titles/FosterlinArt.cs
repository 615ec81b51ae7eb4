/*
 * Paints a sack of presents, the trigger symbol made from it and the five cards of a chooser, and
 * composes their sounds. Sack serves twice: Fill uses it at full size, and Trigger shrinks it into
 * a reel cell. It therefore draws in fixed units for a square of SackSize and must not depend on
 * the painter's bounds.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The sack of presents, and the cards of the chooser.</summary>
public sealed class FosterlinArt() : SlotTitleArt("Fosterlin")
{
    private const float SackSize = 300;

    private static readonly (string Colour, string Toy)[] Cards =
    [
        ("green", "1f9f8"), ("blue", "1f682"), ("orange", "1f941"), ("red", "1f6f7"), ("violet", "1f381"),
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        // The trigger picture takes the name of the title's Sack symbol. What the bundle holds
        // under that name is removed first, because the new picture is added under the same one.
        string trigger = SlotAssets.Symbol(style.Title.IndexOf("Sack"));
        bundle.Remove(trigger);
        bundle.Picture(trigger, style.Cell.Width, style.Cell.Height, Trigger, 16);
        bundle.Picture("sack", SackSize, SackSize, Sack, BundleBuilder.PlateBleed);
        // Options count from 1: green is option-1 and violet option-5.
        foreach (var (index, (colour, toy)) in Cards.Index())
            bundle.Picture($"option-{index + 1}", 254, 470, p => Card(p, colour, toy), BundleBuilder.PlateBleed);

        float root = style.Music.Root;
        bundle.Sound("SleighBells", () => Sfx.Chime(root + 12, 7));
        bundle.Sound("SackFlight", () => Sfx.Whoosh(root, 0.8f));
        bundle.Sound("PresentChosen", () => Sfx.Sparkle(root));
    }

    private static void Trigger(Painter p)
    {
        p.Glow(0, 0, p.Height * 0.56f, "c0ffe080");
        // In a cell 200 high the scale is 188 / 300, about 0.63. The block ends before the title,
        // whose sizes are already in cell units and must not shrink with the sack.
        using (p.Moved(0, 4, scale: p.Height * 0.94f / SackSize))
            Sack(p);
        p.Title("BONUS", 0, -p.Height * 0.3f, p.Height * 0.24f);
    }

    private static void Sack(Painter p)
    {
        // The presents come first so that the sack's body covers their lower halves and they seem
        // to stick out of it.
        p.Picture("1f9f8", -46, 98, 104, angle: 14);
        p.Picture("1f381", 44, 98, 100, angle: -14);
        var body = Shape.Blob((-52, 44), (52, 44), (112, -24), (132, -100), (84, -142), (-84, -142), (-132, -100), (-112, -24));
        p.Gild(body, "ff6a58 d81828 780818", 5);
        using (p.Clip(body))
        {
            p.Glow(-56, -24, 90, "70ffc0b0");
            // One curve, mirrored by the sign of side, gives both folds.
            foreach (int side in (int[])[-1, 1])
                p.Stroke(Shape.Curve((side * 30, 40), (side * 66, -6), (side * 86, -60)), "70500010", 7, 3);
        }

        p.Gild(new Box(0, 52, 176, 44).Rounded(22), "ffffff f4f4ff b8c4dc", 4);
        p.Stroke(Shape.Curve((-68, 24), (0, 12), (68, 24)), Ramp.Gold, 10);
        p.Picture("1f514", 74, 4, 58, angle: 18);
    }

    /// <summary>
    /// The card darkens downwards through the colour's middle and last shades to a still darker
    /// last one.
    /// </summary>
    private static void Card(Painter p, Ramp colour, string toy) =>
        p.Plate(p.Bounds, 28, Ramp.Of(colour.Middle, colour.Last, colour.Last.Darker(0.4f)), inside: () =>
        {
            p.Pattern(Weave.Stars, "18ffffff", 54);
            p.Glow(0, 140, 150, "70ffffff");
            p.Fill(p.Bounds.BottomPart(122), "70000000");
            p.Picture(toy, 0, 140, 160);
        });
}
