/*
 * Paints skies, lights and weather, one table entry for each kind of layer, which Scenery looks up
 * by word 0 and calls with the painter and the parsed phrase. Simple kinds pass their words
 * straight to the painter, with fallbacks for those that may be left out. Glows are laid down
 * before the bodies they surround. Scatter seeds are constants here, and the lightning is seeded
 * from its own position, so a phrase describes the same picture each time.
 */
namespace Lumenfall.Content.Slots;

/// <summary>Skies, lights and weather.</summary>
internal static class SkyLayers
{
    /// <summary>
    /// Snow and rain have different seeds, so that flakes and drops do not share places when both
    /// are used. Fog takes its colour at alpha 0, full and 0, which leaves no hard edge above or
    /// below.
    /// </summary>
    public static readonly Dictionary<string, Action<Painter, Phrase>> Kinds = new()
    {
        ["sky"] = (p, layer) => p.Fill(layer.Ramp(1)),
        ["wash"] = (p, layer) => p.Fill(layer.Ramp(1)),
        ["vignette"] = (p, layer) => p.Vignette(layer.Number(1, 0.3f)),
        ["glow"] = (p, layer) => p.Glow(layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4)),
        ["rays"] = (p, layer) => p.Rays(layer.Number(1), layer.Number(2), layer.Option("length", 1300), layer.Ramp(3)),
        ["beam"] = (p, layer) =>
            p.Beam(layer.Number(1), layer.Number(2), layer.Number(3), 1300, layer.Ramp(4), layer.Option("spread", 16)),
        ["stars"] = (p, layer) => p.Stars((int)layer.Number(1, 220), p.Bounds.TopPart(p.Height * 0.7f)),
        ["motes"] = (p, layer) => p.Motes(layer.Ramp(1), (int)layer.Number(2, 90)),
        ["bubbles"] = (p, layer) => p.Bubbles((int)layer.Number(1, 60)),
        ["clouds"] = (p, layer) =>
            p.Clouds(layer.Ramp(1, "f0ffffff a0cfe0ff"), (int)layer.Number(2, 7), seed: (int)layer.Option("seed", 1)),
        ["cloud"] = (p, layer) => p.Cloud(layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4, "f0ffffff a0cfe0ff")),
        ["sun"] = Sun,
        ["moon"] = Moon,
        ["planet"] = Planet,
        ["aurora"] = Aurora,
        ["nebula"] = Nebula,
        ["rainbow"] = Rainbow,
        ["firework"] = Firework,
        ["lightning"] = Lightning,
        ["snow"] = (p, layer) => p.Scatter((int)layer.Number(1, 260), null, 6, (x, y, size) =>
            p.Fill(Shape.Circle(x, y, 1.5f + 4 * size), "d0ffffff", 1)),
        ["rain"] = (p, layer) => p.Scatter((int)layer.Number(1, 320), null, 7, (x, y, size) =>
            p.Stroke(Shape.Line((x, y), (x - 10, y - 30 - 30 * size)), "38d8e8ff", 2)),
        ["fog"] = (p, layer) => p.Fill(
            new Box(0, layer.Number(1), p.Width, layer.Option("height", 260)),
            Ramp.Of(layer.Ramp(2).Alpha(0), layer.Ramp(2), layer.Ramp(2).Alpha(0))),
    };

    private static void Sun(Painter p, Phrase layer)
    {
        var (x, y, radius, ramp) = (layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4, "fffbe0 ffd866"));
        var disc = Shape.Circle(x, y, radius);
        // Cuts start at the centre and go down, each thicker than the last: a radius of 100 gives
        // cuts at 0, 17 and 34 below it, 2, 4 and 6 thick. From the eighth on they miss the disc.
        for (int stripe = 0; stripe < layer.Option("stripes", 0); stripe++)
            disc -= new Box(x, y - radius * 0.17f * stripe, radius * 2, radius * 0.02f * (stripe + 1));
        // Being beneath the disc, the glow shows through the cuts.
        p.Glow(x, y, radius * 3.2f, ramp.Last.Alpha(0.6f));
        p.Fill(disc, ramp, 1);
    }

    private static void Moon(Painter p, Phrase layer)
    {
        var (x, y, radius, ramp) = (layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4, "fffdf0 cfd8f0"));
        var disc = Shape.Circle(x, y, radius);
        // The circle taken away sits up and to the left, so the crescent remains at the lower
        // right.
        disc = layer.Option("crescent") == null ? disc : disc - Shape.Circle(x - radius * 0.45f, y + radius * 0.2f, radius * 0.88f);
        p.Glow(x, y, radius * 3, ramp.Last.Alpha(0.45f));
        p.Fill(disc, ramp);
        // Keeps the spots inside the disc, and out of the part cut away from a crescent. The fixed
        // seed gives each moon the same pattern, scaled to its radius.
        using (p.Clip(disc))
            p.Scatter(11, new Box(x, y, radius * 2, radius * 2), 9, (a, b, size) =>
                p.Fill(Shape.Circle(a, b, radius * (0.06f + 0.16f * size)), "20202050", 2));
    }

    private static void Planet(Painter p, Phrase layer)
    {
        var (x, y, radius, ramp) = (layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4));
        // Moves the origin to the planet's centre, so what follows is drawn around 0, 0 and tilts
        // together.
        using var tilted = p.Moved(x, y, angle: 18);
        var ring = Shape.Oval(new Box(radius * 3.4f, radius * 0.9f)).Thickened(radius * 0.16f);
        p.Glow(0, 0, radius * 2, ramp.Middle.Alpha(0.4f));
        p.Orb(0, 0, radius, ramp);
        if (layer.RampOption("ring") is { } color)
            p.Fill(ring - Shape.Wedge(0, 0, radius, 0, 180), color);
    }

    private static void Aurora(Painter p, Phrase layer)
    {
        var (y, color, phase) = (layer.Number(1), layer.Ramp(2), layer.Option("phase", 0));
        for (float x = p.Bounds.Left; x < p.Bounds.Right; x += 6)
        {
            // Built from strips 6 wide. The foot sways by up to 94 around y, and the height stays
            // between 140 and 360. The phase shifts both, so two auroras can differ.
            float foot = y + 70 * MathF.Sin(x * 0.0045f + phase) + 24 * MathF.Sin(x * 0.013f + phase * 2);
            float height = 250 + 60 * MathF.Sin(x * 0.05f) + 50 * MathF.Sin(x * 0.019f + phase);
            var shade = color.At((x - p.Bounds.Left) / p.Width);
            p.Light(Box.Between(x, foot, x + 6, foot + height),
                Ramp.Of(shade.Alpha(0), shade.Alpha(0.12f), shade.Alpha(0.3f), shade.Alpha(0.6f), shade.Alpha(0)));
        }
    }

    private static void Nebula(Painter p, Phrase layer) =>
        p.Scatter(26, null, 8, (x, y, size) => p.Glow(x, y, 160 + 260 * size, layer.Ramp(1).At(size).Alpha(0.22f)));

    private static void Rainbow(Painter p, Phrase layer)
    {
        const float Band = 22;
        string[] colors = ["ff4a4a", "ff9a2a", "ffe84a", "5fe04a", "3fa8ff", "9a5cff"];
        // The first colour is outermost, and the step equals the stroke, so bands meet without
        // gaps: a radius of 300 gives arcs at 300, 278 and so on to 190.
        foreach (var (index, color) in colors.Index())
            p.Stroke(Shape.Arc(layer.Number(1), layer.Number(2), layer.Number(3) - index * Band, 0, 180),
                Ramp.Parse(color).Alpha(0.75f), Band);
    }

    private static void Firework(Painter p, Phrase layer)
    {
        const int Sparks = 22;
        var (x, y, radius, color) = (layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4));
        p.Glow(x, y, radius * 1.3f, color.Alpha(0.4f));
        for (int spark = 0; spark < Sparks; spark++)
        {
            float angle = 360f * spark / Sparks;
            // Long and short sparks alternate. The count must stay even, or two long ones would
            // meet where the circle closes.
            var tip = Shape.Polar(x, y, radius * (spark % 2 == 0 ? 1 : 0.7f), angle);
            p.Stroke(Shape.Line(Shape.Polar(x, y, radius * 0.25f, angle), tip), color.Middle.Lighter(0.3f), 3);
            p.Sparkle(tip.X, tip.Y, 10, color);
        }
    }

    private static void Lightning(Painter p, Phrase layer)
    {
        const int Kinks = 9;
        var random = new Random((int)layer.Number(1));
        float drop = (p.Bounds.Top - layer.Number(2)) / Kinks;
        // A lazy query that draws random numbers as it is read, so it is read just once, below.
        // Ten points run from the top edge down to the height in word 2.
        var bolt = Enumerable.Range(0, Kinks + 1).Select(kink =>
            (layer.Number(1) + random.Next(-45, 45), p.Bounds.Top - kink * drop));
        p.Neon(Shape.Line([.. bolt]), layer.Ramp(3, "b8d8ff"), 6);
    }
}
