/*
 * Paints round prizes and the prize wheel as stacks of simple shapes, each covering part of the
 * one before, so the order of the calls makes the look. Orb and Gem clip their inner lights to an
 * outline, while Coin and Wheel draw in a squeezed or turned scope, which lets them use plain
 * upright coordinates. Those scopes change the shared canvas and must end before anything is
 * painted outside them.
 */
namespace Lumenfall.Content;

public sealed partial class Painter
{
    /// <summary>A glossy ball.</summary>
    public void Orb(float x, float y, float radius, Ramp ramp)
    {
        var ball = Shape.Circle(x, y, radius);
        // The lit circle below is off centre and reaches only 0.96 of the radius at the lower
        // right, so this fills the sliver left over with the colour the ramp ends on.
        Fill(ball, ramp.Last);
        using (Clip(ball))
        {
            Fill(Shape.Circle(x - radius * 0.25f, y + radius * 0.3f, radius * 1.35f), ramp.Radial);
            // Reaches well below the ball, so it has to stay inside the clip.
            Glow(x + radius * 0.3f, y - radius * 0.85f, radius * 0.75f, ramp.Middle.Alpha(0.6f));
        }
        Fill(Shape.Oval(new(x, y + radius * 0.52f, radius * 1.2f, radius * 0.76f)), "c0ffffff 00ffffff");
    }

    /// <summary>A coin stamped with a star, or with the mark given.</summary>
    /// <param name="turn">Degrees about its upright axis, for the frames of a spin.</param>
    /// <param name="mark">Letters, "icon:name", or empty for a blank.</param>
    public void Coin(float x, float y, float radius, Ramp? metal = null, float turn = 0, string? mark = null)
    {
        const int EdgeSteps = 8;
        metal ??= Ramp.Gold;
        // The floor of 0.06 keeps a sliver of the coin in view when it is edge on, at 90 degrees.
        float width = Math.Max(0.06f, Math.Abs(float.CosPi(turn / 180)));
        // Half the sideways gap between the two faces. The sign follows the face in view: at 60
        // degrees the face shifts left by 0.104 of the radius, at 120 right by as much, and 240
        // looks like 60.
        float depth = radius * 0.12f * float.SinPi(turn / 180) * (float.CosPi(turn / 180) < 0 ? -1 : 1);
        var dark = metal.At(0.75f);
        // Nine ovals from x + depth to x - depth build up the thickness. The last lies where the
        // face goes, so the order matters.
        for (int step = 0; step <= EdgeSteps; step++)
        {
            var edge = new Box(x + depth * (1 - 2f * step / EdgeSteps), y, radius * 2 * width, radius * 2);
            Fill(Shape.Oval(edge), Ramp.Of(metal.Middle, dark.Darker(0.35f)));
        }

        // Lasts to the end of the method, so the face, its ring and the mark are all narrowed
        // alike.
        using var face = Moved(x - depth, y, squeeze: width);
        Fill(Shape.Circle(0, 0, radius * 0.96f), metal.Diagonal);
        Fill(Shape.Circle(0, 0, radius * 0.76f), Ramp.Of(dark, metal.Middle, metal.At(0.3f)).Diagonal);
        Stroke(Shape.Circle(0, 0, radius * 0.76f), Ramp.Of(dark.Darker(0.3f), metal.First).Diagonal, radius * 0.05f);
        // Empty means blank, while null falls through to the star.
        if (mark == "")
            return;

        var stamp = mark switch
        {
            null => Shape.Star(0, 0, radius * 0.62f).Softened(radius * 0.1f),
            _ when mark.StartsWith("icon:", StringComparison.Ordinal) => Shape.Icon(mark["icon:".Length..], 0, 0, radius * 1.15f),
            _ => Shape.Text(mark, 0, 0, radius * 1.2f, fit: radius * 1.2f),
        };
        // The dark copy, slightly right and down, goes first, so that the mark looks raised.
        Fill(stamp.Moved(radius * 0.03f, -radius * 0.05f), dark.Darker(0.35f));
        Fill(stamp, Ramp.Of(metal.First, metal.At(0.3f)));
    }

