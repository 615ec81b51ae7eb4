/*
 * Places named pictures and icon silhouettes in a scene, one table entry for each kind of layer.
 * Scenery picks the entry by word 0 and passes the painter and the parsed phrase, whose word 1 is
 * the picture's name here. Arrangements follow from the phrase's numbers alone, so the same text
 * asks for the same placing each time.
 */
namespace Lumenfall.Content.Slots;

/// <summary>Pictures and silhouettes from the art packs: single, hanging, in rows, in heaps or strewn about.</summary>
internal static class PropLayers
{
    public static readonly Dictionary<string, Action<Painter, Phrase>> Kinds = new()
    {
        ["prop"] = (p, layer) =>
            p.Picture(layer.Word(1), layer.Number(2), layer.Number(3), layer.Number(4), glow: layer.RampOption("glow")),
        ["shadow"] = (p, layer) =>
            p.Fill(Shape.Icon(layer.Word(1), layer.Number(2), layer.Number(3), layer.Number(4)), layer.Ramp(5)),
        ["hang"] = Hang,
        ["row"] = Row,
        ["strew"] = Strew,
        ["heap"] = Heap,
    };

    private static void Hang(Painter p, Phrase layer)
    {
        var (x, y, size) = (layer.Number(2), layer.Number(3), layer.Number(4));
        p.Stroke(Shape.Line((x, p.Bounds.Top), (x, y)), "c0201008", 4);
        if (layer.RampOption("glow") is { } glow)
            p.Glow(x, y, size * 1.2f, glow);
        p.Picture(layer.Word(1), x, y, size);
    }

    // Silhouettes of an icon when a colour is given, otherwise pictures.
    private static void Row(Painter p, Phrase layer)
    {
        var (name, y, size) = (layer.Word(1), layer.Number(2), layer.Number(3));
        // A width of 1000 and a size of 200 give 5 * 1.3 = 6.5, cut to 6. The size also seeds the
        // scatter, so rows of equal size share it whatever their picture.
        int count = (int)(p.Width / size * layer.Option("density", 1.3f));
        p.Scatter(count, new Box(0, y, p.Width, size * 0.1f), (int)size, (x, foot, share) =>
        {
            float height = size * (0.7f + 0.3f * share);
            // Kind, name, height and size make four words, so a fifth is the colour. Options are
            // not counted.
            if (layer.Count > 4)
                p.Fill(Shape.Icon(name, x, foot + height * 0.42f, height), layer.Ramp(4));
            else
                p.Picture(name, x, foot + height * 0.42f, height, flip: share > 0.5f);
        });
    }

    private static void Strew(Painter p, Phrase layer)
    {
        using var faded = p.Layer(layer.Option("opacity", 1));
        // The angle comes from the same share as the size and stays between -40 and 40: a share of
        // 0.5 gives 450 % 80 - 40 = 10.
        p.Scatter((int)layer.Number(2), null, (int)layer.Number(3), (x, y, share) =>
            p.Picture(layer.Word(1), x, y, layer.Number(3) * (0.5f + 0.5f * share), angle: share * 900 % 80 - 40, shadow: false));
    }

    private static void Heap(Painter p, Phrase layer)
    {
        var (x, y, size, rows) = (layer.Number(2), layer.Number(3), layer.Number(4), (int)layer.Number(5, 4));
        // Row 0 is the single piece at the top, and lower rows are painted over it. Four rows hold
        // 1 + 2 + 3 + 4 = 10 pieces.
        for (int row = 0; row < rows; row++)
        {
            for (int place = 0; place <= row; place++)
            {
                // Halving as a float keeps rows with an even number of pieces centred: row 3 runs
                // from -1.5 to 1.5 steps around x.
                float across = x + (place - row / 2f) * size * 0.62f;
                p.Picture(
                    layer.Word(1), across, y + (rows - 1 - row) * size * 0.42f, size, angle: 25 * MathF.Sin(row * 5 + place * 3));
            }
        }
    }
}
