namespace Lumenfall.Content;

public sealed partial class Painter
{
    /// <summary>A rounded slab with a shadow and a metal rim, gold unless told otherwise. It needs 28 pixels of bleed.</summary>
    /// <param name="inside">Paints on the slab, clipped to it, before the rim goes on.</param>
    public void Plate(Box box, float radius, Ramp fill, float rim = 5, bool gloss = false, Ramp? metal = null, Action? inside = null) =>
        Plate(box.Rounded(radius), fill, rim, metal, () =>
        {
            inside?.Invoke();
            if (gloss)
                Gloss(box, radius);
        });

    /// <summary>A slab of any outline.</summary>
    public void Plate(Shape shape, Ramp fill, float rim = 5, Ramp? metal = null, Action? inside = null)
    {
        Shadow(shape);
        Fill(shape, fill);
        if (inside != null)
        {
            using (Clip(shape))
                inside();
        }
        Frame(shape, rim, metal);
    }

    /// <summary>The metal rim alone, centred on the outline.</summary>
    public void Frame(Shape shape, float rim = 5, Ramp? metal = null)
    {
        if (rim <= 0)
            return;
        Stroke(shape, Ink, rim + 4);
        Stroke(shape, metal ?? Ramp.Gold, rim);
    }

    /// <summary>The sheen on the upper half of a plate.</summary>
    public void Gloss(Box box, float radius) =>
        Fill(Box.Between(box.Left + 8, box.Y, box.Right - 8, box.Top - 6).Rounded(radius), "70ffffff 08ffffff");

    /// <summary>A dark hollow for a number or a text.</summary>
    public void Well(Box box, float radius = 14, Ramp? fill = null)
    {
        Stroke(box.Moved(0, -1).Rounded(radius), "40ffffff", 2);
        Fill(box.Rounded(radius), fill ?? "d0080410");
    }

    /// <summary>A glossy pill, or a disc when the box is square, with a word on it.</summary>
    public void Button(string text, Box box, Ramp ramp, Face face = Face.Display)
    {
        Plate(box, box.Height / 2, ramp, gloss: true);
        if (text != "")
            Title(text, box.X, box.Y, box.Height * 0.46f, face, Ramp.Ivory, fit: box.Width - box.Height * 0.4f);
    }

    /// <summary>A dark strip across the screen with a metal edge at its top or its bottom.</summary>
    public void Bar(Box box, bool edgeOnTop, Ramp? fill = null, Ramp? metal = null)
    {
        const float Edge = 6;
        Fill(box, fill ?? "f22a1b45 f20b0618");
        Fill(edgeOnTop ? box.TopPart(Edge) : box.BottomPart(Edge), metal ?? Ramp.Gold);
    }

    /// <summary>A banner with folded, forked tails, all inside the box.</summary>
    public void Ribbon(Box box, Ramp ramp, string text = "", Face face = Face.Display, Ramp? letters = null)
    {
        float fold = box.Height * 0.2f;
        float tail = box.Height * 0.55f;
        float rim = Math.Clamp(box.Height * 0.035f, 2, 5);
        var band = Box.Between(box.Left + tail, box.Bottom + fold, box.Right - tail, box.Top);
        foreach (bool flip in (bool[])[false, true])
        {
            using var side = Moved(box.X, box.Bottom, flip: flip);
            float outer = box.Width / 2;
            float inner = band.Width / 2 - tail * 0.7f;
            var end = Shape.Polygon(
                (inner, 0), (outer, 0), (outer - tail * 0.5f, band.Height / 2), (outer, band.Height), (inner, band.Height));
            Plate(end, ramp.Darker(0.3f), rim * 0.7f);
            Fill(Shape.Polygon((inner, 0), (band.Width / 2, fold), (inner, fold)), ramp.Last.Darker(0.6f));
        }
        Plate(band, 8, ramp, rim, gloss: true);
        if (text != "")
            Title(text, band.X, band.Y, band.Height * 0.66f, face, letters ?? Ramp.Ivory, fit: band.Width * 0.88f);
    }

    /// <summary>Lit bulbs, evenly spaced along an outline.</summary>
    public void Bulbs(Shape along, int count, float radius = 7, Ramp? color = null)
    {
        color ??= "ffd866";
        using var path = along.Trace();
        using var measure = new SkiaSharp.SKPathMeasure(path);
        for (int i = 0; i < count; i++)
        {
            var at = measure.GetPosition(measure.Length * i / count);
            Fill(Shape.Circle(at.X, -at.Y, radius * 1.3f), Ink);
            Glow(at.X, -at.Y, radius * 3.2f, color.Alpha(0.6f));
            Fill(Shape.Circle(at.X, -at.Y, radius), Ramp.Of(Ramp.White, Ramp.White, color.Middle).Radial);
        }
    }
}
