/*
 * Holds a list of colours and the direction in which they blend, and turns both into a flat colour
 * or a gradient on a paint. Text becomes a ramp through Parse, which looks up each word among the
 * named ramps before reading it as a colour. A ramp does not change once made: methods such as
 * Alpha, Mix and Hue return a new one, so the shared named ramps can be used anywhere. The area is
 * given only in Apply, so one ramp fits shapes of any size.
 */
using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>
/// One colour, or several that blend from top to bottom. Any text converts to one: colours as rrggbb or aarrggbb with spaces
/// between ("ffb347 3d0c1e"), or the name of a ramp below ("gold").
/// </summary>
public sealed class Ramp
{
    /// <summary>
    /// Must stay above the ramps: static fields are set in the order they are written, and Define
    /// stores into this one.
    /// </summary>
    private static readonly Dictionary<string, Ramp> Named = new(StringComparer.OrdinalIgnoreCase);

    public static readonly Ramp Gold = Define("gold", "fffbe0 ffe27a f5b62e b86e0c ffd866");
    public static readonly Ramp Silver = Define("silver", "ffffff dfe8f5 8fa0bd e6eefc");
    public static readonly Ramp Bronze = Define("bronze", "ffe0bd e09a55 8f4a1a e8a868");
    public static readonly Ramp Ivory = Define("ivory", "ffffff ffffff ffeebb");
    public static readonly Ramp White = Define("white", "ffffff");
    public static readonly Ramp Green = Define("green", "b6ff7a 3fc23a 0d7a2a");
    public static readonly Ramp Red = Define("red", "ffb0a0 f0362c 8d0b18");
    public static readonly Ramp Blue = Define("blue", "b5ecff 2f9bf5 123f9e");
    public static readonly Ramp Violet = Define("violet", "f3c2ff b44cf0 571a9e");
    public static readonly Ramp Orange = Define("orange", "fff0b0 ff9a2a b34a00");
    public static readonly Ramp Amber = Define("amber", "ffe9a0 e0a010 7a4a00");
    public static readonly Ramp Pink = Define("pink", "ffd0ec ff5cb0 a01264");
    public static readonly Ramp Teal = Define("teal", "b8fff0 18c0b0 075a60");
    public static readonly Ramp Steel = Define("steel", "e8eef8 8a98b0 3c465c");
    public static readonly Ramp Ice = Define("ice", "ffffff c8f2ff 5cb8f0 d8f6ff");
    public static readonly Ramp Fire = Define("fire", "fff7b0 ffc22e f0521c 9e1208");
    public static readonly Ramp Wood = Define("wood", "c98d4e 8a5226 4a2810");
    public static readonly Ramp Dusk = Define("dusk", "6a58a8 372a70 1b1240");
    public static readonly Ramp Night = Define("night", "05030c 1d1430");

    /// <summary>
    /// Across, Diagonal and Radial pass this same array on, so nothing may write to it.
    /// </summary>
    private readonly SKColor[] colors;
    private readonly Flow flow;

    /// <summary>
    /// Parse, Of and At leave the flow at Down, whatever their parts had, so a direction has to be
    /// chosen after joining, as in Ramp.Of(a, b).Radial. Reversed and Map keep it.
    /// </summary>
    private Ramp(SKColor[] colors, Flow flow = Flow.Down) => (this.colors, this.flow) = (colors, flow);

    private enum Flow { Down, Across, Diagonal, Outward }

    /// <summary>The same colours from left to right.</summary>
    public Ramp Across => new(colors, Flow.Across);

    /// <summary>The same colours from the top left to the bottom right.</summary>
    public Ramp Diagonal => new(colors, Flow.Diagonal);

    /// <summary>The same colours from the centre outwards.</summary>
    public Ramp Radial => new(colors, Flow.Outward);

    /// <summary>
    /// Calls Enumerable.Reverse by name because it leaves its source alone; a reversal in place
    /// would turn the shared array round.
    /// </summary>
    public Ramp Reversed => new([.. Enumerable.Reverse(colors)], flow);

    public Ramp First => At(0);

