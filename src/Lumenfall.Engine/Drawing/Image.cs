namespace Lumenfall.Engine;

/// <summary>Where a partly filled image starts to show.</summary>
public enum Fill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Draws a sprite at its node's size, or at the sprite's own when the node has none.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <inheritdoc cref="Ink.Grey"/>
    public float Grey { get; set; }

    /// <inheritdoc cref="Ink.Blur"/>
    public float Blur { get; set; }

    /// <summary>Adds its light to what lies beneath.</summary>
    public bool Additive { get; set; }

    /// <summary>Fits the sprite into the node without distorting it.</summary>
    public bool KeepAspect { get; set; }

    public Fill Fill { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>
    /// The parts of the image, in its node's pixels, where its picture has no see-through pixel. A picture drawn before it that
    /// lies wholly inside one of them, as they stand on the screen, is left out of the frame.
    /// </summary>
    public IReadOnlyList<Rect> OpaqueParts { get; set; } = [];

    /// <summary>Presses on pixels less opaque than this pass through.</summary>
    public float HitAlpha { get; set; }

    public override Rect Bounds
    {
        get
        {
            var own = Shown?.Size ?? default;
            var size = Node.Size;
            if (size == default)
                return Node.RectOf(own);
            return Node.RectOf(KeepAspect && own != default ? own * Math.Min(size.X / own.X, size.Y / own.Y) : size);
        }
    }

    /// <summary>The sprite that a control shows in place of the image's own while hovered, pressed or disabled.</summary>
    internal Sprite? StateSprite { get; set; }

    private Sprite? Shown => StateSprite ?? Sprite;

    public override bool Contains(Vector2 point)
    {
        var bounds = Bounds;
        if (!bounds.Contains(point))
            return false;
        if (HitAlpha <= 0 || Sprite?.GetPixels() is not { } pixels)
            return true;
        var uv = ((point - bounds.Min) / bounds.Size * Sprite.Size + new Vector2(Sprite.Bleed)) / (Sprite.Size + new Vector2(2 * Sprite.Bleed));
        int x = Math.Min((int)(uv.X * pixels.Width), pixels.Width - 1), y = Math.Min((int)(uv.Y * pixels.Height), pixels.Height - 1);
        return pixels[x, y].A >= HitAlpha;
    }

    internal override bool HidesScreen() => Shown is { IsOpaque: true } && Alpha >= 1 && CoversScreen();

    /// <summary>Whether its opaque parts hide what lies under them as it is drawn now, faded by that much by its parents.</summary>
    public bool HidesUnderneath(float fade = 1) =>
        OpaqueParts.Count > 0 && Shown != null && !Additive && Fill == Fill.None && Blur <= 0 && !FlipX && !FlipY && Alpha * fade >= 1
        && StateTint.A >= 1 && Node.PixelsToScreen is { M12: 0, M21: 0 };

    /// <summary>
    /// Adds the parts of the screen that its opaque parts hide as it is drawn now: within the clip and its own rectangle, and
    /// in from their edges by the margin and by as far as one of its texels reaches, since filtering blends in the see-through
    /// pixels beyond the edge. Call it only when it <see cref="HidesUnderneath"/>.
    /// </summary>
    internal void AddHiders(List<Rect> hiders, Rect clip, float margin)
    {
        var bounds = Bounds;
        var shown = Shown!;
        var toScreen = Node.PixelsToScreen;
        var drawn = bounds.Transform(toScreen).Intersect(clip);
        var border = shown.Border;
        var stretched = Vector2.Max(shown.Size - new Vector2(border.X + border.Z, border.Y + border.W), Vector2.One);
        var texel = bounds.Size / stretched * new Vector2(MathF.Abs(toScreen.M11), MathF.Abs(toScreen.M22));
        float inset = margin + Math.Max(texel.X, texel.Y);
        for (int i = 0; i < OpaqueParts.Count; i++)
        {
            var hider = OpaqueParts[i].Transform(toScreen).Grow(-inset).Intersect(drawn);
            if (!hider.IsEmpty)
                hiders.Add(hider);
        }
    }

    /// <summary>All of the screen that the image may paint, its sprite's bleed too.</summary>
    internal Rect ScreenReach()
    {
        var bounds = Bounds;
        return Shown is not { } shown || bounds.IsEmpty ? default : Reach(shown, bounds).Outer.Transform(Node.PixelsToScreen);
    }

    internal override bool CoversScreen() =>
        Shown != null && !Additive && Fill == Fill.None && Node.PixelsToScreen is { M12: 0, M21: 0 } toScreen
        && Bounds.Transform(toScreen).Grow(0.5f).Intersect(Screen.Rect) == Screen.Rect;

    protected internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var bounds = Bounds;
        if (Shown is not { } shown || bounds.IsEmpty)
            return;
        var matrix = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, bounds.Center) * toScreen : toScreen;
        var ink = new Ink(Additive, Grey, Blur);

        var (edgeScale, outer) = Reach(shown, bounds);
        var border = shown.Border;
        if (outer.Transform(matrix).Intersect(PaintedArea).IsEmpty)
            return;

        if (Fill is Fill.Clockwise or Fill.Anticlockwise && FillAmount < 1)
        {
            DrawSector(painter, shown, outer, matrix, tint, ink);
            return;
        }

        var whole = shown.Size + new Vector2(2 * shown.Bleed);
        var low = border == default ? default : new Vector2(border.X, border.Y) + new Vector2(shown.Bleed);
        var high = border == default ? default : new Vector2(border.Z, border.W) + new Vector2(shown.Bleed);
        ReadOnlySpan<Vector2> stops = [outer.Min, outer.Min + low * edgeScale, outer.Max - high * edgeScale, outer.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / whole, Vector2.One - high / whole, Vector2.One];
        var filled = FilledPart(bounds, outer);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = new Rect(new(stops[column].X, stops[row].Y), new(stops[column + 1].X, stops[row + 1].Y));
                var part = cell.Intersect(filled);
                if (part.IsEmpty)
                    continue;
                Vector2 from = new(uvs[column].X, uvs[row].Y), to = new(uvs[column + 1].X, uvs[row + 1].Y);
                var uv = new Rect(
                    Vector2.Lerp(from, to, (part.Min - cell.Min) / cell.Size), Vector2.Lerp(from, to, (part.Max - cell.Min) / cell.Size));
                painter.Patch(shown, part, uv, matrix, tint, ink);
            }
        }
    }

    // Edges shrink together when the node is too small for them, which keeps round corners round.
    private static (Vector2 EdgeScale, Rect Outer) Reach(Sprite shown, Rect bounds)
    {
        var border = shown.Border;
        var edgeScale = border == default
            ? bounds.Size / shown.Size
            : new Vector2(Math.Min(1, Math.Min(bounds.Width / (border.X + border.Z), bounds.Height / (border.Y + border.W))));
        return (edgeScale, new Rect(bounds.Min - shown.Bleed * edgeScale, bounds.Max + shown.Bleed * edgeScale));
    }

    private Rect FilledPart(Rect bounds, Rect outer)
    {
        var reach = bounds.Size * FillAmount;
        return Fill switch
        {
            _ when Fill == Fill.None || FillAmount >= 1 => outer,
            _ when FillAmount <= 0 => default,
            Fill.FromLeft => outer with { Max = new(bounds.Min.X + reach.X, outer.Max.Y) },
            Fill.FromRight => outer with { Min = new(bounds.Max.X - reach.X, outer.Min.Y) },
            Fill.FromBottom => outer with { Max = new(outer.Max.X, bounds.Min.Y + reach.Y) },
            _ => outer with { Min = new(outer.Min.X, bounds.Max.Y - reach.Y) },
        };
    }

    // One triangle for each eighth of a turn, since the outline has a corner at every other one.
    private void DrawSector(IPainter painter, Sprite shown, Rect rect, Matrix3x2 matrix, Color tint, in Ink ink)
    {
        const float Eighth = 0.125f;
        for (float turn = 0; turn < FillAmount; turn += Eighth)
            painter.Polygon(shown, [Corner(new(0.5f)), Corner(Rim(turn)), Corner(Rim(Math.Min(turn + Eighth, FillAmount)))], ink);

        Vertex Corner(Vector2 uv) => new(Vector2.Transform(rect.Min + rect.Size * uv, matrix), uv, tint);

        Vector2 Rim(float turn)
        {
            var (sin, cos) = float.SinCosPi(Fill == Fill.Clockwise ? 2 * turn : -2 * turn);
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}
