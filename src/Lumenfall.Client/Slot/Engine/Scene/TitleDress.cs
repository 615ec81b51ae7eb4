using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>A title's pictures and lettering, and the popups and screens that its features are built on.</summary>
public sealed class TitleDress(SlotTitle title, Node root)
{
    private static readonly Vector2 PopupSize = new(880, 540);

    public SlotTitle Title => title;

    public Color Accent { get; } = Color.Hex(title.Look.Accent);

    /// <summary>A picture of the title's bundle.</summary>
    public Sprite Sprite(string name) => Assets.Sprite(title.Asset(name));

    /// <summary>The title's own typeface, from white down to its accent.</summary>
    public TextStyle Heading(float size) => Styles.Ivory(size, title.Asset(SlotAssets.Font)) with
    {
        Gradient = [Color.White, Color.Lerp(Color.White, Accent, 0.55f), Accent],
    };

    /// <summary>A symbol's picture, fitted into a square.</summary>
    public Image Symbol(Node parent, int index, float x, float y, float size)
    {
        var image = parent.Picture(Sprite(SlotAssets.Symbol(index)), x, y, size, size);
        image.KeepAspect = true;
        return image;
    }

    /// <summary>A small dark plate for a number or a few words.</summary>
    public Node Plaque(Node parent, string name, float x, float y, float width, float height) =>
        parent.Panel(name, x, y, width, height, title.Asset(SlotAssets.Plaque));

    /// <summary>A large framed panel with a heading on its top edge.</summary>
    public Node Panel(Node parent, string heading, Vector2 centre, Vector2 size)
    {
        var panel = parent.Panel("Panel", centre.X, centre.Y, size.X, size.Y, title.Asset(SlotAssets.Panel));
        if (heading != "")
            panel.Ribbon(heading, 0, size.Y / 2 - 10, Math.Min(size.X - 160, 720)).Named("Heading");
        return panel;
    }

    /// <summary>A large gold number in a pool of light.</summary>
    public Label Prize(Node parent, float x, float y, float size = 170)
    {
        parent.Glow(x, y, size * 2.6f, title.Look.Accent).Alpha = 0.55f;
        var value = parent.Text("0", Styles.Gold(size), x, y, size * 4).Named("Value");
        value.Node.Pulsing();
        return value;
    }

    /// <summary>Coins thrown out of a panel as it opens, behind its heading and its figures, which they would otherwise hide.</summary>
    public ParticleEmitter CoinBurst(Node panel, int count = 36)
    {
        var coins = panel.CoinBurst(0, 0, count);
        coins.Node.SiblingIndex = 0;
        return coins;
    }

    /// <summary>
    /// The framed, lit plate that a pick's choice stands on, beneath all that the choice shows: tinted in the title's accent
    /// unless the rim is given, with a light of the given strength around it.
    /// </summary>
    public Image PickPlate(Node choice, float y, Vector2 size, float light, Color? rim = null)
    {
        var glow = choice.Glow(0, y, size.X * 1.1f, title.Look.Accent);
        glow.Alpha = light;
        glow.Node.SiblingIndex = 0;
        var plate = choice.Picture($"{SlotUiStyle.Bundle}/tile", 0, y, size.X, size.Y).Named("Plate");
        plate.Color = rim ?? Accent;
        plate.Node.SiblingIndex = 0;
        return plate;
    }

    /// <summary>Tells the player what to do, along the foot of a panel.</summary>
    public Label Hint(Node panel, string text)
    {
        var plate = Plaque(panel, "Hint", 0, 6 - panel.Size.Y / 2, 520, 58);
        var label = plate.Text(text, Styles.Ivory(30), 0, 0, 480);
        label.Node.Shimmering(0.45f, 1.1f);
        return label;
    }

    /// <summary>
    /// Gives a popup a dimmed screen and a panel that springs open. It starts hidden; put its contents on the result.
    /// </summary>
    public Node Popup(BasePopup popup, string name, string heading, Vector2? size = null)
    {
        var canvas = root.Canvas(name, SlotOrder.Popup).Hidden();
        canvas.Blocker(0.62f);
        canvas.Add(popup);
        popup.componentObject = canvas;
        popup.animationType = BasePopup.AnimationType.Tween;
        popup.panelTransform = Panel(canvas, heading, title.Geometry.Window.Centre + new Vector2(0, 20), size ?? PopupSize);
        return popup.panelTransform;
    }

    /// <summary>Makes a popup announce a bonus that the spin button starts: its symbol, its name and a line on how it goes.</summary>
    public void BonusWon(BasePopup popup, string name, string rule, int symbol)
    {
        var panel = Popup(popup, $"{name} Popup", "BONUS WON");
        panel.Glow(0, 80, 420, title.Look.Accent);
        Symbol(panel, symbol, 0, 80, 220).Node.Swaying(4);
        panel.Text(name, Heading(80), 0, -84, 760);
        panel.Text(rule, Styles.Ivory(34), 0, -166, 760);
        panel.Confetti(0, 120, 70);
        Hint(panel, "PRESS SPIN TO START");
    }

    /// <summary>
    /// A hidden canvas that hides the reels behind a full-screen picture: the title's scenery, or one that is named.
    /// </summary>
    public Node Screen(string name, string picture = SlotAssets.Scenery, int order = SlotOrder.Bonus)
    {
        var canvas = root.Canvas(name, order).Hidden();
        canvas.Picture(Sprite(picture)).BlocksPointer = true;
        return canvas;
    }
}
