/*
 * Paints a brick foundry whose boiler, lamps and furnace stand still in the backdrop, and adds the
 * moving or lit parts as pictures of their own. KenoArt.Fill calls PaintScenery, then
 * PaintMachine, and AddProps later. The boiler is placed from Rack.X, so it moves with the layout.
 * FurnaceRadius and PaintGrate serve both the cold furnace in the backdrop and the burning reactor
 * picture, which keeps the two alike when one is laid over the other.
 */
namespace Lumenfall.Content.Keno;

/// <summary>A foundry of brick and copper, with a boiler that feeds a steam cannon.</summary>
public sealed class StrevaneArt() : KenoArt("Strevane")
{
    private const float FurnaceY = -222;
    /// <summary>
    /// The grate, the furnace door and the reactor picture all take their size from this.
    /// </summary>
    private const float FurnaceRadius = 92;

    private static readonly Ramp Copper = Ramp.Parse("4a1c0c b85c28 ffc090 b85c28 6a2c10 30100a").Across;
    private static readonly Ramp Iron = "8a8480 4a4442 221e1e";

    protected override bool FacesOnBackdrop => true;

    protected override KenoLook Look { get; } = new()
    {
        Board = "3a302c 181210",
        Weave = Weave.Honeycomb,
        Metal = Ramp.Bronze,
        Accent = "e8884c a84418 5a1c08",
        Cell = "b07040 643418",
        Picked = "8af0e0 14a8a0 075a60",
        Drawn = "f4f4f0 a8b0b4",
        CellShape = Chamfered,
        Logo = "STREVANE",
        Face = Face.Serif,
        Emblems = ("1f3a9", "1f682"),
        Mood = MusicTheme.Moods.Tense,
    };

    protected override Recording DropSound(float pitch) => Sfx.Thud(pitch + 8).Mix(Sfx.Tick(pitch));

    protected override void PaintScenery(Painter p)
    {
        p.Fill("2a0e08 7a2c14 c05820");
        p.Pattern(Weave.Bricks, "38000000", 120);
        foreach (var (x, y, size) in ((float, float, float)[])[(-560, 470, 300), (-860, -300, 330), (600, 500, 240), (-640, -380, 200)])
            p.Fill(Shape.Icon("big-gear", x, y, size), "90200a04");

        // The pipes are 2000 wide, more than the backdrop's 1920, so their ends stay out of sight.
        // The joints run from -900 in steps of 220 and end at 860.
        foreach (float y in (float[])[516, -292])
        {
            p.Plate(new Box(0, y, 2000, 30), 0, "6a2c10 ffc090 b85c28 30100a", 0);
            for (float x = -900; x < 960; x += 220)
                p.Plate(new Box(x, y, 22, 44), 5, Ramp.Gold.Darker(0.2f), 0);
        }

        p.Glow(Rack.X, -200, 480, "70ff7020");
        p.Motes("90ffa040", 60);
    }

    protected override void PaintMachine(Painter p)
    {
        float x = Rack.X;
        // The pipes are painted before the boiler, which hides their lower ends. They reach down
        // to y 225 because the boiler's shoulder, rounded by 96, has already dropped to about 230
        // at this pipe's outer side, though its top is at 272.
        p.Plate(new Box(x + 104, 320, 58, 190), 4, Iron.Across, 0);
        p.Plate(new Box(x + 104, 410, 84, 26), 8, Ramp.Bronze, 2);
        p.Plate(new Box(x - 44, 280, 50, 110), 4, Iron.Across, 0);

        var boiler = Box.Between(x - 150, -480, x + 150, 272);
        p.Plate(boiler, 96, Copper, 3, metal: Ramp.Bronze);
        // The bands are 314 wide against the boiler's 300, so they stand out 7 on either side.
        // Nine rivets spread from -136 to 136.
        foreach (float y in (float[])[-8, -346])
        {
            p.Plate(new Box(x, y, 314, 24), 6, Iron, 0);
            for (int rivet = -4; rivet <= 4; rivet++)
                p.Orb(x + rivet * 34, y, 6, Ramp.Amber);
        }

        p.Well(new(x, -63, 276, 62));
        // Two rows of ten unlit lamps. Dividing whole numbers gives the row: lamp 13 is in column
        // 3 of row 1, so it lies at x - 39 and y -76. The radius of 9 is also that of the lit lamp
        // picture.
        for (int lamp = 0; lamp < 20; lamp++)
            p.Orb(x + (lamp % 10 - 4.5f) * 26, -50 - lamp / 10 * 26, 9, "6a5a48 30241c");

        // The door is 8 wider than the grate all round, and fits between the lower band and the
        // well of the lamps.
        p.Plate(Shape.Circle(x, FurnaceY, FurnaceRadius + 8), Ramp.Parse("c03c10 50100a 180604").Radial, 16, Ramp.Bronze);
        using (p.Moved(x, FurnaceY))
            PaintGrate(p);
    }

