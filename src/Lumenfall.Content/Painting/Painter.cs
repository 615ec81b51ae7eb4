using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>
/// Paints one picture. As in a scene, the origin is the centre, y is up and angles are degrees, anticlockwise.
/// A painter shares nothing with any other, so pictures can be painted side by side.
/// </summary>
public sealed partial class Painter
{
    /// <summary>The dark brown round every letter and rim.</summary>
    public static readonly Ramp Ink = "2a1203";

    private readonly SKCanvas canvas;

    /// <summary>Where the picture's own origin lies on the canvas, so that a point can be told in the picture's terms.</summary>
    private readonly SKMatrix origin;

    internal Painter(SKCanvas canvas, float width, float height) =>
        (this.canvas, Bounds, origin) = (canvas, new(width, height), canvas.TotalMatrix);

    /// <summary>When set, each title is noted with the point of the picture that its middle is laid on, however turned.</summary>
    public List<(string Text, float X, float Y)>? Lettering { get; set; }

    /// <summary>The picture, without its bleed.</summary>
    public Box Bounds { get; }

    public float Width => Bounds.Width;

    public float Height => Bounds.Height;

    /// <summary>Covers the whole picture.</summary>
    public void Fill(Ramp ramp) => Draw(Bounds, ramp, antialias: false);

    public void Fill(Shape shape, Ramp ramp, float blur = 0) => Draw(shape, ramp, blur: blur);

    public void Stroke(Shape shape, Ramp ramp, float width, float blur = 0) => Draw(shape, ramp, width, blur);

    /// <summary>Adds light instead of covering what is there.</summary>
    public void Light(Shape shape, Ramp ramp, float blur = 0) => Draw(shape, ramp, blur: blur, blend: SKBlendMode.Plus);

    /// <summary>Cuts a hole in what has been painted.</summary>
    public void Erase(Shape shape, float blur = 0) => Draw(shape, Ramp.White, blur: blur, blend: SKBlendMode.DstOut);

    /// <summary>Multiplies the opacity of what has been painted by that of a ramp across the picture.</summary>
    public void Mask(Ramp opacity)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.DstIn };
        opacity.Apply(paint, Bounds.Rect);
        canvas.DrawPaint(paint);
    }

    public void Shadow(Shape shape, float drop = 8, float blur = 8) => Fill(shape.Moved(0, -drop), "99000000", blur);

    /// <summary>Darkens the inside of a shape's edge, so that it looks sunk.</summary>
    public void InnerShadow(Shape shape, float depth = 10, Ramp? color = null)
    {
        using (Clip(shape))
            Stroke(shape.Moved(0, -depth * 0.3f), color ?? "b0000000", depth, depth * 0.6f);
    }

    /// <summary>A glowing tube along an outline.</summary>
    public void Neon(Shape shape, Ramp color, float width = 6)
    {
        Stroke(shape, color, width * 2.6f, width * 1.5f);
        Stroke(shape, color, width);
        Stroke(shape, color.Lighter(0.8f), width * 0.5f);
    }

    /// <summary>Shadow, dark outline, metal rim and a ramp: the one recipe behind every letter, logo and emblem.</summary>
    public void Gild(Shape shape, Ramp ramp, float outline = 5, Ramp? rim = null)
    {
        using var path = shape.Trace();
        using (Moved(0, -outline * 0.6f))
            Draw(path, "aa000000", outline * 1.4f, outline * 0.4f);
        Draw(path, Ink, outline * 1.4f);
        if (rim != null)
            Draw(path, rim, outline * 0.8f);
        Draw(path, ramp);
    }

    /// <summary>Until the scope ends, paints only inside a shape.</summary>
    public Scope Clip(Shape shape)
    {
        var scope = new Scope(canvas, canvas.Save());
        using var path = shape.Trace();
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>A point of the present scope, in the picture's own terms.</summary>
    private (float X, float Y) InPicture(float x, float y)
    {
        origin.TryInvert(out var back);
        var at = back.MapPoint(canvas.TotalMatrix.MapPoint(x, -y));
        return (at.X, -at.Y);
    }

    /// <summary>Until the scope ends, paints about another origin, scaled, turned and perhaps mirrored.</summary>
    public Scope Moved(float x, float y, float scale = 1, float angle = 0, bool flip = false, float squeeze = 1)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, -y);
        canvas.RotateDegrees(-angle);
        canvas.Scale((flip ? -scale : scale) * squeeze, scale);
        return scope;
    }

    /// <summary>Until the scope ends, paints on a sheet that is then laid on faded, blurred or as light.</summary>
    public Scope Layer(float opacity = 1, float blur = 0, bool additive = false)
    {
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint
        {
            ColorF = new(1, 1, 1, opacity),
            ImageFilter = filter,
            BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        return new(canvas, canvas.SaveLayer(paint));
    }

    private void Draw(
        Shape shape, Ramp ramp, float pen = 0, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver, bool antialias = true)
    {
        using var path = shape.Trace();
        Draw(path, ramp, pen, blur, blend, antialias);
    }

    private void Draw(
        SKPath path, Ramp ramp, float pen = 0, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver, bool antialias = true)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = antialias,
            IsStroke = pen > 0,
            StrokeWidth = pen,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = softness,
            BlendMode = blend,
        };
        ramp.Apply(paint, path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Ends a clip, a move or a layer when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly SKCanvas canvas;
        private readonly int depth;

        internal Scope(SKCanvas canvas, int depth) => (this.canvas, this.depth) = (canvas, depth);

        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
