using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lumenfall.Content.Fish;

/// <summary>
/// Where a picture shows, as a few rectangles that together hold every pixel that is not clear. A swimmer, a net or a bullet
/// fills well under half of its box, and software drawing pays for the clear pixels too, so the table draws these parts alone.
/// </summary>
/// <remarks>
/// The picture is cut into slices along its longer side, and each slice is trimmed to what it shows, with a margin for the
/// filtering at the edges. A line of the text is one picture: four numbers to a rectangle, its corners as shares of the whole
/// picture, bleed included, from the bottom left, as the painter's texture coordinates run.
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
    /// Rectangles in pixels of the file, from its top left, each with its far edges outside it: as many slices as pay for
    /// themselves, since each is one more polygon for the painter, which costs about as much as a thousand pixels of cover.
    /// </summary>
    private static List<SKRectI> Slice(SKPixmap pixels, float resolution)
    {
        int width = pixels.Width, height = pixels.Height;
        bool across = width >= height;
        int along = across ? width : height, side = across ? height : width;

        // For each line across the longer side, the first and last pixel that shows.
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
                last[line] = Math.Max(last[line], at);
            }
        }

        int from = Array.FindIndex(last, value => value >= 0), to = Array.FindLastIndex(last, value => value >= 0) + 1;
        if (from < 0)
            return [];
        float polygonCost = PolygonPixels * resolution * resolution;
        List<SKRectI> best = [];
        float bestCost = float.MaxValue;
        for (int slices = 1; slices <= MostSlices; slices++)
        {
            var rects = Cut(slices);
            float cost = rects.Sum(rect => (float)rect.Width * rect.Height) + polygonCost * rects.Count;
            if (cost < bestCost)
                (best, bestCost) = (rects, cost);
        }
        return best;

        List<SKRectI> Cut(int slices)
        {
            var rects = new List<SKRectI>(slices);
            for (int slice = 0; slice < slices; slice++)
            {
                int start = from + (to - from) * slice / slices, end = from + (to - from) * (slice + 1) / slices;
                int low = int.MaxValue, high = -1;
                for (int line = start; line < end; line++)
                    (low, high) = (Math.Min(low, first[line]), Math.Max(high, last[line]));
                if (high < 0)
                    continue;

                // Slices meet without a gap, and the margin goes round the whole and across each slice.
                int begin = slice == 0 ? Math.Max(0, start - Margin) : start;
                int finish = slice == slices - 1 ? Math.Min(along, end + Margin) : end;
                (low, high) = (Math.Max(0, low - Margin), Math.Min(side, high + 1 + Margin));
                rects.Add(across ? new(begin, low, finish, high) : new(low, begin, high, finish));
            }
            return rects;
        }
    }

    private static string Write(List<SKRectI> rects, int width, int height)
    {
        var text = new StringBuilder();
        foreach (var rect in rects)
        {
            // Where two slices meet, both have the same number, so that no pixel there is drawn twice or left out; the margin
            // takes up the rounding elsewhere.
            Number((double)rect.Left / width);
            Number((double)(height - rect.Bottom) / height);
            Number((double)rect.Right / width);
            Number((double)(height - rect.Top) / height);
        }
        return text.ToString().TrimEnd();

        void Number(double share) => text.Append(share.ToString("0.####", CultureInfo.InvariantCulture)).Append(' ');
    }
}
