using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>
/// Shows one frame of a kind's stroke from the picture that holds them all. Every fish of a kind is then drawn from one texture,
/// and fish drawn one after another cost the driver a single draw.
/// </summary>
/// <param name="frame">A frame's box without its bleed, which is what the node's size stands for.</param>
public sealed class SheetImage(Sprite sheet, int frames, Vector2 frame) : Image(sheet)
{
    private readonly int columns = FishSheet.Columns(frames), rows = FishSheet.Rows(frames);

    public int Frames => frames;

    /// <summary>The frame shown, from 0; an animator moves it through the stroke.</summary>
    public float Frame { get; set; }

    public override Rect Bounds
    {
        get
        {
            var size = Node.Size == default ? frame : Node.Size;
            return new(-Node.Pivot * size, (Vector2.One - Node.Pivot) * size);
        }
    }

    /// <summary>A clip that runs through the frames of a sheet, evenly over its length.</summary>
    public static Clip Stroke(string state, float seconds, Sprite sheet, int frames) => new Clip(state, seconds) { Loop = true }
        .Frames("", sheet)
        .Number("", node => node.Get<SheetImage>()!.Frame, (node, shown) => node.Get<SheetImage>()!.Frame = shown, (0, 0),
            (seconds, frames));

    /// <summary>Lays the frame down with a transform of the caller's, as a shadow does.</summary>
    public void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var bounds = Bounds;
        if (Sprite is not { } shown || bounds.IsEmpty)
            return;

        // The frame and its bleed, which is the cell less the clear gap round it, over the frame's box as its own picture would be.
        var grid = new Vector2(columns, rows);
        var gap = new Vector2(FishSheet.Gap);
        var outer = Rect.Around(bounds.Center, bounds.Size * (shown.Size / grid - 2 * gap) / frame);
        if (outer.Transform(toScreen).Intersect(Screen.Rect).IsEmpty)
            return;

        int index = Math.Clamp((int)Frame, 0, frames - 1);
        var low = new Vector2(index % columns, rows - 1 - index / columns) / grid;
        var uv = new Rect(low + gap / shown.Size, low + Vector2.One / grid - gap / shown.Size);
        painter.Patch(shown, outer, uv, toScreen, tint, new Ink(Additive, Grey, Blur));
    }

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        var matrix = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, Bounds.Center) * toScreen : toScreen;
        Paint(painter, matrix, tint);
    }
}
