/*
 * Estimates how many pixels each graphic costs while forwarding the drawing to a wrapped painter.
 * Around must come first in each frame, as it sets that painter and counts the frame. Begin then
 * picks the name under which the polygons and text that follow are booked. The sums run on over
 * all frames and are divided by screen area and frame count only when read.
 */
namespace Lumenfall.Dev;

/// <summary>
/// Passes the drawing on, and adds up the screen area each graphic covers. Software drawing pays by the pixel, so this says
/// where a slow frame goes, and it does not change with the load on the machine.
/// </summary>
public sealed class AreaCounter : IPainter, IPainter3D, IPainterLayers
{
    private const int Shown = 12;

    private readonly Dictionary<string, double> areas = [];
    /// <summary>
    /// Building a name once per graphic spares a string on every draw. A graphic keeps the name it
    /// had when first drawn, even if its path changes.
    /// </summary>
    private readonly Dictionary<Graphic, string> names = [];
    private IPainter inner = null!;
    private Rect clip = Screen.Rect;
    private string drawing = "";
    private int frames;

    /// <summary>
    /// With no frame counted, the divisor of 1 makes this 0 instead of NaN.
    /// </summary>
    public double ScreensPerFrame => areas.Values.Sum() / ScreenArea / Math.Max(frames, 1);

    private static float ScreenArea => Screen.Size.X * Screen.Size.Y;

    /// <summary>Wraps one frame's painter.</summary>
    public IPainter Around(IPainter painter)
    {
        (inner, clip) = (painter, Screen.Rect);
        frames++;
        return this;
    }

    /// <summary>The graphics that cover the most, in screens a frame.</summary>
    public IEnumerable<object> Largest() => areas.OrderByDescending(pair => pair.Value).Take(Shown)
        .Select(pair => new { what = pair.Key, screens = Math.Round(pair.Value / ScreenArea / frames, 3) });

    public void Clip(Rect rect)
    {
        clip = rect;
        inner.Clip(rect);
    }

    public void Begin(Graphic graphic)
    {
        if (!names.TryGetValue(graphic, out drawing!))
            names[graphic] = drawing = $"{graphic.Node.Path} {graphic.GetType().Name}";
        inner.Begin(graphic);
    }

    public void Polygon(Sprite sprite, ReadOnlySpan<Vertex> corners, in Ink ink)
    {
        // Half the sum of the corners' cross products is the polygon's area, with a sign that
        // depends on the winding.
        float area = 0;
        var box = new Rect(corners[0].Position, corners[0].Position);
        for (int i = 0; i < corners.Length; i++)
        {
            area += Vector2.Cross(corners[i].Position, corners[(i + 1) % corners.Length].Position) / 2;
            box = new(Vector2.Min(box.Min, corners[i].Position), Vector2.Max(box.Max, corners[i].Position));
        }
        // The clipped area is estimated by the share of the bounding box in view: an area of 100
        // in a 10 by 20 box, of which 10 by 10 shows, counts 50. An empty box is skipped, as it
        // would divide by zero.
        var seen = box.Intersect(clip);
        if (!seen.IsEmpty && !box.IsEmpty)
            Add(MathF.Abs(area) * seen.Width * seen.Height / (box.Width * box.Height) * (ink.Grey is > 0 and < 1 ? 2 : 1));
        inner.Polygon(sprite, corners, ink);
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, TextStyle style, in Matrix3x2 toScreen, Color tint)
    {
        // The determinant is the factor by which the transform scales areas: at double size it is
        // 4, so a glyph of size 10 counts 400. Text is not cut to the clip.
        float scale = MathF.Abs(toScreen.GetDeterminant());
        float area = 0;
        foreach (ref readonly var glyph in glyphs)
            area += glyph.Size * glyph.Size * scale;
        Add(area * (style.Outline > 0 || style.Shadow > 0 ? 2 : 1));
        inner.Text(glyphs, style, toScreen, tint);
    }

    public void Draw3D(View3D view)
    {
        drawing = "3D view";
        Add(ScreenArea);
        (inner as IPainter3D)?.Draw3D(view);
    }

    /// <summary>
    /// The keeping methods below cast the painter unchecked, so ask this first.
    /// </summary>
    public bool CanKeep => inner is IPainterLayers { CanKeep: true };

    public Rect BeginKeeping(Rect part) => ((IPainterLayers)inner).BeginKeeping(part);

    public Rect KeptPart(Rect part) => ((IPainterLayers)inner).KeptPart(part);

    public void EndKeeping() => ((IPainterLayers)inner).EndKeeping();

    public void ShowKept()
    {
        drawing = "the picture kept under a veil";
        Add(ScreenArea);
        ((IPainterLayers)inner).ShowKept();
    }

    private void Add(float area) => areas[drawing] = areas.GetValueOrDefault(drawing) + area;
}
