using System.Globalization;
using System.Numerics;
using System.Text;
using SkiaSharp;

namespace Lumenfall.Content.Fish;

/// <summary>
/// Where a picture shows, as a few four-cornered pieces that together hold every pixel that is not clear. A swimmer, a net or
/// a blade of weed fills well under its box, and software drawing pays for the clear pixels too, so the table draws these pieces
/// alone.
/// </summary>
/// <remarks>
/// The picture is cut into slices along its longer side, and each slice is trimmed to a trapezoid, two of whose sides run
/// across the picture while the other two lie as close along what shows as a straight edge can, with a margin for the
/// filtering at the edges. A line of the text is one picture: eight numbers to a piece, its four corners in turn as shares of
/// the whole picture, bleed included, from the bottom left, as the painter's texture coordinates run.
/// </remarks>
public static class PictureCover
{
    private const int MostSlices = 12;

    /// <summary>What one more polygon costs the painter, in pixels of cover at full resolution.</summary>
    private const float PolygonPixels = 1000;

    /// <summary>Pixels of the file kept round what shows, so that filtering at the edges loses nothing.</summary>
    private const int Margin = 3;

    /// <summary>The covers of frames painted as <see cref="BundleBuilder.Frames"/> paints them, one line each.</summary>
    public static string OfFrames(int count, float width, float height, Action<Painter, float> paint, float bleed = 0,
        float resolution = 1)
    {
        var lines = new string[count];
        Parallel.For(0, count, frame => lines[frame] = Of(width, height, p => paint(p, (float)frame / count), bleed, resolution));
        return string.Join('\n', lines);
    }

    /// <summary>The cover of a picture painted as <see cref="BundleBuilder.Picture"/> paints it.</summary>
    public static string Of(float width, float height, Action<Painter> paint, float bleed = 0, float resolution = 1)
    {
        float outerWidth = width + 2 * bleed, outerHeight = height + 2 * bleed;
        var info = new SKImageInfo((int)MathF.Ceiling(outerWidth * resolution), (int)MathF.Ceiling(outerHeight * resolution));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(info.Width / outerWidth, info.Height / outerHeight);
        surface.Canvas.Translate(outerWidth / 2, outerHeight / 2);
        paint(new(surface.Canvas, width, height));
        using var pixels = surface.PeekPixels();
        return Write(Slice(pixels, resolution), info.Width, info.Height);
    }

    /// <summary>
    /// Pieces in pixels of the file, from its top left, each corner as (along, across) the longer side: as many slices as pay
    /// for themselves, since each is one more polygon for the painter, which costs about as much as a thousand pixels of cover.
    /// </summary>
    private static (List<Piece> Pieces, bool Across) Slice(SKPixmap pixels, float resolution)
    {
        int width = pixels.Width, height = pixels.Height;
        bool across = width >= height;
        int along = across ? width : height, side = across ? height : width;

        // For each line across the longer side, the first pixel that shows and the edge after the last one.
        var first = new int[along];
        var last = new int[along];
        Array.Fill(first, int.MaxValue);
        Array.Fill(last, -1);
        var bytes = pixels.GetPixelSpan();
        for (int y = 0; y < height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, width * 4);
            for (int x = 0; x < width; x++)
            {
                if (row[x * 4 + 3] == 0)
                    continue;
                var (line, at) = across ? (x, y) : (y, x);
                first[line] = Math.Min(first[line], at);
                last[line] = Math.Max(last[line], at + 1);
            }
        }
        if (Array.FindIndex(last, value => value >= 0) is var shown && shown < 0)
            return ([], across);

        // Grown by the margin both ways, so that nothing near what shows is left out.
        var low = new float[along];
        var high = new float[along];
        for (int line = 0; line < along; line++)
        {
            (low[line], high[line]) = (float.MaxValue, float.MinValue);
            for (int near = Math.Max(0, line - Margin); near <= Math.Min(along - 1, line + Margin); near++)
            {
                if (last[near] < 0)
                    continue;
                low[line] = Math.Max(0, Math.Min(low[line], first[near] - Margin));
                high[line] = Math.Min(side, Math.Max(high[line], last[near] + Margin));
            }
        }
        int from = Array.FindIndex(high, value => value > float.MinValue);
        int to = Array.FindLastIndex(high, value => value > float.MinValue) + 1;

