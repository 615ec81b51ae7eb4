using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The potion bottles of the shelf, each with its multiplier, and the sounds of their bursting and falling.</summary>
public sealed class BrannowayArt() : SlotTitleArt("Brannoway")
{
    private static readonly Ramp[] Potions =
    [
        "c0ffb0 50d040 1a6a1a", "b0e0ff 4090f0 183a8a", "ffd0a0 f08030 8a3010", "f0b0ff b040e0 4a106a", "fff4b0 f0c030 8a5a08",
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        var values = style.Title.ExtraAs<BrannowayTables>().Bottles;
        foreach (var (index, value) in values.Index())
            bundle.Picture($"bottle-{index}", 150, 270, p => Potion(p, value, Potions[index % Potions.Length]), bleed: 24);
        bundle.Picture("shelf", 1100, 60, Shelf, bleed: 20);

        float root = style.Music.Root;
        bundle.Sound("BottleBreak", () => Sfx.Blast(root + 12, 0.35f).Mix(Sfx.Sparkle(root + 19, 0.3f)));
        bundle.Sound("BottleFall", () => Sfx.Whoosh(root, 0.8f, rising: false).Mix(Sfx.Thud(root - 12)));
        bundle.Sound("PotionWin", () => Sfx.Chime(root + 7, 5, Instrument.Flute));
    }

    private static void Potion(Painter p, int value, Ramp potion)
    {
        var glass = Shape.Circle(0, -50, 66) + new Box(0, 50, 46, 110).Rounded(12);
        p.Glow(0, -40, 100, potion.Alpha(0.5f));
        p.Gild(glass, potion, 6, Ramp.Ivory);
        p.Fill(Shape.Circle(-22, -30, 16), "70ffffff");
        p.Gild(new Box(0, 112, 38, 30).Rounded(8), Ramp.Wood, 3);
        p.Title($"x{value}", 0, -52, 62, Face.Celtic, Ramp.Ivory, "1a1008");
    }

    private static void Shelf(Painter p) => p.Gild(p.Bounds.Inset(6).Rounded(10), Ramp.Wood, 6, "3a2010");
}
