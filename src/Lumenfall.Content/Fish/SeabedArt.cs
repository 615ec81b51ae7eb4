/*
 * Paints a seabed backdrop from the sand up, and offers its web of light to other pictures as a
 * static method. Each helper draws straight onto the one painter, so the order of calls in Paint
 * is the order in which things cover each other. The helpers also share one seeded Random: the
 * same seed gives the same seabed, and one draw more or less changes all that is drawn from it
 * afterwards. The sand's scatters take the seed itself and stand outside that sequence.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Content.Fish;

/// <summary>
/// A seabed from above: open sand in the middle, where the fish must stand out, and rocks and growth round the edges.
/// </summary>
internal sealed class SeabedArt(Painter p, Seabed bed, int seed)
{
    private readonly Random random = new(seed);
    private readonly Ramp water = bed.Water, rock = bed.Rock, light = bed.Light;

    /// <summary>
    /// The web of light that waves throw, as what is left of a sheet of light when rounded cells are cut out of it.
    /// </summary>
    public static void Caustics(Painter p, Ramp color, float cell, float opacity, bool additive = true)
    {
        // The cells are erased from a layer of its own, so that the cuts don't go through to the
        // seabed beneath.
        using var sheet = p.Layer(opacity, cell / 55, additive);
        p.Fill(color);
        // These count from the middle outwards, with two to spare for the shifted rows and the
        // warp. A width of 1952 with cells of 150 gives 8 columns to a side, which reach 1200
        // where 976 would do.
        int columns = (int)(p.Width / cell / 2) + 2, rows = (int)(p.Height / cell / 1.7f) + 2;
        for (int row = -rows; row <= rows; row++)
        {
            for (int column = -columns; column <= columns; column++)
            {
                // Odd rows shift by half a cell, and with rows 0.866 apart all neighbouring
                // centres are one cell from each other. For negative odd rows row & 1 is still 1,
                // where a remainder would be -1.
                var (x, y) = (cell * (column + (row & 1) * 0.5f), cell * 0.866f * row);
                // Six-sided cells would close up at a corner radius of about 0.577 of a cell. At
                // 0.515 they leave a strip about a tenth of a cell wide, and these strips are the
                // web.
                p.Erase(Shape.Blob([.. Enumerable.Range(0, 6)
                    .Select(corner => Warped(Shape.Polar(x, y, cell * 0.515f, 30 + corner * 60)))]));
            }
        }

        (float, float) Warped((float X, float Y) at)
        {
            // The shift depends on the place alone, so corners that lie close together move nearly
            // alike and the strips bend without tearing. It is never more than 0.42 of a cell
            // either way.
            var (u, v) = (at.X / cell, at.Y / cell);
            return (at.X + cell * (0.2f * MathF.Sin(v * 2.3f + u * 1.1f) + 0.22f * MathF.Sin(u * 1.7f - v * 0.7f)),
                at.Y + cell * (0.2f * MathF.Sin(u * 2.1f - v * 1.3f) + 0.2f * MathF.Sin(v * 1.6f + u * 0.5f)));
        }
    }

    public void Paint()
    {
        p.Fill(new Box(p.Width * 1.42f, p.Height * 1.6f), water.Radial);
        PaintSand();
        switch (bed.Scenery)
        {
            case SeabedScenery.Ruins: PaintRuins(); break;
            case SeabedScenery.Wreck: PaintWreck(); break;
            case SeabedScenery.Vents: PaintVents(); break;
            case SeabedScenery.Abyss: p.Motes(light.Alpha(0.35f), 70, seed: seed); break;
        }

        // The share sets how far out things lie: the largest rocks lie about the edge, the litter
        // farthest in, and the middle stays open.
        Around(46, 1.04f, (x, y) => Rock(x, y, Between(70, 150)));
        Around(22, 0.86f, (x, y) => Rock(x, y, Between(16, 48)));
        Around(58, 0.97f, Growth);
        Around(12, 0.74f, Litter);

        // The water lies over all of it, and pushes it back behind the fish.
        p.Fill(water.At(0.45f).Alpha(0.17f));
        Caustics(p, light, 150, bed.Scenery is SeabedScenery.Abyss or SeabedScenery.Vents ? 0.045f : 0.09f);
        for (int beam = 0; beam < 4; beam++)
            p.Beam(-760 + beam * 90, 900, -74 + beam * 11, 1700, light.Alpha(0.16f), 7);
        p.Vignette(0.36f);
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>Places along a rounded frame, at a share of the way from the middle to the edges.</summary>
    private void Around(int count, float share, Action<float, float> paint)
    {
        // For a backdrop of 1952 by 1112 this outline is about 5560 long, so the spacing gives
        // roughly the count asked for, not exactly.
        foreach (var (x, y) in p.Bounds.Rounded(330).PointsEvery(5500f / count))
        {
            // Inward is in pixels, and dividing by half the screen pulls both axes in by about as
            // much. A share of 0.74 gives some 146, which takes an x of 976 to about 828; a share
            // above 1 can make it negative and push places outwards.
            float inward = (1 - share * Between(0.92f, 1.06f)) * 560;
            paint(x * (1 - inward / 960) + Between(-40, 40), y * (1 - inward / 540) + Between(-20, 20));
        }
    }

    private void PaintSand()
    {
        // The three scatters have a seed each, so that patches, ripples and grains don't fall on
        // the same places.
        p.Scatter(26, null, seed, (x, y, size) =>
            p.Fill(Shape.Oval(new(x, y, 300 + 500 * size, 200 + 260 * size)),
                Ramp.Of((size > 0.5f ? light : rock.Last).Alpha(0.13f), light.Alpha(0)).Radial));
        p.Scatter(190, null, seed + 1, (x, y, size) =>
        {
            var ripple = Shape.Curve([.. Enumerable.Range(-2, 5)
                .Select(i => (x + i * (24 + 34 * size), y + i * 11 + 9 * MathF.Sin(i * 1.7f + x)))]);
            // A dark copy a little lower, under the light line, makes the ripple look raised. Both
            // fade out at their ends.
            p.Stroke(ripple.Moved(1, -5), Ramp.Of(rock.Last.Alpha(0), rock.Last.Alpha(0.16f), rock.Last.Alpha(0)).Across, 7);
            p.Stroke(ripple, Ramp.Of(light.Alpha(0), light.Alpha(0.15f), light.Alpha(0)).Across, 4);
        });
        p.Scatter(420, null, seed + 2,
            (x, y, size) => p.Fill(Shape.Circle(x, y, 1 + 3 * size * size), (size > 0.6f ? rock.Last : light).Alpha(0.22f)));
    }

    /// <summary>
    /// Each corner draws a radius of its own, so two calls with the same numbers give different
    /// outlines. Rock keeps its lump and scales it for the lit top for that reason.
    /// </summary>
    private Shape Lump(float x, float y, float radius, int corners = 8) =>
        Shape.Blob([.. Enumerable.Range(0, corners)
            .Select(i => Shape.Polar(x, y, radius * Between(0.74f, 1.08f), i * 360f / corners))]);

    /// <summary>
    /// Call this before painting the thing itself, or the shadow covers it. It falls to the lower
    /// right, which matches the lit tops of the rocks, shifted to the upper left.
    /// </summary>
    private void Shade(float x, float y, float radius) =>
        p.Fill(Shape.Circle(x + radius * 0.16f, y - radius * 0.22f, radius * 1.35f), Ramp.Parse("80000818 60000818 00000818").Radial);

    private void Rock(float x, float y, float radius)
    {
        Shade(x, y, radius);
        var lump = Lump(x, y, radius);
        p.Fill(lump, Ramp.Of(rock.At(0.35f), rock.Last, rock.Last.Darker(0.3f)).Diagonal);
        p.Fill(lump.Scaled(0.78f).Moved(-radius * 0.08f, radius * 0.11f), Ramp.Of(rock.First.Lighter(0.12f), rock.At(0.7f)).Diagonal);
        // The limit is a fraction, so the count rounds up: a radius of 16 gets 2 pits and one of
        // 150 gets 13.
        for (int pit = 0; pit < radius / 12; pit++)
            p.Fill(Shape.Circle(x + Between(-0.5f, 0.4f) * radius, y + Between(-0.4f, 0.5f) * radius, Between(2, 7)),
                rock.Last.Alpha(0.35f));
    }

    private void Growth(float x, float y)
    {
        Ramp color = bed.Growth[random.Next(bed.Growth.Count)];
        float size = Between(40, 78);
        Shade(x, y, size * 0.8f);
        if (bed.Scenery == SeabedScenery.Abyss)
            p.Glow(x, y, size * 2, color.Alpha(0.3f));

        // Draws of 3 and 4 both fall to the default, so branching coral comes up twice as often as
        // any other growth.
        switch (random.Next(5))
        {
            case 0: BrainCoral(x, y, size * 0.72f, color); break;
            case 1: Tubes(x, y, size, color); break;
            case 2: Anemone(x, y, size, color); break;
            default:
                for (int stem = 0; stem < 6; stem++)
                    Branch(x, y, stem * 60 + Between(-20, 20), size * 0.46f, 3, color);
                break;
        }
    }

    private void Branch(float x, float y, float angle, float length, int depth, Ramp color)
    {
        var end = Shape.Polar(x, y, length, angle);
        var twig = Shape.Line((x, y), end);
        p.Stroke(twig.Moved(2, -3), color.Last.Darker(0.5f), 5 + depth * 2.4f);
        p.Stroke(twig, color.At(depth / 3f), 4 + depth * 2.4f);
        // Each twig ends in two more until depth reaches 0, so a stem begun at 3 has 1 + 2 + 4 + 8
        // = 15 twigs. The colour's depth / 3 counts on that start; a deeper one would leave the
        // ramp's range.
        for (int fork = -1; depth > 0 && fork <= 1; fork += 2)
            Branch(end.X, end.Y, angle + fork * Between(14, 38), length * Between(0.6f, 0.82f), depth - 1, color);
    }

    private void BrainCoral(float x, float y, float radius, Ramp color)
    {
        p.Fill(Lump(x, y, radius * 1.1f, 12), Ramp.Of(color, color.Last.Darker(0.4f)).Diagonal);
        // A radius of 40 gives rings at 34, 25, 16 and 7. Smaller rings get fewer corners, from 17
        // down to 8.
        for (float ring = radius * 0.85f; ring > 5; ring -= 9)
            p.Stroke(Lump(x, y, ring, 6 + (int)(ring / 3)), color.First.Lighter(0.25f).Alpha(0.65f), 3);
    }

    private void Tubes(float x, float y, float size, Ramp color)
    {
        // Counting down paints the outermost tube first and the middle one, at distance 0, last
        // and on top. The square root spreads them evenly over the disc.
        for (int tube = 9; tube >= 0; tube--)
        {
            var (tipX, tipY) = Shape.Polar(x, y, size * 0.26f * MathF.Sqrt(tube), tube * 137.5f);
            float radius = size * Between(0.16f, 0.24f);
            p.Stroke(Shape.Line((x, y), (tipX, tipY)), color.Last.Darker(0.25f), radius * 1.8f);
            p.Fill(Shape.Circle(tipX, tipY, radius), color);
            p.Fill(Shape.Circle(tipX, tipY, radius * 0.58f), Ramp.Of(color.Last.Darker(0.75f), color.Last));
        }
    }

    private void Anemone(float x, float y, float size, Ramp color)
    {
        // The longest arms come first, at the full size, and shorter ones cover them, down to
        // about a quarter of it.
        for (int arm = 60; arm > 0; arm--)
        {
            float angle = arm * 137.5f, reach = size * (0.25f + arm / 80f);
            var tip = Shape.Polar(x, y, reach, angle + 22);
            p.Stroke(Shape.Curve((x, y), Shape.Polar(x, y, reach * 0.6f, angle), tip), color.At(arm / 60f), 6);
            p.Fill(Shape.Circle(tip.X, tip.Y, 3.6f), color.First.Lighter(0.5f));
        }
    }

    private void Litter(float x, float y)
    {
        if (random.Next(3) == 0)
        {
            p.Picture("1f41a", x, y, Between(38, 56), angle: Between(0, 360));
            return;
        }

        Ramp color = bed.Growth[random.Next(bed.Growth.Count)];
        var star = Shape.Star(x, y, Between(24, 38), 5, 0.4f).Turned(Between(0, 72)).Softened(8);
        p.Fill(star.Moved(3, -4), "50000818");
        p.Fill(star, color.Radial);
    }

    private void PaintRuins()
    {
        // The layer fades the emblem as a whole, so overlapping parts don't show through each
        // other.
        using (p.Layer(0.3f))
        {
            foreach (float radius in (float[])[330, 290, 200])
                p.Gild(Shape.Circle(0, 0, radius).Thickened(radius == 290 ? 8 : 22), rock, 2);
            for (int stone = 0; stone < 28; stone++)
            {
                using var turned = p.Moved(0, 0, angle: stone * 360f / 28);
                // One stone in six is left out on average. The rest stand between the rings at 200
                // and 290.
                if (random.Next(6) > 0)
                    p.Gild(new Box(0, 247, 40, 50).Rounded(6), rock, 2);
            }
            p.Gild(Shape.Icon("trident", 0, 0, 300), rock, 3);
        }

        Around(9, 0.7f, (x, y) =>
        {
            using var fallen = p.Moved(x, y, angle: Between(0, 180));
            float length = Between(120, 250);
            p.Fill(new Box(6, -14, length + 30, 84).Rounded(20), "50000818", 8);
            p.Fill(new Box(length, 64).Rounded(5), Ramp.Of(rock.Middle, rock.First.Lighter(0.4f), rock.Middle, rock.Last));
            for (int flute = -2; flute <= 2; flute++)
                p.Stroke(Shape.Line((-length / 2 + 6, flute * 12), (length / 2 - 6, flute * 12)), rock.Last.Alpha(0.4f), 3);
            p.Fill(new Box(length / 2, 0, 26, 92).Rounded(6), Ramp.Of(rock.First.Lighter(0.3f), rock.Last));
        });
    }

    private void PaintWreck()
    {
        Ramp wood = "7a6a40 3a3018";
        using (p.Layer(0.62f))
        using (p.Moved(330, 70, angle: 24))
        {
            var hull = Shape.Blob((520, 0), (470, 44), (250, 150), (-120, 170), (-420, 120), (-450, 0), (-420, -120), (-120, -170),
                (250, -150), (470, -44));
            p.Fill(hull.Moved(10, -30), "90000810", 16);
            // The dark fill shows through wherever ribs and planks leave a gap.
            p.Fill(hull, "101810");
            using (p.Clip(hull))
            {
                for (float x = -420; x < 480; x += 56)
                    p.Gild(new Box(x, 0, 15, 360), wood.Darker(0.2f).Across, 2);
                for (float y = -165; y < 170; y += 25)
                {
                    // Planks come in from both ends and break off at random, but never between -80
                    // and 60, so the hole is at least 140 wide. Each is 21 high in steps of 25.
                    p.Gild(Box.Between(-460, y, Between(-260, -80), y + 21), wood, 2);
                    p.Gild(Box.Between(Between(60, 240), y, 530, y + 21), wood, 2);
                }
            }
            p.Gild(hull.Thickened(20), wood.Lighter(0.1f), 3);
            p.Gild(Shape.Line((250, 10), (60, -330)).Thickened(22), wood, 3);
            p.Gild(Shape.Line((10, -170), (240, -300)).Thickened(12), wood, 3);
        }

        using (p.Layer(0.6f))
        {
            p.Picture("2693", -560, 130, 220, angle: 35, tint: rock.Alpha(0.6f));
            p.Scatter(34, new Box(-330, -210, 300, 130), seed, (x, y, size) => p.Coin(x, y, 9 + 4 * size, turn: size * 50));
            p.Icon("open-treasure-chest", -400, -170, 130, Ramp.Bronze);
        }
    }

    private void PaintVents()
    {
        Around(11, 0.92f, (x, y) =>
        {
            p.Glow(x * 0.8f, y * 0.8f, 260, "38ff5010");
            // The angle points from the place back to the middle, so the cracks run inwards.
            Crack(x, y, float.RadiansToDegrees(MathF.Atan2(-y, -x)), 7);
        });

        void Crack(float x, float y, float angle, int life)
        {
            var end = Shape.Polar(x, y, Between(30, 64), angle + Between(-42, 42));
            var crack = Shape.Line((x, y), end);
            p.Stroke(crack, "28ff4010", life * 5);
            p.Stroke(crack, "e0ff6818", life * 1.4f);
            p.Stroke(crack, "e0ffe080", life * 0.5f);
            // The main line goes on with the angle it was given, not the bent one, so it zigzags
            // without straying from its course. Life falls with each call, by 1 here and by 2 for
            // a side crack, and that ends the recursion and thins the strokes.
            if (life > 1)
                Crack(end.X, end.Y, angle, life - 1);
            if (life > 2 && random.Next(3) == 0)
                Crack(end.X, end.Y, angle + Between(-70, 70), life - 2);
        }
    }
}
