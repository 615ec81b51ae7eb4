/*
 * Registers the pictures of the bike, the road dashes and the fire wheel with its stage, and the
 * sounds that go with them. The wheel is built from the title's own table, so its divisions follow
 * the game's steps. Bike and Stage are layered from the back and rely on the order of their
 * statements, and Dashes is spaced so that the strip can scroll in a loop.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>A bike from above, the road that it rides on, and the fire wheel.</summary>
public sealed class PrendavelArt() : SlotTitleArt("Prendavel")
{
    /// <summary>Divides the 500 pixels that the road scrolls in one pass.</summary>
    private const float DashPitch = 250;
    private static readonly Ramp Rubber = "48484f 101014";

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        var cell = style.Cell;
        int[] steps = style.Title.ExtraAs<PrendavelTables>().Steps;
        // Indexed by the step values, so each step must lie between 0 and 3; a higher one would
        // fail while the wheel's colours are picked.
        Ramp[] bySteps = ["38343c 0c0a0e", "ff9a2a b34a00", "f0362c 8d0b18", "b44cf0 571a9e"];
        bundle.Picture("bike", cell.Width, 2 * cell.Height, Bike);
        bundle.Picture("wild-fire", cell.Width, cell.Height, WildFire);
        bundle.Picture("dashes", 12, 5 * DashPitch, Dashes);
        bundle.Backdrop("wheel-stage", Stage);
        // One division for each step, in table order, so that a position on the wheel matches an
        // index in the table.
        bundle.Picture("wheel", 580, 580, p => p.Wheel(steps.Length, [.. steps.Select(lit => bySteps[lit])], metal: Ramp.Silver), bleed: 12);
        bundle.Picture("sprocket", 190, 190, Sprocket, BundleBuilder.PlateBleed);
        bundle.Picture("badge", 128, 128, p => p.Plate(Shape.Circle(0, 0, 62), "38282a 0c0808", 6, Ramp.Silver), BundleBuilder.PlateBleed);
        bundle.Picture("tyre", 220, 220, p => p.Icon("car-wheel", 0, 0, 210, Ramp.Steel, Ramp.Orange), bleed: 16);

        int key = style.Music.Root;
        // The three buzzes climb by 5 each, from -17 to -7, and come in at growing offsets, like
        // an engine moving up through its gears.
        bundle.Sound("BikeEnter", () => Sfx.Whoosh(key - 14, 1.4f).Mix(Sfx.Buzz(key - 17)).Mix(Sfx.Buzz(key - 12), 0.3f).Mix(Sfx.Buzz(key - 7), 0.6f));
        bundle.Sound("WheelStart", () => Sfx.Whoosh(key - 5).Mix(Sfx.Buzz(key - 12)));
        bundle.Sound("WheelSpinning", () => Sfx.WhirrLoop(key - 9).Level(0.35f));
        bundle.Sound("WheelTick", () => Sfx.Tick(key - 5));
        bundle.Sound("FireWheelResult", () => Sfx.Fanfare(key).Mix(Sfx.Blast(key - 5)));
    }

    /// <summary>
    /// Seen from above with the front at the top. The order runs from the shadow and tyres up
    /// through the body and handlebar to the rider, and each layer hides the joints of the one
    /// below.
    /// </summary>
    private static void Bike(Painter p)
    {
        var chrome = Ramp.Silver.Across;
        p.Fill(Shape.Oval(new Box(6, -10, 150, 420)), "90000000", 12);
        foreach (float y in (float[])[162, -150])
            p.Gild(new Box(0, y, 42, 120).Rounded(20), Rubber.Across, 2, "000000");
        foreach (int side in (int[])[-1, 1])
        {
            p.Gild(new Box(side * 42, -110, 18, 150).Rounded(8), chrome, 2, "202028");
            p.Gild(new Box(side * 27, 135, 9, 90).Rounded(4), chrome, 2, "202028");
        }
        p.Gild(new Box(0, 150, 34, 70).Rounded(16), Ramp.Red.Across, 2);
        p.Gild(Shape.Blob((0, 108), (42, 66), (36, -40), (30, -150), (0, -170), (-30, -150), (-36, -40), (-42, 66)), Ramp.Red.Across, 3);
        p.Gild(Shape.Curve((-88, 76), (-40, 100), (0, 104), (40, 100), (88, 76)).Thickened(11), Ramp.Silver, 2, "202028");
        p.Glow(0, 122, 44, "fff0b0");
        p.Orb(0, 120, 15, Ramp.Ivory);
        foreach (int side in (int[])[-1, 1])
        {
            // The arms end at the grips, where the hands cover them, and the body painted next
            // covers their inner ends.
            p.Gild(Shape.Curve((side * 48, -14), (side * 78, 26), (side * 76, 72)).Thickened(27), Rubber, 2, "000000");
            p.Orb(side * 76, 80, 15, Ramp.Wood);
        }
        p.Gild(Shape.Blob((0, 16), (62, -6), (46, -70), (0, -100), (-46, -70), (-62, -6)), Rubber, 3, "000000");
        p.Picture("1f480", 0, -58, 52, shadow: false);
        p.Orb(0, 14, 39, Ramp.Silver);
        // Starts at 35 and sweeps 110 degrees, which centres the visor on 90, facing forward.
        p.Stroke(Shape.Arc(0, 14, 30, 35, 110), "102038", 14);
        p.Title("WILD", 0, -168, 80, Face.Display, Ramp.Gold, fit: p.Width - 30);
    }

    private static void WildFire(Painter p)
    {
        p.Fill(p.Bounds.Inset(16).Rounded(40), Ramp.Parse("ffd040 f0521c 9e1208").Radial, 7);
        // The left flame is flipped, so the pair is symmetrical.
        foreach (int side in (int[])[-1, 1])
            p.Picture("1f525", side * 62, 0, 130, flip: side < 0, shadow: false);
    }

    private static void Dashes(Painter p)
    {
        // Puts dashes of 125 at -500, -250, 0, 250 and 500 in the strip of 1250. Since 500 is two
        // whole pitches, the strip looks the same after one pass and can jump back unseen.
        for (float y = p.Bounds.Bottom + DashPitch / 2; y < p.Bounds.Top; y += DashPitch)
            p.Fill(new Box(0, y, p.Width, DashPitch / 2).Rounded(3), "ffe070");
    }

    private static void Sprocket(Painter p)
    {
        // The circle cuts off the star's points at 94, and what remains beyond the inner radius of
        // about 75 forms blunt teeth.
        p.Plate(Shape.Star(0, 0, 130, 14, 0.58f) & Shape.Circle(0, 0, 94), Ramp.Steel, 3, Ramp.Silver);
        p.Picture("1f480", 0, 0, 104);
    }

    private static void Stage(Painter p)
    {
        Scenery.Paint(
            p, "sky 08040a,480c0c,c03808", "rays 0 10 38ff8020", "mountains -260 170 401410,200808", "floor -270 28201e,0c080a lines=40ffc040",
            "prop 1f6e2-fe0f 720 -260 270 mirror=yes", "motes ffa030", "vignette 0.4");
        p.Logo("Fire", new Box(-700, 280, 360, 220), Face.Pirate, Ramp.Fire, Ramp.Steel);
        p.Logo("Wheel", new Box(690, 280, 400, 220), Face.Pirate, Ramp.Fire, Ramp.Steel);
        p.Glow(0, 10, 480, "ff5010");
        // Painted before the ring, which covers the top of the stand.
        p.Gild(Shape.Polygon((-70, -200), (70, -200), (220, -420), (-220, -420)), Ramp.Steel.Across);
        // The teeth run from 296 to 330, so a wheel of 580 across, with its radius of 290, fits
        // inside them when it shares the centre at y 10.
        p.Gild(Shape.Star(0, 10, 400, 36, 0.74f) & Shape.Circle(0, 10, 330), Rubber, 3, "000000");
    }
}
