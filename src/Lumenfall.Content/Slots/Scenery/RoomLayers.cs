/*
 * Paints the inside of a room or cave, one table entry for each kind of layer, called by Scenery
 * with the painter and the parsed phrase. Bunting and lights share Garland, which strings the line
 * and calls back for each piece hung on it. Later strokes and fills cover earlier ones, so the
 * order of drawing within a method is what puts folds, collars and shading in front.
 */
namespace Lumenfall.Content.Slots;

/// <summary>Walls, floors and hangings.</summary>
internal static class RoomLayers
{
    public static readonly Dictionary<string, Action<Painter, Phrase>> Kinds = new()
    {
        ["pattern"] = (p, layer) => p.Pattern(layer.Choice(1, Weave.Dots), layer.Ramp(2), layer.Number(3, 90)),
        ["floor"] = Floor,
        ["curtain"] = Curtain,
        ["awning"] = Awning,
        ["column"] = Column,
        ["cave"] = Cave,
        ["bunting"] = (p, layer) => Garland(p, layer, 74, (x, y, color) =>
            p.Fill(Shape.Polygon((x - 29, y), (x + 29, y), (x, y - 70)), Ramp.Of(color, color.Darker(0.3f)))),
        ["lights"] = (p, layer) => Garland(p, layer, 60, (x, y, color) => Lamp(p, x, y - 10, color)),
        ["pipe"] = Pipe,
        ["shelf"] = (p, layer) =>
            p.Plate(new Box(layer.Number(1), layer.Number(2), layer.Number(3), 20), 6, layer.Ramp(4, "wood"), 0),
    };

    // Tiles or glowing lines that run to a horizon.
    private static void Floor(Painter p, Phrase layer)
    {
        const int Rows = 9;
        const int Columns = 16;
        var floor = LandLayers.Below(p, layer.Number(1));
        p.Fill(floor, layer.Ramp(2));

        (float X, float Y) Corner(int column, int row)
        {
            // The power crowds rows towards the horizon: row 3 of 9 lies only about 14% of the way
            // down. The cast matters, as whole-number division would put every row before the last
            // on the horizon. Columns widen from 70 at the far edge to 260 at the near one.
            float nearness = MathF.Pow((float)row / Rows, 1.8f);
            return (column * (70 + 190 * nearness), floor.Top - floor.Height * nearness);
        }

        for (int row = 0; row < Rows; row++)
        {
            for (int column = -Columns; column < Columns; column++)
            {
                var tile = Shape.Polygon(
                    Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1));
                // With lines the third word is not read and may be left out. The test against 0
                // also suits negative columns, where the remainder can be -1.
                if (layer.RampOption("lines") is { } lines)
                    p.Stroke(tile, lines, 2.5f);
                else if ((row + column) % 2 == 0)
                    p.Fill(tile, layer.Ramp(3));
            }
        }

