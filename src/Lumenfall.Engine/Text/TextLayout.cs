/*
 * Arranges a label's letters in a box, in pixels with y pointing up. Arrange reads the glyphs at
 * full size, breaks them into lines, picks one scale that makes the lines fit, and has Place write
 * the final positions. Lines keep unscaled widths and baselines until Place, which scales the
 * glyphs themselves, so each Arrange must start by reading the letters afresh. Label calls it
 * again when its text, style or rectangle changes.
 */
using System.Runtime.InteropServices;

namespace Lumenfall.Engine;

/// <summary>Breaks a label's text into lines and places its letters.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestWrappedScale = 0.2f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<TextLine> lines = [];

    /// <summary>
    /// A view of the list's own storage, to be used before the next Arrange changes the list.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The size of the placed text, from the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Where the next letter would go.</summary>
    public Vector2 End { get; private set; }

    /// <summary>
    /// Stops at the last baseline, so the tails of letters hang below it; Label.Bounds adds room
    /// for them.
    /// </summary>
    public Rect Bounds { get; private set; }

    public void Arrange(Label label, Rect box)
    {
        var style = label.Style;
        var font = Assets.Font(style.Font);
        ReadLetters(label, font);

        bool wraps = label.Wrap && box.Width > 0;
        Scale = 1;
        Break(wraps ? box.Width : float.MaxValue, style, font);
        // Shrinking lets more letters onto a line, so each step breaks again at the box's width in
        // unscaled units: at scale 0.5 a box of 200 holds lines of 400. The limit ends the search
        // after at most 32 steps; the plain fit below may still go smaller.
        while (wraps && box.Height > 0 && Size.Y * Scale > box.Height && Scale > SmallestWrappedScale)
        {
            Scale *= ShrinkStep;
            Break(box.Width / Scale, style, font);
        }
        // Catches a word wider than the box, and text that does not wrap. Empty text has no width,
        // and the division then gives infinity, which leaves the scale alone.
        if (box.Width > 0)
            Scale = Math.Min(Scale, box.Width / Size.X);
        if (box.Height > 0)
            Scale = Math.Min(Scale, box.Height / Size.Y);
        Size *= Scale;
        // Halving the enum values gives 0, 0.5 and 1: the share of the spare room that goes before
        // the text.
        Place(box, (int)label.Align / 2f, (int)label.VerticalAlign / 2f);
    }

    private void ReadLetters(Label label, Font font)
    {
        glyphs.Clear();
        var plain = new Glyph { Size = label.Style.Size };
        if (label.Rich)
        {
            RichText.Parse(label.Text, plain, glyphs);
        }
        else
        {
            foreach (char letter in label.Text)
                glyphs.Add(plain with { Letter = letter });
        }

        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
        {
            // Done before the font lookup, so that tabs and carriage returns are measured as
            // spaces.
            if (glyph.Letter is '\t' or '\r')
                glyph.Letter = ' ';
            glyph.Font = font.Has(glyph.Letter) || glyph.Letter == '\n' ? font : Assets.Font(TextStyle.FallbackFont);
            if (glyph.Letter != '\n' && !glyph.Font.Has(glyph.Letter) && Runtime.Current.Host.LintsScenes)
                Log.Fault($"{label}: no font has the letter '{glyph.Letter}'.");
            glyph.Advance = glyph.Letter == '\n' ? 0 : (glyph.Font.Advance(glyph.Letter) + label.Style.Tracking) * glyph.Size;
        }
    }

    private void Break(float maxWidth, TextStyle style, Font font)
    {
        lines.Clear();
        var size = Vector2.Zero;
        int start = 0;
        // Runs at least once, so empty text still has a line, as tall as the style's size, and a
        // place for the caret. A line feed at the very end starts no further line.
        do
        {
            int end = EndOfLine(start, maxWidth);
            float width = 0, tallest = end > start ? 0 : style.Size;
            for (int i = start; i < end; i++)
            {
                width += glyphs[i].Advance;
                tallest = Math.Max(tallest, glyphs[i].Size);
            }
            // The first line takes its capitals' height and later ones a full line height. At size
            // 40, with a CapHeight of 0.7 and a LineHeight of 1.2, the baselines lie 28 and 76
            // below the top.
            size = new(Math.Max(size.X, width), size.Y + tallest * (lines.Count == 0 ? font.CapHeight : style.LineHeight));

            // The space or line feed that ended the line stays on it, but takes no room.
            int next = end < glyphs.Count && glyphs[end].Letter is ' ' or '\n' ? end + 1 : end;
            lines.Add(new(start, next, width, size.Y));
            start = next;
        }
        while (start < glyphs.Count);
        Size = size;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastSpace = -1;
        for (int i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Letter == '\n')
                return i;
            if (glyphs[i].Letter == ' ')
                lastSpace = i;
            width += glyphs[i].Advance;
            // A space at the start does not count, as breaking there would leave an empty line. A
            // word that is too long runs on to the next space. With advances of 10 and a limit of
            // 35, "aa bb" breaks at index 2.
            if (width > maxWidth && lastSpace > start)
                return lastSpace;
        }
        return glyphs.Count;
    }

    private void Place(Rect box, float across, float down)
    {
        float top = box.Max.Y - (box.Height - Size.Y) * down;
        float left = box.Min.X + (box.Width - Size.X) * across;
        Bounds = new(new(left, top - Size.Y), new(left + Size.X, top));
        foreach (var line in lines)
        {
            // Each line is aligned by its own width. Size is already scaled, but the line's
            // numbers are not.
            var pen = new Vector2(box.Min.X + (box.Width - line.Width * Scale) * across, top - line.Baseline * Scale);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End])
            {
                (glyph.Position, glyph.Size, glyph.Advance) = (pen, glyph.Size * Scale, glyph.Advance * Scale);
                pen.X += glyph.Advance;
            }
            End = pen;
        }
    }

    private readonly record struct TextLine(int Start, int End, float Width, float Baseline);
}
