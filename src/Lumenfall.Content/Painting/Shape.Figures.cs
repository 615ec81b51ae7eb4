using SkiaSharp;

namespace Lumenfall.Content;

public sealed partial class Shape
{
    private const float IconUnits = 512;
    private const float LineSpacing = 0.95f;

    public static Shape Rect(Box box, float radius = 0) => Built(path =>
    {
        float corner = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        path.AddRoundRect(box.Rect, corner, corner);
    });

    public static Shape Oval(Box box) => Built(path => path.AddOval(box.Rect));

    public static Shape Circle(float x, float y, float radius) => Oval(new(x, y, radius * 2, radius * 2));

    public static Shape Polygon(params (float X, float Y)[] points) => Built(path => path.AddPoly(Flip(points), true));

    /// <summary>An open run of straight lines, for stroking.</summary>
    public static Shape Line(params (float X, float Y)[] points) => Built(path => path.AddPoly(Flip(points), false));

    /// <summary>A smooth open curve through the points.</summary>
    public static Shape Curve(params (float X, float Y)[] points) => Spline(Flip(points), closed: false);

    /// <summary>A smooth closed outline through the points.</summary>
    public static Shape Blob(params (float X, float Y)[] points) => Spline(Flip(points), closed: true);

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Shape Regular(float x, float y, float radius, int sides) =>
        Polygon([.. Enumerable.Range(0, sides).Select(i => Polar(x, y, radius, 90 + 360f * i / sides))]);

    /// <param name="waist">The inner corners' share of the radius.</param>
    public static Shape Star(float x, float y, float radius, int points = 5, float waist = 0.5f) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(i => Polar(x, y, radius * (i % 2 == 0 ? 1 : waist), 90 + 180f * i / points))]);

    /// <summary>A slice of a disc.</summary>
    public static Shape Wedge(float x, float y, float radius, float from, float sweep) => Built(path =>
    {
        path.MoveTo(x, -y);
        path.ArcTo(new Box(x, y, radius * 2, radius * 2).Rect, -from, -sweep, false);
        path.Close();
    });

    /// <summary>An open piece of a circle, for stroking.</summary>
    public static Shape Arc(float x, float y, float radius, float from, float sweep) =>
        Built(path => path.AddArc(new Box(x, y, radius * 2, radius * 2).Rect, -from, -sweep));

    public static Shape Heart(float x, float y, float size) =>
        Svg("M50 92C20 68 2 50 2 30C2 4 38 -4 50 24C62 -4 98 4 98 30C98 50 80 68 50 92Z", new(x, y, size, size));

    public static Shape Shield(Box box) => Svg("M50 0Q72 14 96 12Q100 82 50 112Q0 82 4 12Q28 14 50 0Z", box);

    /// <summary>SVG path data (y down, any units), fitted into a box.</summary>
    public static Shape Svg(string data, Box box) =>
        new Shape(() => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data '{data}'.")).Fitted(box);

    /// <summary>An icon of the icon pack, by name.</summary>
    public static Shape Icon(string name, float x, float y, float size) =>
        new Shape(() => ArtPacks.Icon(name)).Placed(x, y, _ => size / IconUnits);

    /// <summary>Letters, centred on a point and shrunk to a width. A line feed starts a new line.</summary>
    /// <param name="arch">How far the middle of a line rises above its ends.</param>
    public static Shape Text(
        string text, float x, float y, float size, Face face = Face.Display, float fit = float.MaxValue, float arch = 0) =>
        Built(path =>
        {
            using var font = new SKFont(ArtPacks.Typeface(face), size) { Subpixel = true, Hinting = SKFontHinting.None };
            float baseline = 0;
            foreach (string line in text.Split('\n'))
            {
                using var letters = TraceLine(font, line, arch);
                path.AddPath(letters, 0, baseline);
                baseline += size * LineSpacing;
            }
        }).Placed(x, y, area => Math.Min(1, fit / area.Width));

    /// <summary>The point at a distance and an angle from another.</summary>
    public static (float X, float Y) Polar(float x, float y, float radius, float angle) =>
        (x + radius * float.CosPi(angle / 180), y + radius * float.SinPi(angle / 180));

    private static SKPath TraceLine(SKFont font, string line, float arch)
    {
        float half = font.MeasureText(line) / 2;
        if (arch == 0)
            return font.GetTextPath(line, new SKPoint(-half, 0));

        using var bow = Built(path =>
        {
            path.MoveTo(-half, 0);
            path.QuadTo(0, -2 * arch, half, 0);
        }).Trace();
        return font.GetTextPathOnPath(line, bow, SKTextAlign.Center);
    }

    private static SKPoint[] Flip((float X, float Y)[] points) => [.. points.Select(point => new SKPoint(point.X, -point.Y))];

    private static Shape Spline(SKPoint[] points, bool closed) => Built(path =>
    {
        SKPoint At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
        SKPoint Tangent(int i) => new((At(i + 1).X - At(i - 1).X) / 6, (At(i + 1).Y - At(i - 1).Y) / 6);

        path.MoveTo(points[0]);
        for (int i = 0; i < points.Length - (closed ? 0 : 1); i++)
            path.CubicTo(At(i) + Tangent(i), At(i + 1) - Tangent(i + 1), At(i + 1));
        if (closed)
            path.Close();
    });
}
