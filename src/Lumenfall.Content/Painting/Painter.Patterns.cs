/*
 * Fills an area with a repeating weave, clipped to it and centred on it. Rays and rings are drawn
 * directly about the centre. For the others, Motif supplies one tile and its spacing, and Pattern
 * gathers the copies into a single path to draw at once.
 */
namespace Lumenfall.Content;

public sealed partial class Painter
{
    /// <summary>Covers an area, or the picture, with a pattern that repeats every so many pixels. Use a faint colour.</summary>
    public void Pattern(Weave weave, Ramp color, float size = 60, Box? area = null)
    {
        var box = area ?? Bounds;
        // Half the diagonal, so that circles and rays get to the corners: 250 for a box of 300 by
        // 400.
        float reach = float.Hypot(box.Width, box.Height) / 2;
        using var clip = Clip(box);
        using var centre = Moved(box.X, box.Y);
        if (weave == Weave.Rays)
        {
            Rays(0, 0, reach * 1.15f, color);
            return;
        }
        if (weave == Weave.Rings)
        {
            for (float radius = size * 0.6f; radius < reach; radius += size * 0.7f)
                Stroke(Shape.Circle(0, 0, radius), color, size * 0.3f);
            return;
        }

        var (motif, pen, rowHeight, staggered) = Motif(weave, size);
        using var path = motif.Trace();
        // The division rounds down, so one extra row makes up for the remainder and another covers
        // motifs that overhang. The clip trims the excess.
        int rows = (int)(box.Height / 2 / rowHeight) + 2;
        int columns = (int)(box.Width / 2 / size) + 2;
        using var all = new SkiaSharp.SKPathBuilder();
        for (int row = -rows; row <= rows; row++)
        {
            // Tests for "not 0" because an odd negative row gives -1 in C#.
            for (int column = -columns; column <= columns; column++)
                all.AddPath(path, size * (column + (staggered && row % 2 != 0 ? 0.5f : 0)), row * rowHeight);
        }
        using var whole = all.Detach();
        // One draw keeps a translucent colour even where neighbouring motifs touch or overlap;
        // separate draws would darken there.
        Draw(whole, color, pen);
    }

    /// <summary>
    /// RowHeight must suit the motif for tiles to join. A stripe's top edge lies one size to the
    /// right of its bottom edge, so it meets the next column's stripe in the row above. Honeycomb's
    /// 0.866 with the half-step stagger puts neighbouring centres one size apart. A weave without
    /// an arm becomes a square grid.
    /// </summary>
    private static (Shape Motif, float Pen, float RowHeight, bool Staggered) Motif(Weave weave, float size)
    {
        float half = size / 2;
        float pen = size * 0.06f;
        return weave switch
        {
            Weave.Dots => (Shape.Circle(0, 0, size * 0.17f), 0, half, true),
            Weave.Diamonds => (Shape.Polygon((-half, 0), (0, size * 0.75f), (half, 0), (0, -size * 0.75f)), 0, size * 1.5f, false),
            Weave.Stripes => (Shape.Polygon((-half, -half), (0, -half), (size, half), (half, half)), 0, size, false),
            Weave.Checks => (new Box(half, half), 0, half, true),
            Weave.Scales => (Shape.Arc(0, 0, half, 180, 180), pen, half, true),
            Weave.Honeycomb => (Shape.Regular(0, 0, size * 0.52f, 6), 0, size * 0.866f, true),
            Weave.Bricks => (new Box(size - pen, half - pen).Rounded(pen), 0, half, true),
            Weave.Stars => (Shape.Star(0, 0, size * 0.24f), 0, size * 0.6f, true),
            Weave.Zigzag => (Shape.Line((-half, 0), (0, size * 0.35f), (half, 0)), pen * 3, size * 0.6f, false),
            _ => (new Box(size, size), pen * 0.6f, size, false),
        };
    }
}
