namespace Lumenfall;

/// <summary>What the shell's screens add to the kit: pieces in the colours of the running product, and their sounds.</summary>
internal static class ShellLook
{
    public const string PlainKey = "key";
    public const string GreenKey = "key_green";
    public const string RedKey = "key_red";

    /// <summary>The asset key of one of the running product's pictures.</summary>
    public static string Brand(string picture) => Brand(App.Settings.Product, picture);

    public static string Brand(Product product, string picture) => $"Kit/brand/{product}/{picture}";

    public static TextStyle Faint(float size) => Styles.Plain(size) with { Gradient = [Color.White.WithAlpha(0.45f)] };

    /// <summary>Plays past the cue registry, whose containers come and go with the scenes.</summary>
    public static void Play(string sound) =>
        SlotSingleton.Instance.AudioPlayer.SoundManager.PlayOneShot(Assets.Sound($"Kit/shell/{sound}"), $"shell/{sound}", 1, 0, null);

    /// <summary>A hidden child that fills its parent, for a controller that stays active to show and hide.</summary>
    public static Node View(this Node host) => host.Child("View").Stretched().Hidden();

    /// <summary>A framed panel that springs open, with its heading on a plaque across the top edge.</summary>
    public static Node Card(this Node parent, string heading, float y, float width, float height)
    {
        var card = parent.Panel("Card", 0, y, width, height, Brand("panel"));
        card.Add(new PointerArea());
        card.Add(new SpringOpen());
        card.Picture(Brand("heading"), 0, height / 2).Node.Text(heading, Styles.Ivory(52), width: 460).Named("Heading");
        return card;
    }

    /// <summary>A dark plate for a line of text.</summary>
    public static Node Strip(this Node parent, string name, float x, float y, float width, float height) =>
        parent.Panel(name, x, y, width, height, Brand("strip"));

    /// <summary>A glossy key with a caption.</summary>
    public static Button KeyButton(this Node parent, string name, string caption, float x, float y, Vector2 size, string plate = GreenKey)
    {
        var node = parent.Panel(name, x, y, size.X, size.Y, Brand(plate));
        node.Text(caption, Styles.Ivory(MathF.Round(size.Y / 2)), width: size.X - 24).Named("Caption");
        return node.Clickable();
    }

    public static Button Doing(this Button button, Action action, string sound = "Press")
    {
        button.OnClick.Add(action);
        button.OnClick.Add(() => Play(sound));
        return button;
    }

    public static void Spinner(this Node parent, float x, float y, float size) =>
        parent.Picture("Kit/shell/spinner", x, y, size).Node.Spinning(seconds: 1);
}