        // Comes after the tiles so that it shades them as well, over the far 40% of the floor.
        p.Fill(floor.TopPart(floor.Height * 0.4f), "70000000 00000000");
    }

    // Hangs at the right edge, gathered by a cord.
    private static void Curtain(Painter p, Phrase layer)
    {
        const int Folds = 8;
        var (ramp, width, edge) = (layer.Ramp(1), layer.Number(2, 380), p.Bounds.Right);
        var (top, waist, foot) = (p.Bounds.Top, p.Bounds.Bottom * 0.25f, p.Bounds.Bottom);
        // Runs from the widest fold to the narrowest, so each lies over the one further from the
        // edge. At a width of 380 the folds are 47.5 apart and the dark stroke is about 90 wide,
        // which closes the gaps between them.
        for (int fold = Folds; fold > 0; fold--)
        {
            float reach = width * fold / Folds;
            var hem = Shape.Curve((edge - reach, top), (edge - reach * 0.82f, (top + waist) / 2), (edge - reach * 0.36f, waist),
                (edge - reach * 0.5f, foot));
            p.Stroke(hem, ramp.Last.Darker(0.45f), width / Folds * 1.9f);
            p.Stroke(hem, ramp.Middle, width / Folds * 0.7f, 9);
            p.Stroke(hem, ramp.First.Alpha(0.4f), 5, 5);
        }

        // Drawn after the folds, at the waist where each is drawn in to 0.36 of its reach.
        p.Gild(Shape.Curve((edge - width * 0.47f, waist - 14), (edge - width * 0.2f, waist - 10), (edge, waist + 30)).Thickened(14),
            Ramp.Gold, 3);
    }

    private static void Awning(Painter p, Phrase layer)
    {
        const float Stripe = 120;
        float depth = layer.Number(3, 110);
        // The last flap may run past the right edge: a width of 1000 takes nine, ending at 1080.
        for (int stripe = 0; stripe * Stripe < p.Width; stripe++)
        {
            // Centred on the top edge, so only the lower half of the doubled depth shows. A radius
            // of half a stripe rounds its end fully.
            var flap = new Box(p.Bounds.Left + (stripe + 0.5f) * Stripe, p.Bounds.Top, Stripe, depth * 2).Rounded(Stripe / 2);
            p.Shadow(flap);
            p.Fill(flap, layer.Ramp(1 + stripe % 2));
            p.Fill(flap, "80000000 50000000 00000000");
        }
    }

    private static void Column(Painter p, Phrase layer)
    {
        const float Width = 110;
        var (x, foot, top, ramp) = (layer.Number(1), layer.Number(2), layer.Number(3), layer.Ramp(4));
        p.Fill(Box.Between(x - Width / 2, foot, x + Width / 2, top), Ramp.Of(ramp.Last, ramp.First, ramp.Middle, ramp.Last).Across);
        for (float flute = -2; flute <= 2; flute++)
            p.Fill(Box.Between(x + flute * 20 - 3, foot, x + flute * 20 + 3, top), "30000000");
        // The sign points from each end towards the shaft, so the narrower plate sits inside the
        // wider one at both ends.
        foreach (var (y, inwards) in ((float, float)[])[(top, -24), (foot, 24)])
        {
            p.Plate(new Box(x, y + inwards, Width * 1.2f, 22), 11, ramp, 0);
            p.Plate(new Box(x, y, Width * 1.5f, 30), 5, ramp, 0);
        }
    }

    private static void Cave(Painter p, Phrase layer)
    {
        var (ramp, depth) = (layer.Ramp(1), layer.Number(2, 240));
        foreach (float angle in (float[])[0, 180])
        {
            // A half turn about the origin lets the same code grow spikes up from the floor. The
            // angle is part of the seed, so floor and roof differ.
            using var turned = p.Moved(0, 0, angle: angle);
            p.Scatter(34, p.Bounds.TopPart(1), (int)(depth + angle), (x, y, size) =>
            {
                // Squaring x treats both sides alike. The last factor is 0.5 in the middle and 1.7
                // at the edges, so a full-size spike at a depth of 240 measures 120 there and 408
                // here.
                float length = depth * (0.3f + 0.7f * size) * (0.5f + 1.2f * x * x / (p.Bounds.Right * p.Bounds.Right));
                p.Fill(Shape.Polygon((x - 70, y + 2), (x - 24, y - length * 0.45f), (x, y - length), (x + 30, y - length * 0.4f),
                    (x + 70, y + 2)), ramp);
            });
        }
    }

    private static void Garland(Painter p, Phrase layer, float spacing, Action<float, float, Ramp> hang)
    {
        const float Span = 640;
        // Phrase has turned the commas of this word into spaces, so each part is one colour.
        string[] colors = layer.Word(2).Split(' ');
        (float X, float Y)[] points =
        [
            .. Enumerable.Range(0, (int)(p.Width / spacing) + 2).Select(i => p.Bounds.Left + i * spacing)
                .Select(x => (x, layer.Number(1) - 70 * Math.Abs(float.CosPi(x / Span)))),
        ];
        p.Stroke(Shape.Line(points), "c0201008", 3);
        foreach (var (index, (x, y)) in points.Index())
            hang(x, y, Ramp.Parse(colors[index % colors.Length]).Middle);
    }

    private static void Lamp(Painter p, float x, float y, Ramp color)
    {
        p.Glow(x, y, 42, color.Alpha(0.7f));
        p.Fill(Shape.Circle(x, y, 10), Ramp.Of(Ramp.White, color).Radial);
    }

    private static void Pipe(Painter p, Phrase layer)
    {
        var (x, width, ramp) = (layer.Number(1), layer.Number(2), layer.Ramp(3));
        var round = Ramp.Of(ramp.Last.Darker(0.6f), ramp.First, ramp.Middle, ramp.Last.Darker(0.7f)).Across;
        p.Fill(new Box(x, 0, width, p.Height), round);
        // Starting at the remainder of x staggers the collars of neighbouring pipes: x = -450 puts
        // the first 50 above the bottom.
        for (float y = p.Bounds.Bottom + Math.Abs(x) % 200; y < p.Bounds.Top; y += 260)
            p.Plate(new Box(x, y, width * 1.35f, 22), 5, round, 0);
    }
}
