/*
 * Paints the land in a scene: each entry of the table turns one parsed phrase into drawing calls
 * on the painter. Scenery merges this table with those of the sky, room and prop layers and picks
 * an entry by word 0, so the words read here start at 1. A missing word without a fallback, or a
 * malformed number, throws a FormatException that Scenery wraps with the layer's text. Heights
 * grow upwards and boxes are placed by their centre. Mountains, pines and grass scatter their
 * shapes first and then fill the ground below, which hides the feet.
 */
namespace Lumenfall.Content.Slots;

/// <summary>Ground, water and what grows or is built on them. Each reaches from its height down to the foot of the picture.</summary>
internal static class LandLayers
{
    /// <summary>
    /// A ridge without a phase takes its height as one, so ridges at different heights do not run
    /// in step. The waves get two arguments worked out from their words: "waves -200 30" passes 180
    /// and -2.6.
    /// </summary>
    public static readonly Dictionary<string, Action<Painter, Phrase>> Kinds = new()
    {
        ["ridge"] = (p, layer) => p.Ridge(
            layer.Number(1), layer.Number(2), layer.Option("phase", layer.Number(1)), layer.Ramp(3), layer.Option("frequency", 1)),
        ["waves"] = (p, layer) =>
            p.Waves(layer.Number(1), layer.Number(2), layer.Number(2) * 6, layer.Ramp(3), layer.Number(1) * 0.013f),
        ["skyline"] = (p, layer) =>
            p.Skyline(layer.Number(1), layer.Number(2), layer.Ramp(3), layer.RampOption("windows"), SeedOf(layer)),
        ["mountains"] = Mountains,
        ["peak"] = (p, layer) => Peak(p, layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4), layer),
        ["water"] = Water,
        ["pines"] = Pines,
        ["grass"] = Grass,
        ["bamboo"] = Bamboo,
        ["pyramid"] = Pyramid,
        ["crystals"] = Crystals,
        ["fence"] = Fence,
    };

    public static Box Below(Painter p, float y) => Box.Between(p.Bounds.Left, p.Bounds.Bottom, p.Bounds.Right, y);

    /// <summary>
    /// The first number seeds the scatter unless an option does, so -300 and 300 give the same
    /// seed. The fallback is worked out even when the option is present, so word 1 must be a number
    /// either way.
    /// </summary>
    private static int SeedOf(Phrase layer) => (int)layer.Option("seed", Math.Abs(layer.Number(1)));

    private static void Mountains(Painter p, Phrase layer)
    {
        var (y, height, ramp) = (layer.Number(1), layer.Number(2), layer.Ramp(3));
        // Lower ranges get more peaks: a width of 1300 and a height of 260 give 5 * 1.3 = 6.5, cut
        // to 6. The peaks all share the layer's crater and cap.
        p.Scatter((int)(p.Width / height * 1.3f), new Box(p.Width * 1.1f, 1), SeedOf(layer), (x, _, size) =>
            Peak(p, x, y, height * (0.6f + 0.4f * size), ramp, layer));
        p.Fill(Below(p, y + 1), ramp.Last);
    }

    private static void Peak(Painter p, float x, float y, float height, Ramp ramp, Phrase layer)
    {
        using var place = p.Moved(x, y, height);
        float crater = layer.Option("crater", 0);
        // Drawn in units of the peak's height. A crater of 0 makes the two summit points coincide,
        // and 0.1 opens a flat top 0.2 wide. Above 0.28 the right shoulder passes x = 0.62 and
        // overhangs the point below it.
        var peak = Shape.Polygon((-1.25f, 0), (-0.6f, 0.46f), (-0.42f, 0.55f), (-crater, 1), (crater, 1), (0.34f + crater, 0.62f),
            (0.62f, 0.46f), (1.25f, 0));
        p.Fill(peak, ramp);
        // The cap and the shaded flank are drawn larger than the peak and rely on this clip for
        // their outer edge. The shade goes last so that it falls on the cap too.
        using var inside = p.Clip(peak);
        if (layer.RampOption("cap") is { } cap)
            p.Fill(Shape.Polygon((-0.5f, 1.1f), (-0.5f, 0.56f), (-0.2f, 0.72f), (-0.1f, 0.56f), (0.04f, 0.72f), (0.2f, 0.54f),
                (0.26f, 0.7f), (0.6f, 0.58f), (0.5f, 1.1f)), cap);
        p.Fill(Shape.Polygon((0, 1), (0.1f, 0.66f), (-0.04f, 0.44f), (0.2f, 0), (1.3f, 0), (1.3f, 1)), "48080420 00080420");
    }

    private static void Water(Painter p, Phrase layer)
    {
        var water = Below(p, layer.Number(1));
        p.Fill(water, layer.Ramp(2));
        // Streaks thicken with distance below the surface: 2 at the top, 12 at 900 below it.
        p.Scatter(170, water, 2, (x, y, size) =>
            p.Fill(Shape.Oval(new Box(x, y, 30 + 110 * size, 2 + (water.Top - y) / 90)), "38ffffff"));
        // The option is both a switch and a number: its presence adds the glints, and its value is
        // the x they centre on.
        if (layer.Option("shine") != null)
        {
            p.Scatter(46, water with { X = layer.Option("shine", 0), Width = 150 }, 3, (x, y, size) =>
                p.Light(Shape.Oval(new Box(x, y, 40 + 110 * size, 5)), "90ffe0a0"));
        }
    }

    private static void Pines(Painter p, Phrase layer)
    {
        const int Tiers = 5;
        var (y, height, ramp) = (layer.Number(1), layer.Number(2), layer.Ramp(3));
        int count = (int)(p.Width / height * layer.Option("density", 3.4f));
        p.Scatter(count, new Box(0, y, p.Width, height * 0.1f), SeedOf(layer), (x, foot, size) =>
        {
            // The scattered feet lie within 0.05 of the height around y, so the extra 0.08 puts
            // each of them below y, where the closing fill covers them.
            using var tree = p.Moved(x, foot - height * 0.08f, height * (0.6f + 0.4f * size));
            for (int tier = 0; tier < Tiers; tier++)
            {
                // Each tier is narrower and starts 0.165 higher, but is 0.38 tall, so it overlaps
                // the one beneath. The last has a reach of 0.098 and its tip at 1.04. An eighth
                // tier would have a negative reach.
                var (reach, low) = (0.27f - 0.043f * tier, 0.165f * tier);
                p.Fill(Shape.Polygon((-reach, low), (0, low + 0.04f), (reach, low), (0, low + 0.38f)), ramp);
            }
        });
        p.Fill(Below(p, y), ramp.Last);
    }

    private static void Grass(Painter p, Phrase layer)
    {
        var (y, height, ramp) = (layer.Number(1), layer.Number(2), layer.Ramp(3));
        p.Scatter((int)(p.Width / 7), new Box(0, y, p.Width, 10), SeedOf(layer), (x, foot, size) =>
            p.Fill(Shape.Polygon((x - 8, foot - 8), (x + MathF.Sin(x) * height * 0.3f, foot + height * (0.4f + 0.6f * size)),
                (x + 8, foot - 8)), ramp));
        p.Fill(Below(p, y), ramp.Last);
    }

    private static void Bamboo(Painter p, Phrase layer)
    {
        const float Joint = 150;
        p.Scatter((int)layer.Number(3, 4), new Box(layer.Number(1), 0, 240, Joint), SeedOf(layer), (x, offset, size) =>
        {
            // Starts below the picture and ends above it, so that the random offset leaves no bare
            // end in view. Segments are 4 shorter than their spacing, which shows as the joints.
            for (float y = p.Bounds.Bottom - Joint + offset; y < p.Bounds.Top + Joint; y += Joint)
            {
                p.Fill(new Box(x, y, 20 + 16 * size, Joint - 4).Rounded(6), layer.Ramp(2).Across);
                p.Fill(Shape.Oval(new Box(x + 44, y + 80, 100, 16)).Turned(MathF.Sin(y + x) * 40), layer.Ramp(2).Middle);
            }
        });
    }

    private static void Pyramid(Painter p, Phrase layer)
    {
        const int Steps = 6;
        var (x, y, height, ramp) = (layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4));
        using var place = p.Moved(x, y, height);
        // Only the presence of the option counts, whatever its value. It must be written with an
        // equals sign, or Phrase takes it for a positional word.
        if (layer.Option("steps") == null)
        {
            p.Fill(Shape.Polygon((-0.95f, 0), (0, 1), (0.95f, 0)), ramp);
            p.Fill(Shape.Polygon((0.3f, 0), (0, 1), (0.95f, 0)), "50200800");
            return;
        }

        // Boxes are 0.132 tall at a spacing of 0.13, so they overlap slightly and show no seam.
        // The sixth ends at 0.781, which the box centred on 0.88 overlaps from 0.77.
        for (int step = 0; step < Steps; step++)
            p.Fill(new Box(0, 0.13f * (step + 0.5f), 1.7f - 0.22f * step, 0.132f), ramp);
        p.Fill(new Box(0, 0.88f, 0.38f, 0.22f), ramp);
        p.Fill(new Box(0, 0.85f, 0.12f, 0.14f), ramp.Last.Darker(0.6f));
        p.Fill(Shape.Polygon((-0.2f, 0), (-0.1f, 0.78f), (0.1f, 0.78f), (0.2f, 0)), ramp.First.Alpha(0.7f));
    }

    private static void Crystals(Painter p, Phrase layer)
    {
        var (x, y, height, ramp) = (layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4));
        p.Glow(x, y + height * 0.35f, height, ramp.Middle.Alpha(0.55f));
        // Shards lean outwards and are drawn from the widest angle in, so the full-height, nearly
        // upright one ends up in front.
        foreach (var (angle, share) in ((float, float)[])[(52, 0.5f), (-48, 0.56f), (24, 0.78f), (-20, 0.72f), (2, 1)])
        {
            using var shard = p.Moved(x, y, height * share, angle);
            p.Fill(Shape.Polygon((-0.1f, 0), (-0.15f, 0.78f), (0, 1), (0.15f, 0.78f), (0.1f, 0)), ramp);
            p.Fill(Shape.Polygon((0.02f, 0), (0.04f, 0.76f), (0, 1), (0.15f, 0.78f), (0.1f, 0)), "50100030");
            p.Fill(Shape.Polygon((-0.15f, 0.78f), (0, 1), (0.04f, 0.76f)), "70ffffff");
        }
    }

    private static void Fence(Painter p, Phrase layer)
    {
        var (y, height, ramp) = (layer.Number(1), layer.Number(2), layer.Ramp(3));
        float half = height * layer.Option("width", 0.1f);
        foreach (float share in (float[])[0.25f, 0.65f])
            p.Fill(new Box(0, y + height * share, p.Width, half * 1.2f), ramp.Last);
        // The step is a share of the height, which must therefore be above zero. Pales are 0.2 of
        // the height wide by default, with gaps of 0.16, and touch at a width of 0.18.
        for (float x = p.Bounds.Left; x < p.Bounds.Right; x += height * 0.36f)
            p.Fill(Shape.Polygon((x - half, y), (x - half, y + height * 0.86f), (x, y + height), (x + half, y + height * 0.86f),
                (x + half, y)), ramp);
    }
}
