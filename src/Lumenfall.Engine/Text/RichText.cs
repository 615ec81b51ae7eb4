/*
 * Turns marked-up text into a flat list of glyphs, each carrying the look its surrounding tags
 * give it. Parse walks the text once with a pen, the glyph that the next letter copies; TryOpen
 * changes the pen for an opening tag, and Parse stacks the earlier pen for the closing one.
 * TextLayout measures and places the result, while Strip runs the same parse and keeps just the
 * letters, so both agree on what is a tag.
 */
using System.Globalization;

namespace Lumenfall.Engine;

/// <summary>The mark-up of labels: color, size, b, i, u, link and br tags. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    // Stands for an opening bracket that starts no tag.
    private const string EscapedBracket = "<lt>";

    /// <summary>Makes outside text show as it is.</summary>
    public static string Escape(string? text) => text?.Replace("<", EscapedBracket) ?? "";

    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text)
    {
        if (!text.Contains('<'))
            return text;
        var glyphs = new List<Glyph>();
        Parse(text, new() { Size = 1 }, glyphs);
        return string.Concat(glyphs.Select(glyph => glyph.Letter));
    }

    /// <summary>Adds the letters of a text, each dressed as <paramref name="plain"/> and then as its tags say.</summary>
    internal static void Parse(ReadOnlySpan<char> text, Glyph plain, List<Glyph> glyphs)
    {
        var pen = plain;
        Stack<Glyph>? outer = null;
        for (int i = 0; i < text.Length; i++)
        {
            char letter = text[i];
            // A tag needs at least one character, so "<>" stays text. Adding length to i lands on
            // the '>', which the loop's own step then passes: length is 2 for "<b>".
            if (letter == '<' && text[i..].IndexOf('>') is > 1 and int length)
            {
                var tag = text.Slice(i + 1, length - 1);
                var before = pen;
                if (tag is "lt" or "br")
                {
                    letter = tag is "br" ? '\n' : '<';
                    i += length;
                }
                else if (tag is "/color" or "/size" or "/b" or "/i" or "/u" or "/link")
                {
                    // A closing tag undoes the latest open one whatever its name, so "<b><i>x</b>"
                    // leaves bold on. With none open the pen returns to plain.
                    pen = outer is { Count: > 0 } ? outer.Pop() : plain;
                    i += length;
                    continue;
                }
                else if (TryOpen(tag, plain.Size, ref pen))
                {
                    (outer ??= new()).Push(before);
                    i += length;
                    continue;
                }
            }
            // A bracket that opens no known tag also lands here, and the rest of its text follows
            // letter by letter.
            glyphs.Add(pen with { Letter = letter });
        }
    }

    private static bool TryOpen(ReadOnlySpan<char> tag, float baseSize, ref Glyph pen)
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\" ");
        switch (equals < 0 ? tag : tag[..equals].TrimEnd())
        {
            case "b":
                return pen.Bold = true;
            case "i":
                return pen.Italic = true;
            case "u":
                // The pen stays as it is, but true makes Parse stack it, so that "</u>" does not
                // undo an outer tag.
                return true;
            case "link":
                pen.Link = value.ToString();
                return true;
            case "color" when ReadColor(value) is { } color:
                pen.Color = color;
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size):
                // With a base of 40, "150%" gives 60, "+10" gives 50 and "24" gives 24. The base
                // is the label's size, not the enclosing tag's. An empty value has already failed
                // to parse, so both indexes exist.
                pen.Size = value[^1] == '%' ? baseSize * size / 100 : value[0] is '+' or '-' ? baseSize + size : size;
                return true;
            default:
                return false;
        }
    }

    /// <summary>A colour's name, "#rrggbb" or "#rrggbbaa".</summary>
    private static Color? ReadColor(ReadOnlySpan<char> text)
    {
        if (text is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value))
        {
            // Six digits get an opaque alpha: ff8000 becomes ff8000ff.
            int rgba = (int)(digits.Length == 6 ? value << 8 | 255 : value);
            return Color.Bytes(rgba >>> 24, rgba >> 16 & 255, rgba >> 8 & 255, rgba & 255);
        }
        // The platform's "green" is half as bright as its "lime". An unknown name yields null,
        // which leaves the tag as text.
        var named = System.Drawing.Color.FromName(text is "green" ? "lime" : text.ToString());
        return named.IsKnownColor ? Color.Bytes(named.R, named.G, named.B) : null;
    }
}
