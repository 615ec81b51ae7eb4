namespace Lumenfall.Content.Slots;

/// <summary>The alley's race track, the five racing rats in their colours, the cages at the finish and the starter's flash.</summary>
public sealed class DesmorrowArt() : SlotTitleArt("Desmorrow")
{
    public const int Lanes = 5;
    public const float LanePitch = 200;

    private static readonly Ramp[] Jerseys = ["ff6060 c01818", "60a0ff 1850c0", "ffe060 d0a010", "70f070 18a028", "e080ff 9028d0"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Backdrop("track", Track);
        foreach (int lane in Enumerable.Range(0, Lanes))
        {
            Ramp jersey = Jerseys[lane];
            int number = lane + 1;
            bundle.Picture($"rat-{lane}", 190, 224, p => Racer(p, jersey, number), bleed: 16);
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

    private static void Track(Painter p)
    {
        Scenery.Paint(p, "sky 06020e,1e0838,3a1050", "skyline 120 420 1a0830,0a0418 windows=d8ff70", "vignette 0.5");
        var ground = new Box(0, -60, 1120, 880);
        p.Fill(ground.Rounded(30), "2a1840 140a24");
        foreach (int lane in Enumerable.Range(0, Lanes))
        {
            float x = (lane - 2) * LanePitch;
            p.Fill(new Box(x, -60, 170, 840).Rounded(20), lane % 2 == 0 ? "3a2458 24143a" : "342050 1e1030");
            p.Title($"{lane + 1}", x, -420, 48, Face.Display, Ramp.Ivory);
        }

        for (int square = 0; square < 28; square++)
            p.Fill(new Box(-540 + square * 40, -330 + square % 2 * 20, 40, 20), square % 2 == 0 ? "ffffff" : "101010");
        p.Logo("RAT\nRACE", new Box(-760, 240, 300, 260), Face.Display, Ramp.Green, Ramp.Violet);
        p.Logo("BACK\nA RAT", new Box(760, 240, 300, 260), Face.Display, Ramp.Gold, Ramp.Violet);
        p.Picture("1f3c6", 780, -250, 220);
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
        p.Gild(Shape.Circle(0, -10, 34), jersey, 4);
        p.Title($"{number}", 0, -12, 40, Face.Display, Ramp.Ivory);
    }

    private static void Cage(Painter p)
    {
        var frame = new Box(0, 0, 150, 130);
        p.Fill(frame.Rounded(12), "40000000");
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
