using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Engine;

public enum Align
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Text in its node's rectangle, shrunk when it would not fit. A side of zero sets no limit.</summary>
public class Label(string text, TextStyle style) : Graphic
{
    private const float CaretWidth = 3;
    private const float Descent = 0.25f;

    private readonly TextLayout layout = new();
    private Rect arrangedIn;
    private bool arranged;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    public VerticalAlign VerticalAlign { get; set => Change(ref field, value); } = VerticalAlign.Middle;

    /// <summary>Breaks lines at spaces to keep within the node's width.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Reads tags; see <see cref="RichText"/>.</summary>
    public bool Rich { get; set => Change(ref field, value); } = true;

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>The text as a reader sees it.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    /// <summary>The room that the text takes, in pixels.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float FitScale => Layout.Scale;

    public override Rect Bounds => Layout.Bounds.Grow(Style.Size * Descent);

    internal bool ShowsCaret { get; set; }

    private TextLayout Layout
    {
        get
        {
            var box = Node.Rect;
            if (!arranged || box != arrangedIn)
                layout.Arrange(this, box);
            (arranged, arrangedIn) = (true, box);
            return layout;
        }
    }

    /// <summary>The id of the link tag under a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Node.ScreenToPixels(screenPoint);
        foreach (var glyph in Layout.Glyphs)
        {
            var corner = glyph.Position - new Vector2(0, glyph.Size * Descent);
            if (glyph.Link != null && new Rect(corner, corner + new Vector2(glyph.Advance, glyph.Size * Style.LineHeight)).Contains(point))
                return glyph.Link;
        }
        return null;
    }

    protected internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        if (Bounds.Transform(toScreen).Intersect(PaintedArea).IsEmpty)
            return;
        painter.Text(layout.Glyphs, Style, toScreen, tint);
        if (!ShowsCaret)
            return;
        float size = Style.Size * layout.Scale;
        var foot = layout.End + new Vector2(CaretWidth, -size * Descent / 2);
        painter.Picture(Sprite.White, new(foot, foot + new Vector2(CaretWidth, size)), toScreen, tint);
    }

    private void Change<T>(ref T slot, T value)
    {
        arranged &= EqualityComparer<T>.Default.Equals(slot, value);
        slot = value;
    }
}
