/*
 * Draws five robots, five batteries, the shock and the bench, and adds six sound cues pitched from
 * the music's root. Fill walks the two counts and takes a hue or a colour band by index, so the
 * picture names run from 0 to 4. Robot and Cell each draw one shape whose only variable is that
 * colour.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The workshop's robots on their pedestals, its batteries and their sparks, and the bench they stand on.</summary>
public sealed class VellacourtArt() : SlotTitleArt("Vellacourt")
{
    /// <summary>
    /// RobotHues and BatteryBands need at least as many entries as these counts. Raising a count
    /// alone makes the lookup in Fill throw an out-of-range exception.
    /// </summary>
    public const int Robots = 5;
    public const int Batteries = 5;

    private static readonly float[] RobotHues = [0, 40, 200, 280, 320];
    private static readonly Ramp[] BatteryBands = ["b8ff60 50c020 1a6a08", "ffe070 e0a010 7a4a00", "80f0ff 18a8d0 0a4a70", "ff9ad0 e03890 7a0a48", "d0b0ff 8a50f0 3a1890"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        foreach (int robot in Enumerable.Range(0, Robots))
        {
            float hue = RobotHues[robot];
            bundle.Picture($"robot-{robot}", 220, 300, p => Robot(p, hue), bleed: 30);
        }

        foreach (int battery in Enumerable.Range(0, Batteries))
        {
            Ramp band = BatteryBands[battery];
            bundle.Picture($"battery-{battery}", 160, 280, p => Cell(p, band), bleed: 30);
        }

        bundle.Picture("shock", 260, 340, Shock, bleed: 20);
        bundle.Picture("bench", 1400, 520, Bench);

        float root = style.Music.Root;
        bundle.Sound("WorkshopOpen", () => Sfx.Rise(root, 1.4f, Instrument.Chip).Mix(Sfx.Zap(root + 12), 0.5f));
        bundle.Sound("RobotStep", () => Sfx.Thud(root).Mix(Sfx.Blip(root + 7, voice: Instrument.Chip), 0.6f));
        bundle.Sound("RobotPick", () => Sfx.Chime(root + 7, 4, Instrument.Chip));
        bundle.Sound("BatteryPick", () => Sfx.Zap(root + 5, 0.4f).Mix(Sfx.Sparkle(root + 12), 0.7f));
        bundle.Sound("Decoys", () => Sfx.Blip(root, 3, Instrument.Chip));
        bundle.Sound("ChargeAward", () => Sfx.Fanfare(root + 7, 1.8f, Instrument.Chip));
    }

    private static void Robot(Painter p, float hue)
    {
        p.Glow(0, 40, 150, "509cfff0");
        // The pedestal's top is at y -98 and the robot's box, 200 high around y 10, ends at -90,
        // so the figure stands just above it.
        p.Gild(new Box(0, -120, 190, 44).Rounded(14), "c8d4e4 6a7890 2a3444", 4);
        p.Fill(new Box(0, -120, 150, 8), "9cfff0");
        p.Picture("1f916", 0, 10, 200, hue: hue);
    }

    private static void Cell(Painter p, Ramp band)
    {
        var body = new Box(0, -10, 120, 220).Rounded(22);
        p.Gild(body, "f0f4fa 9aa6b8 4a5468", 5);
        // The band and the highlight are plain rectangles, and the clip trims them to the
        // battery's rounded corners. It must end before the cap, which lies above the body and
        // would otherwise be cut away.
        using (p.Clip(body))
        {
            p.Fill(new Box(0, -60, 120, 120), band.Across);
            p.Fill(new Box(-34, -10, 14, 210), "50ffffff");
        }

        // The cap reaches down to y 99 while the body ends at 100, so the two overlap by one unit.
        p.Gild(new Box(0, 112, 52, 26).Rounded(6), "f0f4fa 9aa6b8 4a5468", 3);
        p.Fill(Shape.Polygon((-14, 40), (12, 40), (-2, 4), (18, 4), (-14, -60), (0, -14), (-18, -14)), "ffffff");
    }

    private static void Shock(Painter p)
    {
        p.Glow(0, 0, 170, "90b8ff60");
        // Multiplying x by the side mirrors the sparks. The long ones keep 40 or more from the
        // middle and reach 126 of the 130 units to the edge, so their glow needs the bleed.
        foreach (int side in (int[])[-1, 1])
        {
            p.Neon(Shape.Line((side * 40, 150), (side * 90, 90), (side * 60, 30), (side * 118, -30), (side * 80, -90), (side * 126, -150)), "e8ffb0", 6);
            p.Neon(Shape.Line((side * 20, 166), (side * 54, 120), (side * 30, 80)), "ffffff", 4);
        }
    }

    private static void Bench(Painter p)
    {
        p.Fill(p.Bounds, "0a1c2a 04101a");
        p.Pattern(Weave.Grid, "1a9cfff0", 64);
        p.Glow(0, 120, 600, "309cfff0");
        p.Fill(new Box(0, -200, 1400, 120), "2a3c4c 101c28");
        p.Fill(new Box(0, -142, 1400, 6), "9cfff0");
        foreach (int bolt in Enumerable.Range(0, 12))
            p.Orb(-650 + bolt * 118, -214, 9, Ramp.Steel);
    }
}
