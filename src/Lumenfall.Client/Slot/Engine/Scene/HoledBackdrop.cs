namespace Lumenfall;

/// <summary>
/// A backdrop that leaves out what opaque pictures above it hide, such as a cabinet of its own over the reels. Software drawing
/// pays for every pixel, hidden ones too. While a picture is out of sight, faded, turned or cut by a parent, it hides nothing.
/// </summary>
public sealed class HoledBackdrop(Sprite? sprite) : Image(sprite)
{
    // The hole keeps this far inside the opaque part, so that rounding to whole pixels never opens a seam.
    private const float Margin = 2;

    private readonly List<Rect> holes = [];
    private readonly List<float> edges = [];
    private readonly List<Rect> bands = [];
    private readonly List<(float Low, float High)> spans = [];

    /// <summary>The pictures above the backdrop whose <see cref="Image.OpaqueParts"/> it leaves out.</summary>
    public List<Image> Covers { get; } = [];

    /// <summary>The parts of the screen that the backdrop paints this frame: all of it, or what lies round the cover's holes.</summary>
    public IReadOnlyList<Rect> Bands()
    {
        bands.Clear();
        FindHoles();
        if (holes.Count == 0)
            bands.Add(Screen.Rect);
        else
            CutAroundHoles(Screen.Rect);
        return bands;
    }

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var parts = Bands();
        if (parts is [var whole] && whole == Screen.Rect)
        {
            base.Draw(painter, toScreen, tint);
            return;
        }

        // Under a veil only a band of the kept picture is repainted, and all outside it must stay as it was.
        var area = PaintedArea;
        for (int i = 0; i < parts.Count; i++)
        {
            var cut = parts[i].Intersect(area);
            if (cut.IsEmpty)
                continue;
            painter.Clip(cut);
            base.Draw(painter, toScreen, tint);
        }
        painter.Clip(area);
    }

    private void FindHoles()
    {
        holes.Clear();
        foreach (var cover in Covers)
        {
            if (!cover.Enabled || !cover.HidesUnderneath() || !IsPlainlyShown(cover.Node))
                continue;
            var toScreen = cover.Node.PixelsToScreen;
            for (int i = 0; i < cover.OpaqueParts.Count; i++)
            {
                var hole = cover.OpaqueParts[i].Transform(toScreen).Grow(-Margin).Intersect(Screen.Rect);
                if (!hole.IsEmpty)
                    holes.Add(hole);
            }
        }
    }

    // Shown, at full strength and uncut by any parent.
    private static bool IsPlainlyShown(Node node)
    {
        if (!node.ActiveInHierarchy)
            return false;
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Alpha < 1 || at.Clips)
                return false;
        }
        return true;
    }

    /// <summary>Splits the screen into upright slabs at the holes' sides, and keeps what each slab has outside the holes.</summary>
    private void CutAroundHoles(Rect screen)
    {
        edges.Clear();
        edges.Add(screen.Min.X);
        edges.Add(screen.Max.X);
        foreach (var hole in holes)
        {
            edges.Add(hole.Min.X);
            edges.Add(hole.Max.X);
        }
        edges.Sort();

        for (int i = 0; i + 1 < edges.Count; i++)
        {
            float left = edges[i], right = edges[i + 1];
            if (right <= left)
                continue;
            spans.Clear();
            foreach (var hole in holes)
            {
                if (hole.Min.X <= left && hole.Max.X >= right)
                    spans.Add((hole.Min.Y, hole.Max.Y));
            }
            spans.Sort();
            float bottom = screen.Min.Y;
            foreach (var (low, high) in spans)
            {
                if (low > bottom)
                    Add(new Rect(new(left, bottom), new(right, low)));
                bottom = Math.Max(bottom, high);
            }
            if (bottom < screen.Max.Y)
                Add(new Rect(new(left, bottom), new(right, screen.Max.Y)));
        }
    }

    // A band that continues the one beside it at the same height is merged with it.
    private void Add(Rect band)
    {
        for (int i = 0; i < bands.Count; i++)
        {
            var other = bands[i];
            if (other.Max.X == band.Min.X && other.Min.Y == band.Min.Y && other.Max.Y == band.Max.Y)
            {
                bands[i] = other with { Max = band.Max };
                return;
            }
        }
        bands.Add(band);
    }
}
