/*
 * Paints letters with Skia when they are first asked for and remembers where each lies on an atlas
 * page that others may share. Get rounds the wanted size up to a step, looks the letter up, and on
 * a miss has Add measure, paint and place it. Places last only as long as the page's generation,
 * so both methods compare it with their own count.
 */
using Raylib_cs;
using SkiaSharp;
using Color = Lumenfall.Engine.Color;
using Font = Lumenfall.Engine.Font;

namespace Lumenfall.Desktop;

/// <summary>Letters on the shared atlas page, each painted at about the size at which the window shows it.</summary>
internal sealed class GlyphAtlas(AtlasPage page) : IDisposable
{
    private const float SmallestSize = 8;
    private const float LargestSize = 256;
    private const float BoldGrowth = 0.02f;

    // Sizes come in steps, so that a label that grows or pulses needs few copies of its letters.
    private const float SizeStep = 1.26f;

    /// <summary>
    /// A null value records a letter without a shape, so that it is not tried again at each
    /// request.
    /// </summary>
    private readonly Dictionary<(Font Font, char Letter, bool Bold, int Size, GlyphLook Look), (Rect, Rect)?> cells = [];
    private readonly Dictionary<string, SKTypeface> faces = [];
    private int generation;

    public uint TextureId => page.TextureId;

    /// <summary>The letter's box around its pen position, in font sizes, and its place in the texture; null when it has no shape.</summary>
    public (Rect Box, Rect Uv)? Get(in Glyph glyph, in GlyphLook look, float windowPixels)
    {
        // Rounding up means a letter within the limits is shrunk when shown, not stretched: 30
        // pixels gives step 15, 1.26 to the 15th is 32.03, and the letter is painted at 33. The
        // clamp leaves steps 9 to 24.
        float steps = MathF.Ceiling(MathF.Log(Math.Clamp(windowPixels, SmallestSize, LargestSize), SizeStep));
        int size = (int)MathF.Ceiling(MathF.Pow(SizeStep, steps));
        var key = (glyph.Font, glyph.Letter, glyph.Bold, size, look);
        // Another user of the page may have restarted it since the last call, and the old places
        // would then show other pictures.
        if (generation != page.Generation)
        {
            cells.Clear();
            generation = page.Generation;
        }
        if (!cells.TryGetValue(key, out var cell))
        {
            cell = glyph.Font.File.Length == 0 ? null : Add(glyph, look, size);
            cells[key] = cell;
        }
        return cell;
    }

    /// <summary>
    /// The page is not disposed here, since it was handed in.
    /// </summary>
    public void Dispose()
    {
        foreach (var face in faces.Values)
            face.Dispose();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static void PaintLetter(SKCanvas canvas, SKPath shape, in Glyph glyph, in GlyphLook look, int size)
    {
        var style = look.Style;
        // A stroke lies half inside the shape, so it is twice as wide as the growth: bold at size
        // 33 grows 0.66 pixels each way.
        float growth = ((glyph.Bold ? BoldGrowth : 0) + (look.IsBacking ? style.Outline : 0)) * size;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * growth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (!look.IsBacking)
        {
            SKColor[] colors = [.. style.Gradient.Select(ToSkia)];
            // Colours run from cap height down to the baseline; parts beyond take the end colours.
            using var ramp = SKShader.CreateLinearGradient(new(0, -glyph.Font.CapHeight * size), default, colors, SKShaderTileMode.Clamp);
            paint.Shader = ramp;
            canvas.DrawPath(shape, paint);
            return;
        }

        // The shadow goes first, so that the outline covers it.
        if (style.Shadow > 0)
        {
            using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow * size / 2);
            (paint.Color, paint.MaskFilter) = (ToSkia(style.ShadowColor), softness);
            canvas.Translate(0, style.Shadow * size);
            canvas.DrawPath(shape, paint);
            canvas.Translate(0, -style.Shadow * size);
        }
        (paint.Color, paint.MaskFilter) = (ToSkia(style.OutlineColor), null);
        if (style.Outline > 0)
            canvas.DrawPath(shape, paint);
    }

    private (Rect, Rect)? Add(in Glyph glyph, in GlyphLook look, int size)
    {
        using var font = new SKFont(FaceOf(glyph.Font), size) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(font.GetGlyph(glyph.Letter));
        if (shape == null || shape.IsEmpty)
            return null;

        // The blur's sigma is half the shadow's drop, so this leaves two sigmas at each side.
        // Below, the drop is added again; above, it cancels the blur's reach.
        float shadow = look.IsBacking ? look.Style.Shadow * size : 0;
        float margin = 1.5f + ((look.IsBacking ? look.Style.Outline : 0) + (glyph.Bold ? BoldGrowth : 0)) * size;
        var reach = SKRect.Inflate(shape.TightBounds, margin + shadow, margin);
        var box = SKRectI.Ceiling(reach with { Bottom = reach.Bottom + 2 * shadow }, outwards: true);
        using var bitmap = Pixels.Blank(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-box.Left, -box.Top);
        PaintLetter(canvas, shape, glyph, look, size);

        var (x, y) = page.Put(bitmap);
        if (generation != page.Generation)
        {
            // The page started afresh to make room: the letters placed before are gone.
            cells.Clear();
            // Without this the next Get would drop the letter being placed now.
            generation = page.Generation;
        }

        // Half a pixel is left off all round, so that filtering never reaches a neighbour.
        const float Inset = 0.5f;
        // Skia's y runs down and the box's runs up, so top and bottom swap and change sign.
        var inner = new Rect(new(box.Left, -box.Bottom), new(box.Right, -box.Top)).Grow(-Inset);
        return (new(inner.Min / size, inner.Max / size), AtlasPage.Uv(x, y, box.Width, box.Height, Inset));
    }

    /// <summary>
    /// Fonts with equal keys share the typeface of whichever came first.
    /// </summary>
    private SKTypeface FaceOf(Font font)
    {
        if (faces.TryGetValue(font.Key, out var face))
            return face;
        using var data = SKData.CreateCopy(font.File);
        return faces[font.Key] = SKTypeface.FromData(data);
    }
}
