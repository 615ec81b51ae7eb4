/*
 * Paints light, ground, sky and specks out of a few shared helpers. Ridge, Waves and Mountains
 * give Ground a height for each x, and it fills the area below as one polygon. Clouds, Motes,
 * Stars and Bubbles give Scatter a callback that paints one item at each random place. Randomness
 * comes from a generator made from the seed within each call, so the same arguments on the same
 * picture paint the same scene, and adding or reordering draws changes it. Fills cover what is
 * there while light is added to it, so call the methods from the back of the scene to the front.
 */
using SkiaSharp;

namespace Lumenfall.Content;

public sealed partial class Painter
{
    /// <summary>Round light that fades to nothing at the radius.</summary>
    public void Glow(float x, float y, float radius, Ramp color) =>
        Light(Shape.Circle(x, y, radius), Ramp.Of(color.Middle, color.Middle.Alpha(0)).Radial);

    /// <summary>A sunburst that fades to nothing at the length.</summary>
    public void Rays(float x, float y, float length, Ramp color, int count = 18)
    {
        // Twice the length, because the arcs and the gradient both run from the centre of this
        // square to its sides.
        var area = new Box(x, y, length * 2, length * 2).Rect;
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Plus };
        Ramp.Of(color.Middle, color.Middle.Alpha(0)).Radial.Apply(paint, area);
        // A ray fills 162 / 360, or 45 percent, of its share of the circle: 18 rays start 20
        // degrees apart and are 9 wide.
        for (int ray = 0; ray < count; ray++)
            canvas.DrawArc(area, 360f * ray / count, 162f / count, true, paint);
    }

    /// <summary>A soft shaft of light from a point: a spotlight, or sun under water.</summary>
    public void Beam(float x, float y, float angle, float length, Ramp color, float spread = 12)
    {
        // This ramp runs from top to bottom of a shape, so the wedges below are drawn hanging
        // straight down, with their point at the bright end.
        var fading = Ramp.Of(color.Middle.Alpha(0.34f), color.Middle.Alpha(0));
        // The extra 90 degrees offsets the wedge's downward direction, so an angle of 0 points
        // right and 90 points up.
        using var turned = Moved(x, y, angle: angle + 90);
        // The three wedges add up to a soft edge: with a spread of 12 they are 12, 9 and 6 degrees
        // wide, so the core is lit three times and the outermost strip once.
        foreach (float share in (float[])[1, 0.75f, 0.5f])
            Light(Shape.Wedge(0, 0, length, -90 - spread * share / 2, spread * share), fading);
    }

    /// <summary>A four-pointed glint.</summary>
    public void Sparkle(float x, float y, float radius, Ramp? color = null)
    {
        Glow(x, y, radius * 0.7f, (color ?? "fff3c0").Alpha(0.7f));
        Fill(Shape.Star(x, y, radius, 4, 0.16f), color?.Lighter(0.6f) ?? Ramp.White);
    }

    /// <summary>Rolling ground from a height down to the bottom of the picture.</summary>
    public void Ridge(float y, float height, float phase, Ramp ramp, float frequency = 1) =>
        Ground(ramp, 8, x =>
            y + height * (MathF.Sin(x * 0.004f * frequency + phase) + 0.4f * MathF.Sin(x * 0.011f * frequency + phase * 3)));

    /// <summary>Water with pointed crests, down to the bottom of the picture.</summary>
    public void Waves(float y, float height, float length, Ramp ramp, float phase = 0) =>
        Ground(ramp, 4, x => y + height * (1 - Math.Abs(float.SinPi(x / length + phase))));

    /// <summary>Jagged peaks that rise from a height.</summary>
    public void Mountains(float y, float height, Ramp ramp, int seed = 1)
    {
        var random = new Random(seed);
        // Flips at each call, so Ground must ask for each height once and in order. The first
        // point is a peak.
        bool peak = false;
        Ground(ramp, height * 0.6f, _ => y + height * ((peak = !peak) ? Between(random, 0.55f, 1) : Between(random, 0.1f, 0.45f)));
    }

    /// <summary>Towers that rise from a height, with some windows lit.</summary>
    public void Skyline(float y, float height, Ramp ramp, Ramp? windows = null, int seed = 1)
    {
        // Lit windows draw from this generator too, so towers after the first can change when
        // windows are given or left out.
        var random = new Random(seed);
        // The height must be above zero, or the towers have no width and the loop never reaches
        // the right edge.
        for (float left = Bounds.Left; left < Bounds.Right;)
        {
            float width = height * Between(random, 0.18f, 0.36f);
            // One pixel wider than its step, so that neighbours overlap and no seam shows between
            // them.
            var tower = Box.Between(left, Bounds.Bottom, left + width + 1, y + height * Between(random, 0.35f, 1));
            Fill(tower, ramp);
            // Rows start 22 below the roof and stop at y, although the tower goes on to the bottom
            // of the picture.
            for (float row = tower.Top - 22; windows != null && row > y; row -= 28)
            {
                for (float column = left + 16; column < tower.Right - 12; column += 20)
                {
                    if (random.Next(3) == 0)
                        Fill(new Box(column, row, 8, 12), windows);
                }
            }
            left += width;
        }
    }

    public void Cloud(float x, float y, float width, Ramp? ramp = null)
    {
        float unit = width / 10;
        // Joined before filling, so that one ramp spans the whole cloud and a see-through one is
        // not laid twice where the parts overlap.
        var cloud = new Box(x, y - unit, width, unit * 2.4f).Rounded(unit * 1.2f)
            + Shape.Circle(x - unit * 2.3f, y + unit * 0.1f, unit * 1.6f)
            + Shape.Circle(x + unit * 0.2f, y + unit * 0.7f, unit * 2.3f)
            + Shape.Circle(x + unit * 2.7f, y - unit * 0.1f, unit * 1.5f);
        Fill(cloud, ramp ?? "f0ffffff a0cfe0ff", unit * 0.08f);
    }

    public void Clouds(Ramp? ramp = null, int count = 6, Box? area = null, int seed = 1) =>
        Scatter(count, area ?? Bounds.TopPart(Height * 0.45f), seed, (x, y, size) => Cloud(x, y, Width * (0.09f + 0.12f * size), ramp));

    /// <summary>Soft specks of light.</summary>
    public void Motes(Ramp color, int count = 90, Box? area = null, int seed = 4) =>
        Scatter(count, area, seed, (x, y, size) => Glow(x, y, 4 + 16 * size, color));

    /// <summary>
    /// Shares above 0.92, about 13 in 160, become glints; the others grow brighter as they grow
    /// larger.
    /// </summary>
    public void Stars(int count = 160, Box? area = null, int seed = 2) => Scatter(count, area, seed, (x, y, size) =>
    {
        if (size > 0.92f)
            Sparkle(x, y, 14, "c8dcff");
        else
            Fill(Shape.Circle(x, y, 0.8f + 1.6f * size), Ramp.White.Alpha(0.35f + 0.6f * size));
    });

    public void Bubbles(int count = 40, Box? area = null, int seed = 3) => Scatter(count, area, seed, (x, y, size) =>
    {
        // Squaring the share favours small bubbles: a share of 0.5 gives a radius of 9, not 14.
        float radius = 4 + 20 * size * size;
        Fill(Shape.Circle(x, y, radius), Ramp.Parse("00ffffff 10ffffff 60ffffff").Radial);
        Fill(Shape.Circle(x - radius * 0.35f, y + radius * 0.4f, radius * 0.2f), "b0ffffff");
    });

    /// <summary>Darkens the corners.</summary>
    public void Vignette(float strength = 0.6f) =>
        Fill(new Box(Width * 1.45f, Height * 1.45f), Ramp.Parse("00000000 00000000 50000000 ff000000").Alpha(strength).Radial);

    /// <summary>Calls back with evenly spread random places, each with a random share from 0 to 1.</summary>
    public void Scatter(int count, Box? area, int seed, Action<float, float, float> paint)
    {
        var random = new Random(seed);
        var box = area ?? Bounds;
        // Place i falls within strip i of count equal upright strips, so the spread is even across
        // but free in height. With 4 places in a width of 100, the second lies from 25 to 50.
        for (int i = 0; i < count; i++)
            paint(box.Left + box.Width * (i + random.NextSingle()) / count, Between(random, box.Bottom, box.Top), random.NextSingle());
    }

    private static float Between(Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>
    /// The step must be above zero, or the loop never ends.
    /// </summary>
    private void Ground(Ramp ramp, float step, Func<float, float> heightAt)
    {
        List<(float X, float Y)> points = [(Bounds.Left, Bounds.Bottom)];
        // Runs on until a point is at or past the right edge: from -100 to 100 in steps of 30, the
        // last x is 110. Stopping sooner would leave a gap there.
        for (float x = Bounds.Left; x < Bounds.Right + step; x += step)
            points.Add((x, heightAt(x)));
        points.Add((points[^1].X, Bounds.Bottom));
        Fill(Shape.Polygon([.. points]), ramp);
    }
}
