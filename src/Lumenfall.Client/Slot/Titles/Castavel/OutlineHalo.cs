namespace Lumenfall.Castavel;

/// <summary>
/// A glowing outline drawn without the empty middle of its picture: fifteen of them stand over the reels through a respin, and
/// software drawing pays for clear pixels as much as for lit ones.
/// </summary>
public sealed class OutlineHalo(Sprite sprite) : Image(sprite)
{
    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var bounds = Bounds;
        if (Sprite is not { Border: var border } shown || border == default || Fill != Fill.None || FlipX || FlipY || bounds.IsEmpty)
        {
            base.Draw(painter, toScreen, tint);
            return;
        }

        // The cells of the nine-part picture, as the image lays them out, less the middle one.
        var edgeScale = new Vector2(Math.Min(1, Math.Min(bounds.Width / (border.X + border.Z), bounds.Height / (border.Y + border.W))));
        var outer = new Rect(bounds.Min - shown.Bleed * edgeScale, bounds.Max + shown.Bleed * edgeScale);
        if (outer.Transform(toScreen).Intersect(Screen.Rect).IsEmpty)
            return;
        var whole = shown.Size + new Vector2(2 * shown.Bleed);
        var low = new Vector2(border.X, border.Y) + new Vector2(shown.Bleed);
        var high = new Vector2(border.Z, border.W) + new Vector2(shown.Bleed);
        ReadOnlySpan<Vector2> stops = [outer.Min, outer.Min + low * edgeScale, outer.Max - high * edgeScale, outer.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / whole, Vector2.One - high / whole, Vector2.One];
        var ink = new Ink(Additive, Grey, Blur);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = new Rect(new(stops[column].X, stops[row].Y), new(stops[column + 1].X, stops[row + 1].Y));
                if ((row, column) == (1, 1) || cell.IsEmpty)
                    continue;
                var uv = new Rect(new(uvs[column].X, uvs[row].Y), new(uvs[column + 1].X, uvs[row + 1].Y));
                painter.Patch(shown, cell, uv, toScreen, tint, ink);
            }
        }
    }
}
