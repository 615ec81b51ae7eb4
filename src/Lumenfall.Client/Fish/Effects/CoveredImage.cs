using System.Globalization;

namespace Lumenfall.Fish;

/// <summary>
/// Where the table's busiest pictures show: for each, a few rectangles that hold all of its pixels that are not clear, from the
/// bundle's cover texts. Software drawing pays for clear pixels too, so a swimmer, its shadow, a net and a bullet are drawn
/// through these alone.
/// </summary>
public sealed class PictureCovers
{
    private readonly Dictionary<Sprite, Rect[]> covers = [];

    /// <summary>The rectangles, as shares of the whole picture with its bleed, from the bottom left; null draws all of it.</summary>
    public Rect[]? Of(Sprite? sprite) => sprite != null && covers.TryGetValue(sprite, out var rects) ? rects : null;

    /// <summary>Takes a cover text's lines for the pictures in their order. A text that does not match them is left out.</summary>
    public void Add(IReadOnlyList<Sprite> pictures, string? text)
    {
        if (text == null)
            return;
        var lines = text.Split('\n');
        if (lines.Length != pictures.Count)
            return;
        var read = new Rect[lines.Length][];
        for (int i = 0; i < lines.Length; i++)
        {
            if (Parse(lines[i]) is not { } rects)
                return;
            read[i] = rects;
        }
        for (int i = 0; i < pictures.Count; i++)
            covers[pictures[i]] = read[i];
    }

    /// <summary>Lays down the parts of a picture that show, over its whole place <paramref name="outer"/>.</summary>
    public static void Draw(IPainter painter, Sprite sprite, Rect[] cover, Rect outer, in Matrix3x2 toScreen, Color tint, in Ink ink)
    {
        foreach (var uv in cover)
        {
            var part = new Rect(outer.Min + outer.Size * uv.Min, outer.Min + outer.Size * uv.Max);
            painter.Patch(sprite, part, uv, toScreen, tint, ink);
        }
    }

    private static Rect[]? Parse(string line)
    {
        var numbers = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Length == 0 || numbers.Length % 4 != 0)
            return null;
        var rects = new Rect[numbers.Length / 4];
        for (int i = 0; i < rects.Length; i++)
        {
            Span<float> corner = stackalloc float[4];
            for (int j = 0; j < 4; j++)
            {
                if (!float.TryParse(numbers[i * 4 + j], NumberStyles.Float, CultureInfo.InvariantCulture, out corner[j])
                    || corner[j] is < 0 or > 1)
                    return null;
            }
            rects[i] = new(new(corner[0], corner[1]), new(corner[2], corner[3]));
            if (rects[i].IsEmpty)
                return null;
        }
        return rects;
    }
}

/// <summary>An image that draws only the parts of its picture that show, when the picture has a cover; otherwise all of it.</summary>
public sealed class CoveredImage(Sprite? sprite, PictureCovers covers) : Image(sprite)
{
    public PictureCovers Covers => covers;

    /// <summary>Where the picture and its bleed lie, in the node's pixels.</summary>
    public Rect Outer
    {
        get
        {
            var bounds = Bounds;
            var scale = Sprite is { } shown && shown.Size.X > 0 && shown.Size.Y > 0 ? bounds.Size / shown.Size : Vector2.One;
            float bleed = Sprite?.Bleed ?? 0;
            return new(bounds.Min - bleed * scale, bounds.Max + bleed * scale);
        }
    }

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        if (covers.Of(Sprite) is not { } cover || Fill != Fill.None || Sprite!.Border != default || KeepAspect)
        {
            base.Draw(painter, toScreen, tint);
            return;
        }
        var bounds = Bounds;
        if (bounds.IsEmpty)
            return;
        var matrix = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, bounds.Center) * toScreen : toScreen;
        var outer = Outer;
        if (outer.Transform(matrix).Intersect(Screen.Rect).IsEmpty)
            return;
        PictureCovers.Draw(painter, Sprite, cover, outer, matrix, tint, new Ink(Additive, Grey, Blur));
    }
}
