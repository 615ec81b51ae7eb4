/*
 * Adds numbered soda bottles, their shelf and three sounds to the bundle. Fill takes the
 * multipliers from the title's own tables and registers a bottle picture for each, in table order,
 * with Soda painting the value on the label.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The soda bottles of the shelf, each with its multiplier, and the sounds of their popping and falling.</summary>
public sealed class BrannowayArt() : SlotTitleArt("Brannoway")
{
    private static readonly Ramp[] Sodas =
    [
        "d0fff0 40e0c0 0a7a6a", "ffd0d8 ff4060 8a0a20", "fff4b0 ffc020 8a5a08", "e0d0ff 9060f0 3a1a8a", "ffe0c0 ff8030 8a3008",
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        var values = style.Title.ExtraAs<BrannowayTables>().Bottles;
        // Bottles are named by position, so bottle-0 shows the first value, and the five colours
        // start again at the sixth bottle.
        foreach (var (index, value) in values.Index())
            bundle.Picture($"bottle-{index}", 150, 270, p => Soda(p, value, Sodas[index % Sodas.Length]), bleed: 24);
        bundle.Picture("shelf", 1100, 60, Shelf, bleed: 20);

        float root = style.Music.Root;
        bundle.Sound("BottleBreak", () => Sfx.Blast(root + 12, 0.35f).Mix(Sfx.Sparkle(root + 19, 0.3f)));
        bundle.Sound("BottleFall", () => Sfx.Whoosh(root, 0.8f, rising: false).Mix(Sfx.Thud(root - 12)));
        bundle.Sound("PotionWin", () => Sfx.Chime(root + 7, 5, Instrument.Flute));
    }

    private static void Soda(Painter p, int value, Ramp soda)
    {
        // Body, shoulders and neck overlap and are joined into one shape, so the rim runs round
        // the whole bottle and not across the joints.
        var glass = new Box(0, -40, 96, 170).Rounded(30) + Shape.Blob((-48, 30), (48, 30), (22, 80), (-22, 80)) + new Box(0, 95, 40, 50).Rounded(8);
        p.Glow(0, -30, 100, soda.Alpha(0.5f));
        p.Gild(glass, soda, 6, Ramp.Ivory);
        p.Fill(new Box(-26, -30, 14, 120).Rounded(7), "60ffffff");
        p.Gild(new Box(0, 124, 50, 18).Rounded(5), Ramp.Silver, 3);
        p.Gild(new Box(0, -40, 96, 70).Rounded(8), "ffffff f0f0f0", 3, "c02030");
        p.Title($"x{value}", 0, -40, 56, Face.Retro, "ff3040 a01020", "ffffff");
    }

    private static void Shelf(Painter p) => p.Gild(p.Bounds.Inset(6).Rounded(10), Ramp.Silver, 6, "5a6470");
}
