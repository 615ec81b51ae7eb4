/*
 * Paints the multiplier chillies, a glowing chilli and a bulb, and composes the cues. The
 * multipliers come from the title's FennorayTables, so there is one picture for each value in that
 * table, named after the value and coloured by its position.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The burning multiplier chillies, the string lights and the fiesta's cues.</summary>
public sealed class FennorayArt() : SlotTitleArt("Fennoray")
{
    private const string Chilli = "1f336-fe0f";

    /// <summary>
    /// The ramps go by position, not by value. Positions past the end reuse the last ramp: a fifth
    /// multiplier has index 4, which is cut to 3.
    /// </summary>
    private static readonly Ramp[] Heat = ["fff4b0 ffd040 e08a10", "ffe080 ff9020 d04010", "ffc060 ff5020 a01008", "ffffff ff4060 800018"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        var multipliers = style.Title.ExtraAs<FennorayTables>().Multipliers;
        foreach (var (index, multiplier) in multipliers.Index())
            bundle.Picture($"chilli-x{multiplier}", 220, 150, p => Multiplier(p, multiplier, Heat[Math.Min(index, Heat.Length - 1)]), bleed: 24);
        bundle.Picture("chilli-glow", 220, 220, ChilliGlow, bleed: 30);
        bundle.Picture("bulb", 44, 60, Bulb, bleed: 20);
        bundle.Emoji("maracas", "1fa87", 200);

        float root = style.Music.Root;
        bundle.Sound("ChilliHeat", () => Sfx.Blast(root - 5, 0.5f).Mix(Sfx.Sparkle(root + 12, 0.4f)));
        bundle.Sound("FiestaBonus", () => Sfx.Fanfare(root + 7, 1.4f, Instrument.Marimba));
    }

    private static void Multiplier(Painter p, int multiplier, Ramp heat)
    {
        p.Glow(0, 0, 110, "90ff6020");
        p.Title($"x{multiplier}", 0, 0, 120, Face.Western, heat, "3a0804");
    }

    private static void ChilliGlow(Painter p)
    {
        p.Glow(0, 0, 110, "c0ff8020");
        // The chilli goes over its glow, tilted by 20 degrees.
        p.Picture(Chilli, 0, 0, 190, angle: -20);
    }

    private static void Bulb(Painter p)
    {
        // The socket reaches y 30, the top edge of the 60-high picture, so the bulb hangs below
        // it.
        p.Fill(new Box(0, 24, 12, 12), "403028");
        p.Glow(0, -6, 26, "c0ffe070");
        p.Orb(0, -6, 14, "fffbe0 ffd040 c08010");
    }
}