    /// <summary>A cut stone, seen from above.</summary>
    public void Gem(float x, float y, float radius, Ramp ramp, int sides = 6)
    {
        const float Table = 0.56f;
        const float LightAngle = 120;
        Gild(Shape.Regular(x, y, radius, sides), ramp, radius * 0.07f);
        for (int i = 0; i < sides; i++)
        {
            float from = 90 + 360f * i / sides;
            float to = from + 360f / sides;
            var facet = Shape.Polygon(
                Shape.Polar(x, y, radius, from), Shape.Polar(x, y, radius, to),
                Shape.Polar(x, y, radius * Table, to), Shape.Polar(x, y, radius * Table, from));
            // Shade by the angle between the facet's middle and the light. With six sides, the
            // first facet faces 120 degrees and takes 0.04, near the ramp's start; the opposite
            // one, at 300, takes 1, its end.
            Fill(facet, ramp.At(0.52f - 0.48f * float.CosPi(((from + to) / 2 - LightAngle) / 180)));
            Stroke(facet, "50ffffff", radius * 0.02f);
        }

        var table = Shape.Regular(x, y, radius * Table, sides);
        Fill(table, Ramp.Of(ramp.At(0.65f), ramp.At(0.15f)).Diagonal);
        // The streak is longer than the table is wide, so it is clipped.
        using (Clip(table))
            Fill(Shape.Rect(new(x - radius * 0.14f, y + radius * 0.14f, radius * 2, radius * 0.22f)).Turned(45), "48ffffff");
        Sparkle(x - radius * 0.42f, y + radius * 0.42f, radius * 0.4f);
    }

    /// <summary>A prize wheel that fills the picture. Segment 0 is at the top and the rest follow clockwise.</summary>
    /// <param name="colors">Repeated round the wheel.</param>
    /// <param name="segment">Paints on one segment, by its index, as if that were the one at the top.</param>
    public void Wheel(int segments, Ramp[] colors, Action<int>? segment = null, Ramp? metal = null)
    {
        metal ??= Ramp.Gold;
        float rim = Width * 0.045f;
        // The rim is centred on the disc's outline, so half of it is taken off: at a width of 1000
        // the rim is 45, the radius 477.5, and the metal ends at 500.
        float radius = Width / 2 - rim / 2;
        float sweep = 360f / segments;
        var disc = Shape.Circle(0, 0, radius);
        for (int i = 0; i < segments; i++)
        {
            // With one segment over, the last would match its neighbour, the first.
            bool meetsItsLike = i == segments - 1 && i % colors.Length == 0;
            // Turning by a negative angle goes clockwise. With 7 segments and 3 colours, the last
            // would repeat colour 0 and takes colour 1 instead.
            using (Moved(0, 0, angle: -sweep * i))
                Fill(Shape.Wedge(0, 0, radius, 90 - sweep / 2, sweep), colors[meetsItsLike ? colors.Length / 2 : i % colors.Length]);
        }
        // A second pass, so that no wedge covers a divider or what the callback paints across its
        // border.
        for (int i = 0; i < segments; i++)
        {
            using var turned = Moved(0, 0, angle: -sweep * i);
            Frame(Shape.Line((0, 0), Shape.Polar(0, 0, radius, 90 + sweep / 2)), rim * 0.1f, metal.At(0.3f));
            segment?.Invoke(i);
        }
        // After the segments, to shade their contents too, and before the rim, which stays bright.
        InnerShadow(Shape.Circle(0, 0, radius - rim / 2), rim * 0.5f);
        Frame(disc, rim, metal);
        // Up to 14 segments get two bulbs each, so 14 have 28 but 15 have 15.
        using (Moved(0, 0, angle: 90 + sweep / 2))
            Bulbs(disc, segments * (segments > 14 ? 1 : 2), rim * 0.22f);
    }
}
