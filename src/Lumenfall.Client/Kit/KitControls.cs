namespace Lumenfall;

/// <summary>The engine's controls in the kit's dress. None makes a sound or does anything until it is bound.</summary>
public static class KitControls
{
    /// <summary>A glossy pill with a word on it.</summary>
    public static Button Button(
        this Node parent, string name, string caption, float x, float y, float width = 260, float height = 84,
        KitColor color = KitColor.Green) =>
        parent.Panel(name, x, y, width, height, color.Key("pill")).Captioned(caption, 0.46f, 0.5f).Clickable();

    /// <summary>A glossy disc with a word on it.</summary>
    public static Button RoundButton(
        this Node parent, string name, string caption, float x, float y, float size = 128, KitColor color = KitColor.Green) =>
        parent.Panel(name, x, y, size, size, color.Key("round")).Captioned(caption, 0.35f, 0.22f).Clickable();

    /// <summary>A glossy disc with one of the kit's signs ("home", "close", "plus") or, given a key, any picture.</summary>
    public static Button IconButton(
        this Node parent, string name, string icon, float x, float y, float size = 88, KitColor color = KitColor.Blue)
    {
        var node = parent.Panel(name, x, y, size, size, color.Key("round"));
        node.Picture(icon.Contains('/') ? icon : "Kit/icon-" + icon, 0, 0, size * 0.58f).Named("Icon");
        return node.Clickable();
    }

    /// <summary>Any picture as a button.</summary>
    public static Button PictureButton(this Node parent, string name, string key, float x, float y, float width = 0, float height = 0) =>
        parent.Picture(key, x, y, width, height).Named(name).Node.Clickable();

    /// <summary>Makes a node of your own a button that gives under the pointer.</summary>
    public static Button Clickable(this Node node) => node.Springy(new Button());

    /// <summary>Binds a button in passing.</summary>
    public static Button Calls(this Button button, Action click)
    {
        button.OnClick.Add(click);
        return button;
    }

    /// <summary>The word on a button or a toggle of the kit.</summary>
    public static Label CaptionLabel(this Pressable control) => control.Node.Find("Caption")!.Get<Label>()!;

    /// <summary>A box that is ticked, centred on x and y, with words to its right.</summary>
    public static Toggle Toggle(this Node parent, string name, string caption, float x, float y, float size = 52)
    {
        var node = parent.Panel(name, x, y, size, size, "Kit/field");
        var tick = node.Picture("Kit/icon-check", 0, 0, size * 0.9f).Tinted("9cff6a");
        var toggle = node.Add(new Toggle { Mark = tick.Node });
        var words = node.Text(caption, Styles.Plain(size * 0.58f), size * 0.85f, 0, align: Align.Left).Named("Caption");
        var reach = node.Group("Words", size / 2).Pivoted(0, 0.5f).Sized(words.TextSize.X + size / 2, size);
        reach.Add<PointerArea>().OnTap.Add(_ => toggle.IsOn ^= toggle.Interactable);
        return toggle;
    }

    /// <summary>A pill that is lit while it is on. Give tabs one group to choose among them.</summary>
    public static Toggle Tab(
        this Node parent, string name, string caption, float x, float y, float width = 240, float height = 66, ToggleGroup? group = null,
        KitColor color = KitColor.Green)
    {
        var node = parent.Panel(name, x, y, width, height, KitColor.Dusk.Key("pill"));
        var lit = node.Panel("Lit", 0, 0, width, height, color.Key("pill"));
        return node.Captioned(caption, 0.46f, 0.5f).Springy(new Toggle { Mark = lit, Group = group });
    }

    public static TextInput TextField(
        this Node parent, string name, string placeholder, float x, float y, float width = 520, float height = 80,
        Align align = Align.Center)
    {
        var node = parent.Panel(name, x, y, width, height, "Kit/field");
        float room = width - height * 0.6f;
        float start = ((int)align - 1) * room / 2;
        var hint = node.Text(placeholder, Styles.Hint(height * 0.38f), start, 0, room, align).Named("Placeholder");
        return node.Add(new TextInput(node.Text("", Styles.Plain(height * 0.46f), start, 0, room, align)) { Placeholder = hint.Node });
    }

    public static Slider Slider(this Node parent, string name, float x, float y, float width, float min = 0, float max = 1)
    {
        const float Knob = 56;
        var node = parent.Group(name, x, y).Sized(width, Knob);
        var bar = node.ProgressBar("Track", 0, 0, width);
        var handle = node.Panel("Handle", -width / 2, 0, Knob, Knob, KitColor.Amber.Key("round"));
        return node.Add(new Slider { Min = min, Max = max, Bar = bar, Handle = handle });
    }

    public static Dropdown Dropdown(
        this Node parent, string name, IReadOnlyList<string> options, float x, float y, float width = 320, float height = 64)
    {
        var node = parent.Panel(name, x, y, width, height, "Kit/field");
        node.Picture("Kit/icon-down", (width - height) / 2, 0, height * 0.5f);
        var caption = node.Text("", Styles.Plain(height * 0.44f), -height * 0.3f, 0, width - height * 1.2f).Named("Caption");
        return node.Add(new Dropdown(caption) { Options = options, ListSprite = Assets.Sprite("Kit/field") });
    }

    /// <summary>A window on rows that stack themselves. Add rows, each with a size, to its content.</summary>
    public static ScrollView ScrollList(this Node parent, string name, float x, float y, float width, float height, float spacing = 8)
    {
        var node = parent.Group(name, x, y).Sized(width, height);
        var rows = node.Child("Rows").Sized(width, 0);
        rows.Add(new StackLayout { Spacing = spacing, FitsContent = true });
        var view = node.Add(new ScrollView(rows));
        node.Picture("Kit/rounded").Tinted("a0e8c56b").Named("Thumb").Node.Add(new ScrollThumb(view));
        return view;
    }

    /// <summary>A hidden panel over a dimmed screen, on a canvas of its own. It springs open whenever its root is activated.</summary>
    /// <param name="title">Goes on a ribbon across the panel's top edge; empty for none.</param>
    public static PopupParts Popup(
        this Node parent, string name, string title, float width = 900, float height = 600, KitColor color = KitColor.Red,
        int order = DrawOrder.Popup, string panel = "Kit/panel")
    {
        var root = parent.Canvas(name, order).Hidden();
        var blocker = root.Blocker();
        var body = root.Panel("Panel", 0, 0, width, height, panel);
        body.Add<PointerArea>();
        body.Add(new SpringOpen { Veil = blocker.Node });
        var heading = body.Ribbon(title, 0, height / 2 - 6, Math.Min(width * 0.8f, 800), color: color).Named("Title");
        heading.Node.Parent!.Active = title != "";
        return new(root, blocker, body, heading);
    }

    /// <param name="letters">The font size, as a share of the node's height.</param>
    /// <param name="margins">The room kept free at both ends together, as a share of the node's height.</param>
    private static Node Captioned(this Node node, string caption, float letters, float margins)
    {
        node.Text(caption, Styles.Ivory(node.Size.Y * letters), 0, 0, node.Size.X - node.Size.Y * margins).Named("Caption");
        return node;
    }

    private static T Springy<T>(this Node node, T control) where T : Pressable
    {
        node.Add(control);
        node.Add(new PressSpring(control));
        return control;
    }
}
