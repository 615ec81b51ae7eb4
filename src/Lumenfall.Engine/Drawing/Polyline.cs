namespace Lumenfall.Engine;

/// <summary>A ribbon through points, which are given as a child's position would be unless <see cref="InWorld"/> is set.</summary>
public sealed class Polyline : Graphic
{
    private const float SharpestMitre = 0.4f;

    // White with clear top and bottom rows, so that filtering smooths the line's edges.
    private static readonly Sprite Stroke = new("Stroke", new Bitmap(1, 12, [0, 0, 0, 0, .. Enumerable.Repeat(byte.MaxValue, 40), 0, 0, 0, 0]));

    public List<Vector2> Points { get; set; } = [];

    /// <summary>The points are world positions, wherever the node is.</summary>
    public bool InWorld { get; set; }

    /// <summary>In pixels.</summary>
    public float Width { get; set; } = 8;

    /// <summary>The width at the last point, when it differs.</summary>
    public float? EndWidth { get; set; }

    /// <summary>The colour at the last point, multiplied by <see cref="Graphic.Color"/>.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>Stretched along the whole line.</summary>
    public Sprite? Sprite { get; set; }

    public bool Additive { get; set; }

    public override Rect Bounds => default;

    /// <summary>Colours the first point and the last. A channel that is zero at the start stays zero.</summary>
    public void SetColors(Color start, Color end)
    {
        static float Share(float part, float whole) => whole > 0 ? part / whole : 1;
        Color = start;
        EndTint = new(Share(end.R, start.R), Share(end.G, start.G), Share(end.B, start.B), Share(end.A, start.A));
    }

    protected internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var matrix = InWorld ? Camera.View : Matrix3x2.CreateScale(1 / Node.UnitsPerPixel) * toScreen;
        float widthScale = InWorld ? Camera.Zoom : MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        Vertex lastLeft = default, lastRight = default;
        for (int i = 0; i < Points.Count && Points.Count > 1; i++)
        {
            var point = Vector2.Transform(Points[i], matrix);
            var arriving = Direction(point - Vector2.Transform(Points[Math.Max(i - 1, 0)], matrix));
            var leaving = Direction(Vector2.Transform(Points[Math.Min(i + 1, Points.Count - 1)], matrix) - point);
            var along = Direction(arriving + leaving);
            float mitre = Math.Max(SharpestMitre, Vector2.Dot(along, leaving == default ? arriving : leaving));
            float share = i / (Points.Count - 1f);
            var side = new Vector2(-along.Y, along.X) * float.Lerp(Width, EndWidth ?? Width, share) * widthScale / (2 * mitre);
            var color = tint * Color.Lerp(Color.White, EndTint, share);
            Vertex left = new(point + side, new(share, 1), color), right = new(point - side, new(share, 0), color);
            if (i > 0)
                painter.Polygon(Sprite ?? Stroke, [lastRight, right, left, lastLeft], new(Additive));
            (lastLeft, lastRight) = (left, right);
        }
    }

    private static Vector2 Direction(Vector2 vector) => vector.LengthSquared() > 1e-8f ? Vector2.Normalize(vector) : default;
}
