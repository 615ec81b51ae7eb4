/*
 * Paints a wooden sign, a separate "x" and one picture for each number, so that a multiplier can
 * be put together from parts, and registers four sounds pitched from the music's root. Fill does
 * the registering and Sign paints the board.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The camp's sign, whose painted numbers count the full reels up to their multiplier, and the sawmill's sounds.</summary>
public sealed class LemburneArt() : SlotTitleArt("Lemburne")
{
    /// <summary>
    /// The highest number painted; the loop makes "multiplier-1" to "multiplier-4".
    /// </summary>
    private const int Multipliers = 4;
    private const float Bleed = BundleBuilder.PlateBleed;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("sign", 300, 240, Sign, Bleed);
        bundle.Picture("times", 70, 70, p => p.Title("x", 0, 4, 70, Face.Western, Ramp.Parse("fff4d0 ffb040")), Bleed);
        for (int multiplier = 1; multiplier <= Multipliers; multiplier++)
        {
            // Made inside the loop so that each painter captures its own text. The loop variable
            // is shared by all passes, and a painter run after the loop would read 5 from it.
            string text = $"{multiplier}";
            bundle.Picture($"multiplier-{text}", 120, 120, p => p.Title(text, 0, 0, 120, Face.Western, Ramp.Parse("fff4d0 ffb040 d05010"),
                Ramp.Parse("3a1a08")), Bleed);
        }

        int key = style.Music.Root;
        bundle.Sound("SameSymbolLanded", () => Sfx.Thud(key + 7).Mix(Sfx.Tick(key + 12), 0.02f));
        bundle.Sound("LastMultiplier", () => Sfx.Chime(key, 2, Instrument.Marimba).Mix(Sfx.Thud(key), 0));
        bundle.Sound("Multiplier", () => Sfx.Chime(key + 7, 3, Instrument.Marimba).Mix(Sfx.Thud(key - 5), 0));
        bundle.Sound("MultiplierEndSound", () => Sfx.Fanfare(key, 2.4f).Mix(Sfx.Coin(key + 12), 0.6f));
    }

    private static void Sign(Painter p)
    {
        var board = new Box(0, -10, 280, 190);
        p.Plate(board, 18, Ramp.Parse("c07a3a 8a4a1c 5a2c0c"), 6, metal: Ramp.Bronze);
        using (p.Clip(board.Rounded(18)))
        {
            // Six lines of grain, at -90, -56, -22, 12, 46 and 80; the last is drawn only because
            // the test includes 80.
            for (float y = -90; y <= 80; y += 34)
                p.Stroke(Shape.Line((-140, y), (140, y + 4)), "40200800", 3);
        }

        foreach (int side in (int[])[-1, 1])
            p.Orb(side * 116, 60, 9, Ramp.Steel);
        // Comes after the grain, so that the panel covers it and stays plain.
        p.Well(new Box(0, -16, 220, 120), 16, Ramp.Parse("2a1406 4a2410"));
    }
}
