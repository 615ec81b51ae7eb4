namespace Lumenfall;

/// <summary>The ready text styles. Sizes are pixels; ramps are colours from the top down, with spaces between.</summary>
public static class Styles
{
    public const string DisplayFont = "Kit/display";
    public const string PlainFont = "Kit/plain";
    public const string SerifFont = "Kit/serif";

    public const string GoldRamp = "fffbe0 ffe27a f5b62e b86e0c ffd866";
    public const string SilverRamp = "ffffff dfe8f5 8fa0bd e6eefc";
    public const string IvoryRamp = "ffffff ffffff ffeebb";
    public const string GreenRamp = "e4ffc4 8cf060 2fae34";
    public const string RedRamp = "ffd8cc ff6a54 d81e24";
    public const string BlueRamp = "e4f8ff 78ccff 2f80e8";

    private static readonly Color[] GoldColors = Color.Ramp(GoldRamp);
    private static readonly Color[] IvoryColors = Color.Ramp(IvoryRamp);
    private static readonly Color[] CaptionColors = Color.Ramp("e8c56b");
    private static readonly Color[] HintColors = Color.Ramp("a89cd0");

    /// <summary>Gold with a dark outline: headings and prizes.</summary>
    public static TextStyle Gold(float size, string font = DisplayFont) => Outlined(size, font, GoldColors);

    /// <summary>Warm white with a dark outline: buttons and numbers.</summary>
    public static TextStyle Ivory(float size, string font = DisplayFont) => Outlined(size, font, IvoryColors);

    /// <summary>Any ramp with a dark outline.</summary>
    public static TextStyle Gilded(float size, string ramp, string font = DisplayFont) => Outlined(size, font, Color.Ramp(ramp));

    /// <summary>Flat white: sentences.</summary>
    public static TextStyle Plain(float size = 32) => new(PlainFont, size);

    /// <summary>Flat pale gold: the word above a number.</summary>
    public static TextStyle Caption(float size = 21) => new(PlainFont, size) { Gradient = CaptionColors };

    /// <summary>Flat lavender: placeholders and small print.</summary>
    public static TextStyle Hint(float size = 26) => new(PlainFont, size) { Gradient = HintColors };

    private static TextStyle Outlined(float size, string font, Color[] colors) =>
        new(font, size) { Gradient = colors, Outline = 0.07f, Shadow = 0.06f };
}
