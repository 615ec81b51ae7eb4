/*
 * Paints a wheel of relics and a separate picture of each relic, and composes the cues. Both come
 * from the Pictures of the title's EstravinTables, so the wheel and the single relics stay in step
 * when that table changes. The order of the table fixes the relics' numbers and their places on
 * the wheel.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The wheel of relics, each relic on its own, and the temple's cues.</summary>
public sealed class EstravinArt() : SlotTitleArt("Estravin")
{
    private const float WheelSize = 720;

    /// <summary>
    /// The two colours alternate by segment, so an odd number of relics would leave two neighbours
    /// alike where the wheel closes.
    /// </summary>
    private static readonly Ramp[] Segments = ["1a8a70 0a3a30", "e0b060 8a5a18"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        var tables = style.Title.ExtraAs<EstravinTables>();
        bundle.Picture("relic-wheel", WheelSize, WheelSize, p => Wheel(p, tables), BundleBuilder.PlateBleed);
        // Relic numbers start at 1, and so does tables.Item: the picture at index 0 is relic-1,
        // and it is drawn in gold when Item is 1.
        foreach (var (index, picture) in tables.Pictures.Index())
            bundle.Picture($"relic-{index + 1}", 280, 280, p => Relic(p, picture, index + 1 == tables.Item), bleed: 30);

        float root = style.Music.Root;
        bundle.Sound("TempleCall", () => Sfx.Thud(root - 12).Mix(Sfx.Fanfare(root - 5, 1.8f, Instrument.Marimba)));
        bundle.Sound("WheelTick", () => Sfx.Tick(root + 5));
        bundle.Sound("RelicFound", () => Sfx.Chime(root + 7, 4).Mix(Sfx.Blast(root - 12, 0.6f)));
    }

    private static void Wheel(Painter p, EstravinTables tables)
    {
        // With 8 relics, segment 0 shows index 7 and segment 1 shows index 0. Adding count before
        // subtracting 1 keeps the index from going negative.
        int count = tables.Pictures.Length;
        p.Wheel(count, [.. Enumerable.Range(0, count).Select(segment => Segments[segment % 2])], segment =>
        {
            // Relic k lies k segments clockwise of the top, so the top holds the last.
            string picture = tables.Pictures[(segment + count - 1) % count];
            using var alongRadius = p.Moved(0, WheelSize * 0.33f, angle: 0);
            p.Icon(picture, 0, 0, WheelSize * 0.17f, Ramp.Ivory, "1a1008");
        }, Ramp.Gold);
    }

    private static void Relic(Painter p, string picture, bool opens)
    {
        p.Glow(0, 0, 130, opens ? "c0ffe090" : "9060f0d0");
        p.Icon(picture, 0, 0, 210, opens ? Ramp.Gold : Ramp.Teal, "1a1008");
    }
}