        float polygonCost = PolygonPixels * resolution * resolution;
        List<Piece> best = [];
        float bestCost = float.MaxValue;
        for (int slices = 1; slices <= MostSlices; slices++)
        {
            var pieces = new List<Piece>(slices);
            for (int slice = 0; slice < slices; slice++)
            {
                int start = from + (to - from) * slice / slices, end = from + (to - from) * (slice + 1) / slices;
                if (Fit(start, end) is not { } piece)
                    continue;

                // Where two pieces meet, they share both corners: an edge that ends partway along another's leaves gaps of
                // a pixel here and there when the picture is turned.
                if (pieces.Count > 0 && pieces[^1] is var before && before.End == piece.Start)
                {
                    float bottom = Math.Min(before.BottomEnd, piece.BottomStart), top = Math.Max(before.TopEnd, piece.TopStart);
                    pieces[^1] = before with { BottomEnd = bottom, TopEnd = top };
                    piece = piece with { BottomStart = bottom, TopStart = top };
                }
                pieces.Add(piece);
            }
            float cost = pieces.Sum(piece => piece.Area) + polygonCost * pieces.Count;
            if (cost < bestCost)
                (best, bestCost) = (pieces, cost);
        }
        return (best, across);

        Piece? Fit(int start, int end)
        {
            var lines = Enumerable.Range(start, end - start).Where(line => high[line] > float.MinValue).ToList();
            if (lines.Count == 0)
                return null;
            var (top0, top1) = Edge(lines, start, end, line => high[line], above: true);
            var (bottom0, bottom1) = Edge(lines, start, end, line => low[line], above: false);
            return new(start, end, bottom0, bottom1, top0, top1);
        }

        // The straight edge that keeps every line's reach on one side and leaves the least room: the one that touches the hull
        // of the reaches in the middle of the slice. Should it leave the picture, the slice keeps a straight end there.
        (float Start, float End) Edge(List<int> lines, int start, int end, Func<int, float> reach, bool above)
        {
            float sign = above ? 1 : -1;
            var points = new List<Vector2>(lines.Count * 2);
            foreach (int line in lines)
            {
                points.Add(new(line, sign * reach(line)));
                points.Add(new(line + 1, sign * reach(line)));
            }

            // The upper hull of the points, which come in order along.
            var hull = new List<Vector2>();
            foreach (var point in points)
            {
                while (hull.Count >= 2 && Cross(hull[^2], hull[^1], point) >= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            float middle = (start + end) / 2f, flat = points.Max(point => point.Y);
            (float a, float b) = (flat, flat);
            for (int i = 0; i + 1 < hull.Count; i++)
            {
                if (hull[i].X > middle || hull[i + 1].X < middle || hull[i + 1].X == hull[i].X)
                    continue;
                float slope = (hull[i + 1].Y - hull[i].Y) / (hull[i + 1].X - hull[i].X);
                (a, b) = (hull[i].Y + slope * (start - hull[i].X), hull[i].Y + slope * (end - hull[i].X));
                break;
            }
            (a, b) = (sign * a, sign * b);
            if (Math.Min(a, b) < 0 || Math.Max(a, b) > side)
                (a, b) = (sign * flat, sign * flat);
            return (a, b);
        }

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }

    private static string Write((List<Piece> Pieces, bool Across) cover, int width, int height)
    {
        var text = new StringBuilder();
        foreach (var piece in cover.Pieces)
        {
            // Where two slices meet, both have the same number, so that no pixel there is drawn twice or left out; the margin
            // takes up the rounding elsewhere.
            Corner(piece.Start, piece.BottomStart);
            Corner(piece.End, piece.BottomEnd);
            Corner(piece.End, piece.TopEnd);
            Corner(piece.Start, piece.TopStart);
        }
        return text.ToString().TrimEnd();

        void Corner(float along, float across)
        {
            var (x, y) = cover.Across ? (along, across) : (across, along);
            Number(x / width);
            Number(1 - y / height);
        }

        void Number(double share) => text.Append(share.ToString("0.####", CultureInfo.InvariantCulture)).Append(' ');
    }

    /// <summary>A slice from one line along to another, with its edges across at either end.</summary>
    private sealed record Piece(int Start, int End, float BottomStart, float BottomEnd, float TopStart, float TopEnd)
    {
        public float Area => (End - Start) * ((TopStart + TopEnd) / 2 - (BottomStart + BottomEnd) / 2);
    }
}
