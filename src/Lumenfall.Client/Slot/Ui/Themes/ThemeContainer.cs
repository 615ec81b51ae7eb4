/*
 * Arranges the themes assigned to its fields into one dictionary per platform. OnCreate builds the
 * dictionaries once and the getters read from them, so a field changed afterwards has no effect on
 * lookups.
 */
namespace Lumenfall;

/// <summary>A table of themes by platform and colour, for a scene that holds its themes instead of loading one by name.</summary>
public class ThemeContainer : Behaviour
{
    public SlotUITheme? AndroidBlueTheme, WebBlueTheme, PCBlueTheme, IOSBlueTheme;
    public SlotUITheme? AndroidGoldTheme, WebGoldTheme, PCGoldTheme, IOSGoldTheme;
    public SlotUITheme? AndroidSilverTheme, WebSilverTheme, PCSilverTheme, IOSSilverTheme;

    /// <summary>
    /// Empty until OnCreate has run, so a lookup before that returns null.
    /// </summary>
    private Dictionary<UITheme, SlotUITheme> AndroidThemePairs = [];
    private Dictionary<UITheme, SlotUITheme> WebThemePairs = [];
    private Dictionary<UITheme, SlotUITheme> PCThemePairs = [];
    private Dictionary<UITheme, SlotUITheme> IOSThemePairs = [];

    public SlotUITheme? GetAndroidTheme(UITheme theme) => AndroidThemePairs.GetValueOrDefault(theme);

    public SlotUITheme? GetIOSTheme(UITheme theme) => IOSThemePairs.GetValueOrDefault(theme);

    public SlotUITheme? GetWebTheme(UITheme theme) => WebThemePairs.GetValueOrDefault(theme);

    public SlotUITheme? GetPCTheme(UITheme theme) => PCThemePairs.GetValueOrDefault(theme);

    protected override void OnCreate()
    {
        // The arguments must stay in the order of UITheme: blue, gold, silver.
        AndroidThemePairs = Table(AndroidBlueTheme, AndroidGoldTheme, AndroidSilverTheme);
        WebThemePairs = Table(WebBlueTheme, WebGoldTheme, WebSilverTheme);
        PCThemePairs = Table(PCBlueTheme, PCGoldTheme, PCSilverTheme);
        IOSThemePairs = Table(IOSBlueTheme, IOSGoldTheme, IOSSilverTheme);
    }

    private static Dictionary<UITheme, SlotUITheme> Table(params SlotUITheme?[] inKeyOrder)
    {
        var table = new Dictionary<UITheme, SlotUITheme>();
        for (int i = 0; i < inKeyOrder.Length; i++)
        {
            // The position becomes the key, and an unset theme is skipped without shifting the
            // rest: if gold is missing, silver still gets key 2. Custom is 3, beyond the three
            // themes passed in, so looking it up gives null.
            if (inKeyOrder[i] is { } theme)
                table[(UITheme)i] = theme;
        }

        return table;
    }
}
