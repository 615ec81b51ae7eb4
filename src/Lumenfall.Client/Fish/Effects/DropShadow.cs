namespace Lumenfall.Fish;

/// <summary>
/// The shadow that a swimmer casts on the seabed and on whatever swims below it. It falls the same way however the swimmer
/// turns.
/// </summary>
/// <param name="source">The swimmer's picture, on the same node and drawn just after. A covered one casts only the parts that show.</param>
/// <param name="drop">In pixels of the screen.</param>
public sealed class DropShadow(Image source, Vector2 drop) : Graphic
{
    public override Rect Bounds => source.Bounds;

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var matrix = Matrix3x2.CreateScale(source.FlipX ? -1 : 1, 1) * toScreen;
        matrix.Translation += drop;
        if (source.Sprite is not { } sprite)
            return;
        var outer = source is CoveredImage covered ? covered.Outer : Bounds.Grow(sprite.Bleed);
        if (outer.Transform(matrix).Intersect(Screen.Rect).IsEmpty)
            return;
        if ((source as CoveredImage)?.Covers.Of(sprite) is { } cover)
            PictureCovers.Draw(painter, sprite, cover, outer, matrix, tint, default);
        else
            painter.Picture(sprite, outer, matrix, tint);
    }
}
