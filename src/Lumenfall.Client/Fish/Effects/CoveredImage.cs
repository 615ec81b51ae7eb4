using System.Globalization;

namespace Lumenfall.Fish;

/// <summary>
/// Where the table's busiest pictures show: for each, a few four-cornered pieces that hold all of its pixels that are not clear,
/// from the bundle's cover texts. Software drawing pays for clear pixels too, so swimmers and their shadows, nets, bullets and the
/// larger scenery are drawn through these alone.
/// </summary>
public sealed class PictureCovers
{
    private const int Corners = 4;

    private readonly Dictionary<Sprite, Vector2[]> covers = [];

    /// <summary>
    /// The corners of the pieces, four to each in turn, as shares of the whole picture with its bleed, from the bottom left;
    /// null draws all of it.
    /// </summary>
    public Vector2[]? Of(Sprite? sprite) => sprite != null && covers.TryGetValue(sprite, out var corners) ? corners : null;

    /// <summary>Takes a cover text's lines for the pictures in their order. A text that does not match them is left out.</summary>
    public void Add(IReadOnlyList<Sprite> pictures, string? text)
    {
        if (text == null)
            return;
        var lines = text.Split('\n');
        if (lines.Length != pictures.Count)
            return;
        var read = new Vector2[lines.Length][];
        for (int i = 0; i < lines.Length; i++)
        {
            if (Parse(lines[i]) is not { } corners)
                return;
            read[i] = corners;
        }
        for (int i = 0; i < pictures.Count; i++)
            covers[pictures[i]] = read[i];
    }

    /// <summary>Lays down the pieces of a picture that show, over its whole place <paramref name="outer"/>.</summary>
    public static void Draw(IPainter painter, Sprite sprite, Vector2[] cover, Rect outer, in Matrix3x2 toScreen, Color tint, in Ink ink)
    {
        Span<Vertex> corners = stackalloc Vertex[Corners];
        for (int piece = 0; piece + Corners <= cover.Length; piece += Corners)
        {
            for (int i = 0; i < Corners; i++)
            {
                var uv = cover[piece + i];
                corners[i] = new(Vector2.Transform(outer.Min + outer.Size * uv, toScreen), uv, tint);
            }
            painter.Polygon(sprite, corners, ink);
        }
    }

    private static Vector2[]? Parse(string line)
    {
        var numbers = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Length == 0 || numbers.Length % (2 * Corners) != 0)
            return null;
        var corners = new Vector2[numbers.Length / 2];
        for (int i = 0; i < numbers.Length; i++)
        {
            if (!float.TryParse(numbers[i], NumberStyles.Float, CultureInfo.InvariantCulture, out float share) || share is < 0 or > 1)
                return null;
            if (i % 2 == 0)
                corners[i / 2].X = share;
            else
                corners[i / 2].Y = share;
        }
        return corners;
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
