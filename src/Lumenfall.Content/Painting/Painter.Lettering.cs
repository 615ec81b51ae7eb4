/*
 * Draws text and icons by turning them into shapes and passing those to the painter's Gild, Fill
 * and Stroke. Title and Label take a point and a size, while Logo works its size out from a box
 * and stacks several strokes for depth. Only Title reports its text to Lettering, when that list
 * is set.
 */
namespace Lumenfall.Content;

public sealed partial class Painter
{
    private const float Unlimited = float.MaxValue;

    /// <summary>Gilded letters, gold unless told otherwise, centred on a point and shrunk to fit a width.</summary>
    public void Title(
        string text, float x, float y, float size, Face face = Face.Display, Ramp? ramp = null, Ramp? rim = null,
        float fit = Unlimited, float arch = 0)
    {
        if (Lettering != null)
        {
            // The point is converted to the picture's own axes, because a caller may have moved or
            // turned the painter.
            var (atX, atY) = InPicture(x, y);
            Lettering.Add((text, atX, atY));
        }
        Gild(Shape.Text(text, x, y, size, face, fit, arch), ramp ?? Ramp.Gold, size * 0.1f, rim);
    }

    /// <summary>Flat small print.</summary>
    public void Label(string text, float x, float y, float size, Ramp? color = null, Face face = Face.Plain, float fit = Unlimited) =>
        Fill(Shape.Text(text, x, y, size, face, fit), color ?? Ramp.White);

    /// <summary>A title with depth, a rim and glints, as large as fits a box.</summary>
    public void Logo(string text, Box box, Face face = Face.Serif, Ramp? ramp = null, Ramp? rim = null, float arch = 0)
    {
        const int DepthSteps = 4;
        float lineHeight = (box.Height - Math.Abs(arch)) / text.Split('\n').Length;
        // In a one-line box 100 high, the inset leaves 14 units on each side and the move lifts
        // the letters by 5. That leaves 19 below, where the depth and shadow fall, and 9 above.
        var letters = Shape.Text(text, 0, 0, lineHeight, face, arch: arch)
            .Fitted(box.Inset(lineHeight * 0.14f).Moved(0, lineHeight * 0.05f));
        var area = letters.Bounds;
        // Follows the height the letters really got: if a long word is held by the width to half
        // the box's height, its outline halves too.
        float outline = lineHeight * 0.12f * area.Height / box.Height;
        rim ??= Ramp.Red;

        // Painted from back to front: shadow, ink, depth, rim, face. The ink strokes are wider
        // than the rim, so a dark line stays visible round it; changing the order would bury the
        // lower layers.
        Stroke(letters.Moved(0, -outline * 1.2f), "aa000000", outline * 1.8f, outline * 0.6f);
        Stroke(letters.Moved(0, -outline * 0.7f), Ink, outline * 1.6f);
        Stroke(letters, Ink, outline * 1.6f);
        for (int step = DepthSteps; step > 0; step--)
            Stroke(letters.Moved(0, -outline * 0.7f * step / DepthSteps), rim.Middle.Darker(0.45f), outline);
        Stroke(letters, rim, outline);
        Fill(letters, ramp ?? Ramp.Gold);
        Sparkle(area.Left + area.Width * 0.04f, area.Top - arch - outline, outline * 2.4f);
        Sparkle(area.Left + area.Width * 0.78f, area.Bottom + arch * 0.6f + outline, outline * 1.7f);
    }

    /// <summary>A gilded icon of the icon pack, ivory unless told otherwise.</summary>
    public void Icon(string name, float x, float y, float size, Ramp? ramp = null, Ramp? rim = null) =>
        Gild(Shape.Icon(name, x, y, size), ramp ?? Ramp.Ivory, Math.Max(3, size * 0.045f), rim);
}
