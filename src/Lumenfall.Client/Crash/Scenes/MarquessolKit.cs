namespace Lumenfall.Marquessol;

/// <summary>What the crash scene's builders share.</summary>
internal static class MarquessolKit
{
    public const string Game = "Marquessol";
    public const string HeadingFont = "Kit/retro";

    /// <summary>The middle and the width of the column that holds history, sky and bet panels.</summary>
    public const float MainX = 250, MainWidth = 1390;

    public static string Key(string name) => $"{Game}/{name}";

    public static Sprite Art(string name) => Assets.Sprite(Key(name));

    public static List<Sprite> Arts(params string[] names) => [.. names.Select(Art)];

    /// <summary>Shows a sprite, or draws nothing when the backdrop has that sprite painted in the image's place.</summary>
    public static void Show(this Image image, Sprite sprite, Sprite? painted)
    {
        image.Sprite = sprite;
        image.Enabled = sprite != painted;
    }

    /// <summary>A bar that the game moves and the player cannot.</summary>
    public static Slider TimeBar(this Node parent, string name, float x, float y, float width)
    {
        var bar = parent.ProgressBar(name, x, y, width);
        return bar.Node.Parent!.Add(new Slider { Bar = bar, Interactable = false });
    }

    /// <summary>A dark pill with a word on it, and the highlight that shows it is the chosen one.</summary>
    public static (Button Button, Image Highlight) Choice(this Node parent, string name, string caption, float x, float y, float width)
    {
        const float Height = 46;
        var node = parent.Panel(name, x, y, width, Height, Key("slot"));
        var highlight = node.Picture(KitColor.Teal.Key("pill"), 0, 0, width, Height);
        node.Text(caption, Styles.Ivory(25), 0, 0, width - Height / 2);
        var button = node.Clickable();
        button.ShadesWhenDisabled = false;
        return (button, highlight);
    }

    public static PopupParts Dialog(this Node parent, string name, string title, float width, float height) =>
        parent.Popup(name, title, width, height, panel: Key("dialog"));
}
