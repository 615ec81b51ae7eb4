namespace Lumenfall.Content;

/// <summary>The colours, lettering and pictures that tell one product from the other.</summary>
internal abstract class Brand
{
    public abstract string Name { get; }

    public abstract Face Face { get; }

    public abstract Ramp Metal { get; }

    public abstract Ramp Accent { get; }

    public abstract Ramp LetterRim { get; }

    public abstract Ramp PanelFill { get; }

    public abstract Ramp KeyFill { get; }

    public abstract Weave Weave { get; }

    public abstract void PaintBackdrop(Painter p);

    /// <summary>A medallion about the origin, within a radius of 180.</summary>
    public void PaintEmblem(Painter p)
    {
        p.Plate(Shape.Star(0, 0, 176, 16, 0.86f).Softened(8), Metal, 4, Metal);
        p.Plate(Shape.Circle(0, 0, 136), Accent.Darker(0.25f).Radial, 9, Metal, () =>
        {
            p.Rays(0, 0, 170, "70ffffff");
            p.InnerShadow(Shape.Circle(0, 0, 136), 18);
        });
        p.Bulbs(Shape.Circle(0, 0, 136), 16, 5);
        PaintMark(p);
    }

    public void PaintName(Painter p, Box box) => p.Logo(Name.ToUpperInvariant(), box, Face, Metal, LetterRim);

    protected abstract void PaintMark(Painter p);
}