    /// <summary>
    /// Blended when the count is even, unlike Color, which picks an entry: for "000000 ffffff" this
    /// is 808080 and Color is ffffff.
    /// </summary>
    public Ramp Middle => At(0.5f);

    public Ramp Last => At(1);

    internal SKColor Color => colors[colors.Length / 2];

    public static implicit operator Ramp(string text) => Parse(text);

    /// <summary>
    /// Names and colours may be mixed: "gold 000000" gives gold's five colours and then black. Text
    /// without words gives a ramp with no colours, on which At throws.
    /// </summary>
    public static Ramp Parse(string text) =>
        new([.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(ParseWord)]);

    /// <summary>Joins colours and ramps into one.</summary>
    public static Ramp Of(params Ramp[] parts) => new([.. parts.SelectMany(part => part.colors)]);

    /// <summary>The colour at a share of the way along.</summary>
    public Ramp At(float share)
    {
        // Colours sit at equal distances. Gold has five, so 0.75 lands on place 3, its fourth
        // colour, and 0.3 on place 1.2, a fifth of the way from the second to the third.
        float place = Math.Clamp(share, 0, 1) * (colors.Length - 1);
        int index = (int)place;
        // At a share of 1 there is no next colour, so the last is blended with itself.
        return new([Blend(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index)]);
    }

    /// <summary>Multiplies the opacity.</summary>
    public Ramp Alpha(float opacity) => Map(color => color.WithAlpha((byte)Math.Clamp(color.Alpha * opacity, 0, 255)));

    /// <summary>
    /// Moves each colour towards the single Color of the other ramp and keeps its own opacity. The
    /// share is not clamped here, so it must lie from 0 to 1 for the channels to fit a byte.
    /// </summary>
    public Ramp Mix(Ramp other, float share) => Map(color => Blend(color, other.Color.WithAlpha(color.Alpha), share));

    public Ramp Lighter(float share) => Mix(White, share);

    public Ramp Darker(float share) => Mix("000000", share);

    /// <summary>Turns every colour round the colour wheel.</summary>
    public Ramp Hue(float degrees) => Map(color =>
    {
        color.ToHsl(out float hue, out float saturation, out float lightness);
        // The remainder can be negative, so 360 is added before the last one: hue 30 turned by
        // -120 gives 270.
        return SKColor.FromHsl((hue + degrees % 360 + 360) % 360, saturation, lightness, color.Alpha);
    });

    /// <summary>
    /// Written as aarrggbb, which Parse reads back, though the flow is lost.
    /// </summary>
    public override string ToString() => string.Join(' ', colors.Select(color => ((uint)color).ToString("x8")));

    /// <summary>Makes a paint draw this ramp across an area.</summary>
    internal void Apply(SKPaint paint, SKRect area)
    {
        // A single colour needs no gradient, so its flow has no effect.
        if (colors.Length == 1)
        {
            paint.Color = colors[0];
            return;
        }

        // Down ends at the bottom left, Across at the top right and Diagonal at the bottom right,
        // each starting from the top left.
        var end = new SKPoint(flow == Flow.Down ? area.Left : area.Right, flow == Flow.Across ? area.Top : area.Bottom);
        // Stretches a circle of radius 1 to the oval that touches the area's sides. The corners
        // lie beyond it and are clamped to the last colour.
        var oval = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
        using var shader = flow == Flow.Outward
            ? SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp, oval)
            : SKShader.CreateLinearGradient(area.Location, end, colors, SKShaderTileMode.Clamp);
        paint.Shader = shader;
    }

    private static Ramp Define(string name, string text) => Named[name] = Parse(text);

    private static SKColor[] ParseWord(string word)
    {
        // Names come first, so a name that could also be read as a colour would win. The array
        // returned is the named ramp's own, which Parse copies.
        if (Named.TryGetValue(word, out var ramp))
            return ramp.colors;
        return SKColor.TryParse(word, out var color) ? [color] : throw new FormatException($"'{word}' is no colour or ramp.");
    }

    private static SKColor Blend(SKColor from, SKColor to, float share)
    {
        // Rounds, since a bare cast would cut the fraction off and darken the blend.
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, share));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    private Ramp Map(Func<SKColor, SKColor> change) => new([.. colors.Select(change)], flow);
}
