/*
 * Registers pictures, frame sequences and cover texts for the guns, shots and special weapons in a
 * BundleBuilder. Add is the way in: it pairs a name and a size with a paint callback, and hands
 * the prize wheel to AddWheel. Positions in Tiers, Whirls and the wheel's rings become part of the
 * names, so their order matters. Shapes are laid out around the picture's centre with y pointing
 * up, and later strokes cover earlier ones. Emblem can also be called on its own with a moving
 * phase, and reuses Whirl, Bomb and Drill.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Content.Fish;

/// <summary>Guns, what they fire, the special weapons and their effects.</summary>
internal static class WeaponArt
{
    private const int BlastFrames = 12;
    private const float WheelSize = 430;

    // The rings come to rest a little past their sections, and the outer one starts turned.
    private const float OuterRingLead = -4, RingLead = 2.7f;

    /// <summary>
    /// The position is the tier in the picture names and also drives the shapes. Gun picks its
    /// barrels by tier / 2 and gives three for 2 and above, so a seventh ramp would get another
    /// three-barrelled gun.
    /// </summary>
    private static readonly Ramp[] Tiers = [Ramp.Teal, Ramp.Green, Ramp.Blue, Ramp.Violet, Ramp.Red, Ramp.Orange];
    /// <summary>
    /// Emblem indexes this with its cyclone argument, which for a whirlpool must therefore be 0 to
    /// 2.
    /// </summary>
    private static readonly Ramp[] Whirls = ["e8fcff 40b8ff 1050c0", "f0ffe0 50e070 108838", "fff0e8 ff6078 b01030"];

    public static void Add(BundleBuilder bundle, FishTitleLook look)
    {
        foreach (var (tier, color) in Tiers.Index())
        {
            bundle.Picture($"gun{tier}", 130, 170, p => Gun(p, tier, color, look.Metal), bleed: 10);
            bundle.Picture($"laser{tier}", 130, 170, p => Laser(p, tier, color, look.Metal), bleed: 10);
            bundle.Picture($"bet{tier}", 34, 34, p => p.Gem(0, 0, 15, color, 4 + tier), bleed: 5);
        }
        foreach (var (whirl, color) in Whirls.Index())
        {
            bundle.Picture($"cyclone{whirl}", 300, 300, p => Whirl(p, 150, color), resolution: 0.8f);
            bundle.Picture($"emblem-Whirlpool{whirl}", 130, 130, p => Emblem(p, FishWeapon.Whirlpool, whirl, 130), bleed: 10);
        }
        // These weapons have one look, but the name still ends in 0 to keep the weapon-and-index
        // pattern of the whirlpool emblems.
        foreach (var weapon in (FishWeapon[])[FishWeapon.Drill, FishWeapon.Bomb, FishWeapon.Wheel])
            bundle.Picture($"emblem-{weapon}0", 130, 130, p => Emblem(p, weapon, 0, 130), bleed: 10);

        bundle.Picture("mount", 150, 150, p => Mount(p, look), bleed: 14);
        bundle.Picture("bullet", 36, 96, p => Bullet(p, look.Accent));
        // Takes the same size and painter as the bullet picture, so change both calls together.
        // The net and its cover are paired in the same way.
        bundle.Text("bulletcover", () => PictureCover.Of(36, 96, p => Bullet(p, look.Accent)));
        // At length 160 Drill paints at scale 1, and its outline runs from y = -76 to 78, which
        // fits the 170 high frame.
        bundle.Frames("drill", 4, 84, 170, (p, phase) => Drill(p, 160, phase), bleed: 6);
        bundle.Picture("net", 150, 150, p => Net(p, look.Accent));
        bundle.Text("netcover", () => PictureCover.Of(150, 150, p => Net(p, look.Accent)));
        bundle.Picture("beam", 16, 64, p => p.Fill("00ffffff 70ffffff ffffffff 70ffffff 00ffffff"));
        bundle.Picture("marker", 130, 130, Marker, bleed: 6);
        bundle.Picture("aura", 220, 220, Aura);
        // The inner stops are clear and the brightest one lies just inside a clear rim, so what
        // shows is a ring with an open middle.
        bundle.Picture("shock", 256, 256, p =>
            p.Fill(Shape.Circle(0, 0, 128), Ramp.Parse("00ffffff 00ffffff 00ffffff 18c0f0ff 60e0f8ff f0ffffff 00ffffff").Radial));
        bundle.Frames("blast", BlastFrames, 300, 300, Blast);
        bundle.Picture("cursor", 54, 54, Cursor);
        AddWheel(bundle, look);
    }

    /// <summary>A weapon's round badge.</summary>
    public static void Emblem(Painter p, FishWeapon weapon, int cyclone, float size, float phase = 0)
    {
        // The motions below end where they began as phase goes from 0 to 1, so a badge can loop
        // without a jump.
        float radius = size / 2;
        var disc = Shape.Circle(0, 0, radius * 0.92f);
        p.Fill(disc, Ramp.Parse(weapon switch
        {
            FishWeapon.Bomb => "fff8c0 ffd040 f06018",
            FishWeapon.Drill => "f0d0ff 8038e0 301070",
            _ => "184888 081838"
        }).Radial);
        if (weapon == FishWeapon.Wheel)
        {
            // A whole phase turns the wedges by 90 degrees, which is two sections. An odd number
            // of sections would swap the two colours at the loop.
            for (int i = 0; i < 8; i++)
                p.Fill(Shape.Wedge(0, 0, radius * 0.9f, (i - phase * 2) * 45, 45), i % 2 == 0 ? "ff4878" : "ffe880");
            p.Orb(0, 0, radius * 0.26f, Ramp.Blue);
        }
        else if (weapon == FishWeapon.Whirlpool)
        {
            // 72 degrees is the spacing of the five arms in Whirl, so a whole phase lays each arm
            // on its neighbour. A change to Arms needs a change here.
            using (p.Moved(0, 0, angle: -phase * 72))
                Whirl(p, radius * 0.98f, Whirls[cyclone]);
        }

        // Comes after the wedges and arms to cover their ends: the arms reach 0.96 * 0.98 = 0.94
        // of the radius, a little past the disc's 0.92. The bomb and drill follow, so they lie
        // over the frame.
        p.Frame(disc, size * 0.06f);
        if (weapon == FishWeapon.Bomb)
            Bomb(p, size, phase);
        if (weapon == FishWeapon.Drill)
            Drill(p, size * 0.92f, phase * 2 % 1);
    }

    private static void Gun(Painter p, int tier, Ramp color, Ramp metal)
    {
        using var pivot = p.Moved(0, -35);
        // Tiers 0 and 1 get one barrel, 2 and 3 two, 4 and 5 three. The middle one is listed last
        // so that it is painted over the outer two.
        float[] barrels = (tier / 2) switch { 0 => [0], 1 => [-15, 15], _ => [-25, 25, 0] };
        foreach (float x in barrels)
        {
            // Odd tiers widen the barrel by 2 on each side: tier 3 has two barrels with a half
            // width of 14.5.
            float half = (barrels.Length == 1 ? 17 : 12.5f) + tier % 2 * 2;
            // Outer barrels are shorter: x = 15 ends at 103 and x = 25 at 97, against 112 in the
            // middle.
            float top = 112 - Math.Abs(x) * 0.6f;
            var shine = Ramp.Of(color.Last, color.First, color.Middle, color.Last).Across;
            p.Gild(Shape.Polygon((x - half - 3, 0), (x - half + 2, top), (x + half - 2, top), (x + half + 3, 0)), shine, 3);
            // The test for the taller muzzle ring repeats top - 4, so both places must change
            // together.
            foreach (float y in (float[])[top - 4, top - 40])
                p.Gild(new Box(x, y, half * 2 + 5, y == top - 4 ? 14 : 7).Rounded(4), metal.Across, 2.5f);
        }

        var wing = Shape.Blob((26, -24), (52 + tier, -6), (56 + tier, 26), (44, 48 + tier * 4), (40, 22), (24, 14));
        p.Gild(wing, metal, 3);
        p.Gild(wing.Mirrored(), metal, 3);
        p.Gild(Shape.Circle(0, 0, 40), metal, 3);
        p.Orb(0, 0, 31, color);
        p.Gild(Shape.Star(0, -1, 17, 4 + tier, 0.55f), metal, 2);
    }

    private static void Laser(Painter p, int tier, Ramp color, Ramp metal)
    {
        // The same shift as in Gun, so that both weapons have their hub 35 below the picture's
        // centre.
        using var pivot = p.Moved(0, -35);
        var prong = Shape.Blob((14, -20), (46, 0), (52, 50), (36, 96 + tier * 2), (24, 110), (36, 70), (30, 36), (12, 24));
        p.Gild(prong, metal, 3);
        p.Gild(prong.Mirrored(), metal, 3);
        p.Gild(new Box(0, 34, 22, 60), Ramp.Steel.Across, 3);
        for (int coil = 0; coil < 3; coil++)
            p.Gild(new Box(0, 30 + coil * 9, 42 - coil * 6, 6).Rounded(3), color, 2);
        p.Gild(Shape.Circle(0, 0, 36), metal, 3);
        p.Gem(0, 0, 25, color, 6 + tier);
        p.Glow(0, 76, 44, color.Middle);
        p.Orb(0, 76, 20, Ramp.Of(Ramp.White, color));
    }

    private static void Mount(Painter p, FishTitleLook look)
    {
        p.Plate(Shape.Star(0, 0, 74, 16, 0.88f).Softened(4), ((Ramp)look.Metal).Darker(0.25f), 2, look.Metal);
        p.Fill(Shape.Circle(0, 0, 58), look.Panel);
        p.InnerShadow(Shape.Circle(0, 0, 58));
        p.Frame(Shape.Circle(0, 0, 58), 3, look.Metal);
    }

    private static void Bullet(Painter p, Ramp color)
    {
        p.Fill(Shape.Polygon((-12, 26), (12, 26), (0, -48)), Ramp.Of(color.Alpha(0.9f), color.Alpha(0)));
        p.Fill(Shape.Circle(0, 28, 18), Ramp.Of(color, color.Alpha(0.8f), color.Alpha(0)).Radial);
        p.Fill(Shape.Oval(new(0, 25, 15, 26)), Ramp.Of(Ramp.White, Ramp.White, color));
    }

    private static void Drill(Painter p, float length, float phase)
    {
        // The shapes are drawn for a length of 160 and scaled to fit, so the numbers below are not
        // picture units when length differs.
        using var fit = p.Moved(0, 0, length / 160);
        p.Gild(Shape.Polygon((-20, -40), (-38, -76), (0, -62), (38, -76), (20, -40)).Softened(4), Ramp.Red, 3);
        var cone = Shape.Polygon((-32, -22), (0, 78), (32, -22)).Softened(4);
        p.Gild(cone, Ramp.Parse("607090 ffffff b8c8e0 485470").Across, 3);
        using (p.Clip(cone))
        {
            // Grooves are 22 apart, so phase 1 looks like phase 0. The first starts at -44, under
            // the cone's base at -22, so that a new groove slides in from outside the clip.
            for (float y = -44 + phase * 22; y < 80; y += 22)
                p.Stroke(Shape.Curve((-36, y), (0, y + 5), (36, y + 20)), "d0303858", 5);
        }
        // Spans y = -51 to -21 and is painted last to cover the joint between the cone and the red
        // fins.
        p.Gild(new Box(0, -36, 66, 30).Rounded(9), Ramp.Gold.Across, 3);
    }

    private static void Bomb(Painter p, float size, float phase)
    {
        using var fit = p.Moved(-size * 0.04f, -size * 0.05f, size / 100, angle: -35);
        // Painted from the back: the cap covers the foot of the fuse, and the ball covers the foot
        // of the cap.
        p.Stroke(Shape.Curve((0, 30), (3, 42), (-4, 50)), "6a3a14", 5);
        p.Fill(new Box(0, 29, 18, 14).Rounded(3), Ramp.Steel.Darker(0.4f));
        p.Orb(0, 0, 28, "606878 20242e 08080c");
        // The spark sits on the fuse's end and swings between radius 11 and 19, twice in a phase.
        p.Fill(Shape.Star(-4, 50, 15 + 4 * float.SinPi(phase * 4), 7, 0.45f), Ramp.Parse("ffffff ffe040 ff3010").Radial);
    }

    private static void Whirl(Painter p, float radius, Ramp color)
    {
        const int Arms = 5, Steps = 22;
        p.Fill(Shape.Circle(0, 0, radius),
            Ramp.Of(color.Last.Darker(0.6f), color.Last.Alpha(0.7f), color.Middle.Alpha(0.4f), color.Middle.Alpha(0)).Radial);
        for (int arm = 0; arm < Arms; arm++)
        {
            (float, float) Edge(int step, int side) => Shape.Polar(
                0, 0, radius * (0.08f + 0.88f * step / Steps + side * 0.055f * float.SinPi((float)step / Steps)),
                    arm * 360f / Arms + step * 13);
            var steps = Enumerable.Range(0, Steps + 1).ToList();
            // Goes out along one edge and back along the other, so the outline doesn't cross
            // itself. The sine is zero at both ends, which draws the arm to a point. With radius
            // 150, step 11 lies at 78 with edges at 86.25 and 69.75.
            p.Fill(Shape.Polygon([.. steps.Select(step => Edge(step, 1)), .. steps.Select(step => Edge(Steps - step, -1))]),
                Ramp.Of(color.First, color.Middle).Alpha(0.92f).Diagonal);
        }
    }

    private static void Net(Painter p, Ramp color)
    {
        const int Spokes = 10;
        p.Fill(Shape.Circle(0, 0, 72), Ramp.Of(Ramp.White.Alpha(0.4f), color.Alpha(0.14f), color.Alpha(0)).Radial);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            float angle = spoke * 360f / Spokes, sweep = 360f / Spokes;
            var (x, y) = Shape.Polar(0, 0, 68, angle);
            p.Stroke(Shape.Line((0, 0), (x, y)), "e0ffffff", 1.8f);
            // Each strand runs to the next spoke and dips to 0.88 of its radius halfway, so it
            // sags towards the middle.
            foreach (float radius in (float[])[20, 36, 52, 68])
                p.Stroke(Shape.Curve(Shape.Polar(0, 0, radius, angle), Shape.Polar(0, 0, radius * 0.88f, angle + sweep / 2),
                    Shape.Polar(0, 0, radius, angle + sweep)), color.Lighter(0.6f), 1.8f);
            p.Fill(Shape.Circle(x, y, 4), Ramp.Gold);
        }
    }

    private static void Marker(Painter p)
    {
        for (int quarter = 0; quarter < 4; quarter++)
        {
            using var turned = p.Moved(0, 0, angle: quarter * 90);
            // The arc covers 16 to 74 degrees, which leaves a 32 degree gap around each axis for
            // the arrow that points inwards.
            p.Gild(Shape.Arc(0, 0, 48, 16, 58).Thickened(7), Ramp.White, 2);
            p.Gild(Shape.Polygon((30, 0), (62, 11), (62, -11)), Ramp.Red, 2);
        }
    }

    private static void Aura(Painter p)
    {
        p.Fill(Shape.Circle(0, 0, 110), Ramp.Parse("00ffffff 10ffffff 40ffffff 90ffffff 00ffffff").Radial);
        p.Stroke(Shape.Circle(0, 0, 86), "e0ffffff", 2.5f);
        p.Stroke(Shape.Star(0, 0, 104, 12, 0.8f), "c0ffffff", 2);
    }

    private static void Blast(Painter p, float age)
    {
        const int Puffs = 22;
        // The fixed seed gives a puff the same size in each frame. Without it the puffs would
        // flicker.
        var random = new Random(Puffs);
        // Grows fast and then settles: 0.2 at age 0, 0.9 at 0.5 and 1 at the end. The farthest
        // puff then reaches at most 92 + 56 = 148, inside the half width of 150.
        float reach = 1 - MathF.Pow(1 - age, 3) * 0.8f;
        float fade = Math.Min(1, (1 - age) * 2);
        Ramp fire = "ffffff fff090 ffb020 f04810 782818 303040";
        // Counts down so that the inner, hotter puffs are painted over the outer ones.
        for (int puff = Puffs; puff > 0; puff--)
        {
            // The square root, with the 137.5 degree turn between puffs, spreads them evenly over
            // the disc instead of crowding the middle.
            float share = MathF.Sqrt((float)puff / Puffs);
            var (x, y) = Shape.Polar(0, 0, 92 * reach * share, puff * 137.5f);
            // Rises with age and distance, from about 0.06 to 1.1, so the offsets below ask
            // fire.At for values under 0 and over 1.
            float heat = age * 0.8f + share * 0.3f;
            var ball = Ramp.Of(fire.At(heat - 0.25f), fire.At(heat), fire.At(heat + 0.15f).Alpha(0.8f), fire.At(heat + 0.2f).Alpha(0))
                .Alpha(fade);
            p.Fill(Shape.Circle(x, y, (38 + 18 * random.NextSingle()) * reach), ball.Radial);
        }
        // The flash ends before its alpha of 1 - age * 3 would drop below zero at a third of the
        // age.
        if (age < 0.3f)
            p.Light(Shape.Star(0, 0, 148, 12, 0.25f), Ramp.Parse("ffffff ffd060 00ff8020").Alpha(1 - age * 3).Radial);
    }

    // The tip is in the top left corner, which is the point that presses.
    private static void Cursor(Painter p)
    {
        p.Gild(Shape.Line((-6, 6), (20, -20)).Thickened(6), Ramp.Gold, 2);
        p.Gild(Shape.Polygon((-25, 25), (10, 14), (-8, 8), (-14, -10)), Ramp.Silver, 2);
    }

    private static void AddWheel(BundleBuilder bundle, FishTitleLook look)
    {
        (float Radius, float Reach, Ramp Even, Ramp Odd)[] rings =
            [(200, 170, Ramp.Blue, Ramp.Teal), (138, 110, Ramp.Violet, Ramp.Pink), (82, 55, Ramp.Red, Ramp.Orange)];
        foreach (var (index, (radius, reach, even, odd)) in rings.Index())
        {
            // The ring's position here must match its position in FishField.WheelRings, outermost
            // first.
            int[] prizes = FishField.WheelRings[index];
            bundle.Picture($"wheel{index}", radius * 2, radius * 2, bleed: 6, paint: p =>
            {
                float sweep = 360f / prizes.Length;
                foreach (var (section, prize) in prizes.Index())
                {
                    using var turned = p.Moved(0, 0, angle: section * sweep + (index == 0 ? OuterRingLead : RingLead));
                    // Centred on 90 degrees, straight up, so the turn alone places the section and
                    // its label stays on the x = 0 line.
                    var wedge = Shape.Wedge(0, 0, radius, 90 - sweep / 2, sweep);
                    p.Fill(wedge, prize == 0 ? Ramp.Dusk : section % 4 == 0 ? even : odd);
                    p.Stroke(wedge, look.Metal, 2.5f);
                    // Labels sit in the band that the next smaller ring leaves open: for the outer
                    // ring 138 to 200, with reach 170. A zero gets an arrow towards the next ring,
                    // or a star on the innermost.
                    if (prize > 0)
                        p.Title($"{prize}", 0, reach, 46 - index * 5, ramp: Ramp.Ivory);
                    else if (index < rings.Length - 1)
                        p.Gild(Shape.Polygon((-18, reach + 13), (18, reach + 13), (0, reach - 15)).Softened(4), Ramp.Gold, 3);
                    else
                        p.Gild(Shape.Star(0, reach, 17), Ramp.Gold, 3);
                }
                p.Frame(Shape.Circle(0, 0, radius), 4, look.Metal);
            });
        }

        bundle.Picture("wheel-rim", WheelSize, WheelSize, bleed: 14, paint: p =>
        {
            var rim = Shape.Circle(0, 0, 208);
            p.Frame(rim, 16, look.Metal);
            p.Bulbs(rim, 24, 4);
            // One inward pointer per ring, at the top. The middle ring's spans 152 to 128 and so
            // overlaps the outer ring, which is why the rim has to lie above the rings.
            foreach (var ring in rings)
                p.Gild(Shape.Polygon((-13, ring.Radius + 14), (13, ring.Radius + 14), (0, ring.Radius - 10)).Softened(3), Ramp.Fire,
                    3);
        });
    }
}