    protected override void AddProps(BundleBuilder bundle)
    {
        AddBall(bundle, "ball", "fffbe0 f5b62e 8a4c08", "fff8dc f0d890");
        bundle.Picture("gear", 120, 120, PaintGear, 6);
        bundle.Picture("dial", 200, 200, PaintDial, BundleBuilder.PlateBleed);
        bundle.Picture("puff", 100, 70, p => p.Cloud(0, 0, 96, "d0f4ece4 a0a09088"), 4);
        bundle.Picture("lamp", 20, 20, p => p.Bulbs(Shape.Line((0, 0), (1, 0)), 1, 9, "7aff60"), 20);
        // The pivot is the picture's middle, so turning the picture swings the tip, 76 away, along
        // the middle of the dial's coloured arc. A height of 160 leaves room for the tip.
        bundle.Picture("needle", 24, 160, bleed: 4, paint: p =>
        {
            p.Gild(Shape.Polygon((-7, -20), (0, 76), (7, -20)), Ramp.Red, 2);
            p.Orb(0, 0, 11, Ramp.Amber);
        });
        // The bleed of 50 is just what the glow needs, as it reaches 50 beyond the furnace.
        bundle.Picture("reactor", FurnaceRadius * 2, FurnaceRadius * 2, bleed: 50, paint: p =>
        {
            p.Glow(0, 0, FurnaceRadius + 50, "ff8020");
            p.Fill(Shape.Circle(0, 0, FurnaceRadius), Ramp.Fire.Radial);
            PaintGrate(p);
        });
        bundle.Picture("cannon", 170, 140, bleed: 20, paint: p =>
        {
            // The barrel, its ring and the cog are laid out level and then tilted as one.
            using var aimed = p.Moved(0, 0, angle: -26);
            p.Plate(new Box(4, 0, 146, 80), 34, "fffbe0 f5b62e 8a4c08 4a2408", 2, metal: Ramp.Bronze);
            p.Plate(new Box(-62, 0, 26, 98), 10, Iron, 2, metal: Ramp.Bronze);
            p.Icon("cog", 24, 0, 54, Iron.Lighter(0.3f));
        });
    }

    /// <summary>
    /// An oblong with its corners cut off at 14. The box must lie round the origin and be at least
    /// 28 each way, or the cuts would cross. A box of 70 by 60 has a top edge from -21 to 21 and a
    /// right side from 16 to -16.
    /// </summary>
    private static Shape Chamfered(Box box)
    {
        const float Cut = 14;
        var (x, y) = (box.Width / 2, box.Height / 2);
        return Shape.Polygon(
            (-x + Cut, y), (x - Cut, y), (x, y - Cut), (x, Cut - y), (x - Cut, -y), (Cut - x, -y), (-x, Cut - y), (-x, y - Cut));
    }

    /// <summary>
    /// Paints round the origin, so the caller moves the painter first. The clip trims the outer
    /// bars: at 72 from the middle the circle is only about 57 high on either side, while each bar
    /// is 92.
    /// </summary>
    private static void PaintGrate(Painter p)
    {
        using var door = p.Clip(Shape.Circle(0, 0, FurnaceRadius));
        for (int bar = -2; bar <= 2; bar++)
            p.Fill(new Box(bar * 36, 0, 11, FurnaceRadius * 2), Iron.Darker(0.4f).Across);
    }

    private static void PaintGear(Painter p)
    {
        // Each bar crosses the whole disc and makes two teeth, so six bars at steps of 30 degrees
        // give twelve. A tooth stands out 59 - 48 = 11.
        var gear =
            Enumerable.Range(0, 6).Aggregate(Shape.Circle(0, 0, 48), (cog, i) => cog + new Box(118, 16).Rounded(3).Turned(30 * i));
        // The holes are cut after the bars are joined on, since the bars would fill them again.
        for (int hole = 0; hole < 5; hole++)
        {
            var (x, y) = Shape.Polar(0, 0, 28, hole * 72);
            gear -= Shape.Circle(x, y, 10);
        }

        p.Gild(gear, Ramp.Parse("ffe9a0 e0a010 9a6008").Radial, 3);
        p.Orb(0, 0, 11, Iron);
    }

    /// <summary>The scale runs clockwise through 240 degrees, from down on the left.</summary>
    private static void PaintDial(Painter p)
    {
        p.Plate(Shape.Oval(p.Bounds), Ramp.Parse("fffdf0 fff4d4 d8bc84").Radial, 14);
        // Angles run anticlockwise from the right, so the pointer's clockwise way goes from 210
        // down to -30: green to 120, amber to 30, then red.
        p.Stroke(Shape.Arc(0, 0, 76, 30, 90), "f0b020", 12);
        p.Stroke(Shape.Arc(0, 0, 76, 120, 90), "3fb23a", 12);
        p.Stroke(Shape.Arc(0, 0, 76, -30, 60), "e0241c", 12);
        // Thirteen ticks, 20 degrees apart, span -30 to 210. Every third is longer, and all end at
        // 70, the inner edge of the arcs.
        for (int tick = 0; tick <= 12; tick++)
        {
            float angle = tick * 20 - 30;
            p.Stroke(Shape.Line(Shape.Polar(0, 0, tick % 3 == 0 ? 54 : 62, angle), Shape.Polar(0, 0, 70, angle)), Painter.Ink, 3);
        }

        p.Label("STEAM", 0, -56, 22, Painter.Ink, Face.Western);
    }
}
