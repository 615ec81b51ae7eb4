using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>
/// An outline to fill, stroke, gild or clip to. It is only a description and holds no native memory, so it may be kept and shared.
/// Angles are degrees, anticlockwise from three o'clock.
/// </summary>
public sealed partial class Shape
{
    private readonly Func<SKPath> trace;

    private Shape(Func<SKPath> trace) => this.trace = trace;

    public Box Bounds
    {
        get
        {
            using var path = trace();
            return Box.Of(path.TightBounds);
        }
    }

    public static implicit operator Shape(Box box) => Rect(box);

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public Shape Moved(float x, float y) => Transformed(_ => SKMatrix.CreateTranslation(x, -y));

    /// <summary>Turned about its own centre.</summary>
    public Shape Turned(float angle) => Transformed(area => SKMatrix.CreateRotationDegrees(-angle, area.MidX, area.MidY));

    public Shape TurnedAbout(float x, float y, float angle) => Transformed(_ => SKMatrix.CreateRotationDegrees(-angle, x, -y));

    /// <summary>Scaled about its own centre; a negative factor flips it.</summary>
    public Shape Scaled(float x, float? y = null) => Transformed(area => SKMatrix.CreateScale(x, y ?? x, area.MidX, area.MidY));

    /// <summary>Its reflection on the other side of x = 0.</summary>
    public Shape Mirrored() => Transformed(_ => SKMatrix.CreateScale(-1, 1));

    /// <summary>Centred in a box and as large as fits.</summary>
    public Shape Fitted(Box box) => Placed(box.X, box.Y, area => Math.Min(box.Width / area.Width, box.Height / area.Height));

    /// <summary>The band that a pen of this width would cover along the outline.</summary>
    public Shape Thickened(float width) => new(() =>
    {
        using var path = trace();
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeJoin, pen.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        return pen.GetFillPath(path);
    });

    /// <summary>With its corners rounded off.</summary>
    public Shape Softened(float radius) => new(() =>
    {
        using var path = trace();
        using var corners = SKPathEffect.CreateCorner(radius);
        using var pen = new SKPaint { PathEffect = corners };
        return pen.GetFillPath(path);
    });

    /// <summary>Evenly spaced points along the outline, about this far apart.</summary>
    public (float X, float Y)[] PointsEvery(float spacing)
    {
        using var path = trace();
        using var measure = new SKPathMeasure(path);
        int count = Math.Max(1, (int)(measure.Length / spacing));
        return [.. Enumerable.Range(0, count).Select(i => measure.GetPosition(measure.Length * i / count)).Select(at => (at.X, -at.Y))];
    }

    /// <summary>A new native path, with y down, that the caller disposes.</summary>
    internal SKPath Trace() => trace();

    private static Shape Built(Action<SKPathBuilder> build) => new(() =>
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    });

    private Shape Placed(float x, float y, Func<SKRect, float> scaleFor) => Transformed(area =>
    {
        float scale = scaleFor(area);
        return SKMatrix.CreateScaleTranslation(scale, scale, x - area.MidX * scale, -y - area.MidY * scale);
    });

    private Shape Transformed(Func<SKRect, SKMatrix> matrixFor) => new(() =>
    {
        var path = trace();
        path.Transform(matrixFor(path.TightBounds));
        return path;
    });

    private Shape Combined(Shape other, SKPathOp operation) => new(() =>
    {
        using var first = trace();
        using var second = other.trace();
        return first.Op(second, operation) ?? new SKPath(first);
    });
}
