/*
 * Adds the pictures and sounds of a rat race to the bundle: a backdrop, a rat and a gate for each
 * lane, a few props and five cues. Fill pairs lane, jersey and number, so a rat and its gate share
 * a colour. Track lays out the lanes about the centre, with the start low and the finish high, and
 * calls Chequers for both lines.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The alley's race track, the five racing rats in their colours, the cages at the finish and the starter's flash.</summary>
public sealed class DesmorrowArt() : SlotTitleArt("Desmorrow")
{
    public const int Lanes = 5;
    public const float LanePitch = 200;

    /// <summary>
    /// Fill indexes this by lane without wrapping, so it needs at least as many entries as there
    /// are Lanes.
    /// </summary>
    private static readonly Ramp[] Jerseys = ["ff6060 c01818", "60a0ff 1850c0", "ffe060 d0a010", "70f070 18a028", "e080ff 9028d0"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Backdrop("track", Track);
        foreach (int lane in Enumerable.Range(0, Lanes))
        {
            Ramp jersey = Jerseys[lane];
            // Pictures are named from 0 but the painted number counts from 1, so rat-0 wears a 1,
            // the number that Track paints on the leftmost lane.
            int number = lane + 1;
            bundle.Picture($"rat-{lane}", 190, 224, p => Racer(p, jersey, number), bleed: 16);
            bundle.Picture($"gate-{lane}", 200, 270, p => Gate(p, jersey), bleed: 20);
        }

        bundle.Picture("cage", 170, 150, Cage, bleed: 10);
        bundle.Picture("bang", 300, 200, Bang, bleed: 20);
        bundle.Picture("arrow", 90, 90, p => p.Picture("2b07-fe0f", 0, 0, 90, glow: "d8ff70"), bleed: 12);
        bundle.Picture("starter", 300, 300, Starter, bleed: 20);

        float root = style.Music.Root;
        bundle.Sound("RaceStart", () => Sfx.Blast(root, 0.5f).Mix(Sfx.Whoosh(root + 7, 0.6f), 0.6f));
        bundle.Sound("RaceCount", () => Sfx.Tick(root + 12));
        bundle.Sound("RatChosen", () => Sfx.Chime(root + 7, 3, Instrument.Organ));
        bundle.Sound("RatHome", () => Sfx.Pop(root + 5));
        bundle.Sound("RaceWon", () => Sfx.Fanfare(root + 7, 1.8f, Instrument.Organ));
    }

    /// <summary>
    /// A painted alley track under the skyline: asphalt in neon rails, dashed lanes with their numbers and chevrons, a
    /// chequered line at the start and another under the cages at the finish.
    /// </summary>
    private static void Track(Painter p)
    {
        Scenery.Paint(p, "sky 06020e,1e0838,3a1050", "skyline 120 420 1a0830,0a0418 windows=d8ff70", "vignette 0.5");
        var ground = new Box(0, -60, 1120, 880);
        p.Shadow(ground.Rounded(30), 12, 24);
        p.Fill(ground.Rounded(30), "2c2438 1a1424 100c18");
        using (p.Clip(ground.Rounded(30)))
            p.Pattern(Weave.Dots, "14ffffff", 26, ground);

        float half = LanePitch / 2;
        foreach (int lane in Enumerable.Range(0, Lanes))
        {
            // Lane centres run from -400 to 400. The 2 is the middle index of five lanes, so it
            // has to change with Lanes.
            float x = (lane - 2) * LanePitch;
            p.Fill(new Box(x, -60, LanePitch - 16, 840), lane % 2 == 0 ? "206a3aa0 0a6a3aa0" : "10ffffff 04ffffff");
            p.Label($"{lane + 1}", x, 110, 120, "30ffffff", Face.Display);
            // The middle point of each chevron is its highest, so they point up the track towards
            // the finish.
            foreach (float y in (float[])[-150, -30])
                p.Stroke(Shape.Line((x - 34, y - 18), (x, y + 14), (x + 34, y - 18)), "38d8ff70", 10);
        }

        for (int line = 0; line <= Lanes; line++)
        {
            // Boundaries lie half a pitch from the lane centres, at -500, -300 and so on to 500.
            // The two outer ones get no dashes, as the neon rails run just outside them, at 508 on
            // either side.
            float x = (line - Lanes / 2f) * LanePitch;
            bool edge = line == 0 || line == Lanes;
            for (float y = -470; y < 360; y += 70)
                if (!edge)
                    p.Fill(new Box(x, y, 6, 36).Rounded(3), "a0ffffff");
        }

        Chequers(p, -330, 2);
        Chequers(p, 212, 2);
        foreach (int side in (int[])[-1, 1])
            p.Neon(Shape.Line((side * (Lanes * half + 8), -490), (side * (Lanes * half + 8), 360)), "d8ff70", 7);

        p.Logo("RAT\nRACE", new Box(-760, 240, 300, 260), Face.Display, Ramp.Green, Ramp.Violet);
        p.Logo("BACK\nA RAT", new Box(760, 240, 300, 260), Face.Display, Ramp.Gold, Ramp.Violet);
        p.Picture("1f3c6", 780, -250, 220);
    }

    /// <summary>A band of black and white squares across every lane.</summary>
    private static void Chequers(Painter p, float y, int rows)
    {
        const float Square = 25;
        float width = Lanes * LanePitch;
        int across = (int)(width / Square);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < across; column++)
            {
                // Forty squares of 25 fill the 1000 units of the five lanes, the first centred at
                // -487.5. Rows are centred on y, and the parity of column plus row makes the
                // colours alternate both ways.
                float x = -width / 2 + (column + 0.5f) * Square;
                p.Fill(new Box(x, y + (row - (rows - 1) / 2f) * Square, Square, Square), (column + row) % 2 == 0 ? "f0ffffff" : "f0101010");
            }
        }
    }

    private static void Starter(Painter p)
    {
        p.Glow(0, 0, 160, "50d8ff70");
        p.Picture("1f3c1", 80, 90, 150, angle: -20);
        p.Picture("1f408-200d-2b1b", 0, -20, 250, flip: true);
    }

    private static void Racer(Painter p, Ramp jersey, int number)
    {
        p.Glow(0, 0, 100, "40ffffff");
        p.Picture("1f400", 0, 14, 196, angle: -90);
        // The disc and its number are painted after the rat and without its angle, so the number
        // stays upright and on top.
        p.Gild(Shape.Circle(0, -10, 34), jersey, 4);
        p.Title($"{number}", 0, -12, 40, Face.Display, Ramp.Ivory);
    }

    /// <summary>A starting box in a racer's colours, with a band at its foot for the racer's name.</summary>
    private static void Gate(Painter p, Ramp jersey)
    {
        var card = p.Bounds.Inset(4);
        p.Plate(card, 22, "2e1c48 160c28", 5, metal: Ramp.Silver);
        var inside = card.Inset(10);
        using (p.Clip(inside.Rounded(16)))
        {
            p.Rays(0, 30, 260, "18ffffff");
            // The strip fills the top 20 units of the inner card, and the clip rounds its upper
            // corners to match.
            p.Fill(new Box(0, inside.Top - 10, inside.Width, 20), jersey);
        }

        p.Glow(0, 20, 100, "38ffffff");
        p.Fill(new Box(0, -90, 130, 14).Rounded(7).Moved(0, 0), "60000000", 6);
        p.Plate(new Box(0, inside.Bottom + 28, inside.Width - 8, 46), 14, jersey, 3, metal: Ramp.Silver);
    }

    private static void Cage(Painter p)
    {
        var frame = new Box(0, 0, 150, 130);
        p.Fill(frame.Rounded(12), "40000000");
        // Seven bars stand 22 apart, from -66 to 66. The two rails are painted after them to cover
        // their ends, 62 above and below the centre.
        for (int bar = 0; bar < 7; bar++)
            p.Fill(new Box(-66 + bar * 22, 0, 6, 124), Ramp.Steel.Across);
        p.Gild(new Box(0, 62, 160, 14).Rounded(6), Ramp.Steel);
        p.Gild(new Box(0, -62, 160, 14).Rounded(6), Ramp.Steel);
    }

    private static void Bang(Painter p)
    {
        p.Gild(Shape.Star(0, 0, 140, 12, 0.62f), Ramp.Fire);
        p.Title("BANG!", 0, -4, 70, Face.Display, Ramp.Ivory, "6a0a04");
    }
}
