namespace Lumenfall;

/// <summary>
/// Pictures, texts and panels. Like the rest of the kit, each call adds a child to a node below a canvas, at x and y in pixels.
/// </summary>
public static class KitGraphics
{
    /// <summary>An empty node to put things on.</summary>
    public static Node Group(this Node parent, string name, float x = 0, float y = 0) => parent.Child(name).At(x, y);

    /// <summary>A picture at its own size, or at a width with its proportions kept, or at a width and a height.</summary>
    public static Image Picture(this Node parent, string key, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.Picture(Assets.Sprite(key), x, y, width, height);

    /// <inheritdoc cref="Picture(Node, string, float, float, float, float)"/>
    public static Image Picture(this Node parent, Sprite sprite, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var size = width == 0 ? sprite.Size : new(width, height > 0 ? height : width * sprite.Size.Y / sprite.Size.X);
        return parent.Group(sprite.Name.Replace('/', '-'), x, y).Sized(size).Add(new Image(sprite));
    }

    /// <summary>A picture that fills the screen behind everything, on a canvas of its own.</summary>
    public static Image Backdrop(this Node root, string key) =>
        root.Canvas("Backdrop", DrawOrder.Backdrop).Child("Picture").Stretched().Add(new Image(Assets.Sprite(key)));

    /// <summary>A veil over its whole parent that swallows presses.</summary>
    public static Image Blocker(this Node parent, float opacity = 0.72f)
    {
        var node = parent.Child("Blocker").Stretched();
        node.Add<PointerArea>();
        return node.Add(new Image(Sprite.White) { Color = Color.Hex("05020f").WithAlpha(opacity), KeepsBeneath = true });
    }

    /// <summary>Text that shrinks to fit a width. Aligned to a side, x is that edge.</summary>
    public static Label Text(
        this Node parent, string text, TextStyle style, float x = 0, float y = 0, float width = 0, Align align = Align.Center) =>
        parent.Group("Text", x, y).Sized(width, 0).Pivoted((int)align / 2f, 0.5f).Add(new Label(text, style) { Align = align });

    /// <summary>Text that wraps and shrinks to fit a rectangle centred on x and y.</summary>
    public static Label Paragraph(
        this Node parent, string text, TextStyle style, float x, float y, float width, float height, Align align = Align.Center) =>
        parent.Group("Paragraph", x, y).Sized(width, height).Add(new Label(text, style) { Align = align, Wrap = true });

    /// <summary>A stretched picture to put things on: "Kit/panel", "Kit/card", "Kit/well", a coloured plate or a game's own.</summary>
    public static Node Panel(this Node parent, string name, float x, float y, float width, float height, string key = "Kit/panel") =>
        parent.Picture(key, x, y, width, height).Named(name).Node;

    /// <summary>A heading on a banner.</summary>
    public static Label Ribbon(
        this Node parent, string text, float x, float y, float width, float height = 120, KitColor color = KitColor.Red) =>
        parent.Panel("Ribbon", x, y, width, height, color.Key("ribbon"))
            .Text(text, Styles.Ivory(height * 0.48f), 0, height * 0.1f, width - height * 1.5f);

    /// <summary>A number under a caption on a dark plate, perhaps with a picture on its left edge.</summary>
    public static MeterParts Meter(
        this Node parent, string name, string caption, float x, float y, float width, float height = 92, bool gold = false,
        string? icon = null)
    {
        var node = parent.Panel(name, x, y, width, height, "Kit/meter");
        float inset = icon == null ? 0 : height * 0.35f;
        float room = width - inset - height * 0.3f;
        float size = height * 0.48f;
        if (icon != null)
            node.Picture(icon, -width / 2, 0, height * 0.95f);
        return new(
            node,
            node.Text(caption, Styles.Caption(height * 0.23f), inset / 2, height * 0.27f, room).Named("Caption"),
            node.Text("0", gold ? Styles.Gold(size) : Styles.Ivory(size), inset / 2, caption == "" ? 0 : -height * 0.15f, room)
                .Named("Value"));
    }

    /// <summary>A bar in a groove. Set the returned image's fill amount.</summary>
    public static Image ProgressBar(this Node parent, string name, float x, float y, float width, float height = 28)
    {
        const float Margin = 8;
        var bar = parent.Panel(name, x, y, width, height, "Kit/track").Picture("Kit/track-fill", 0, 0, width - Margin, height - Margin);
        (bar.Fill, bar.FillAmount) = (Fill.FromLeft, 0);
        return bar;
    }

    /// <summary>Renames a behaviour's node.</summary>
    public static T Named<T>(this T behaviour, string name) where T : Behaviour
    {
        behaviour.Node.Name = name;
        return behaviour;
    }

    /// <summary>Switches a behaviour's node off.</summary>
    public static T Hidden<T>(this T behaviour) where T : Behaviour
    {
        behaviour.Node.Active = false;
        return behaviour;
    }

    /// <param name="color">As rrggbb or aarrggbb.</param>
    public static T Tinted<T>(this T graphic, string color) where T : Graphic
    {
        graphic.Color = Color.Hex(color);
        return graphic;
    }
}
