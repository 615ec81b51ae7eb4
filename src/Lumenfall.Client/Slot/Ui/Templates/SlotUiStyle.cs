namespace Lumenfall;

/// <summary>The lettering and the drawing order that the slot's controls and screens share.</summary>
public static class SlotUiStyle
{
    /// <summary>The bundle with the art of the big wins and the pay table.</summary>
    public const string Bundle = "SlotUi";

    /// <summary>The pay table and the big wins cover the reels and the jackpot bar, and leave the controls free.</summary>
    public const int PayTableOrder = DrawOrder.Hud + 200;
    public const int BigWinOrder = DrawOrder.Hud + 300;
    public const int ControlsOrder = DrawOrder.Hud + 400;

    public static TextStyle Caption(float size) => new("Kit/plain", size) { Tracking = 0.04f };

    public static TextStyle Body(float size) => new("Kit/plain", size) { Shadow = 0.06f, LineHeight = 1.35f };

    public static TextStyle Number(float size) => new("Kit/display", size) { Outline = 0.06f, Shadow = 0.06f };

    public static TextStyle Gilded(float size) => Number(size) with { Gradient = Color.Ramp("fffbe0 ffe27a f5b62e e09a20") };

    internal static Label Write(this Node parent, string name, string text, TextStyle style, float x, float y, float width) =>
        parent.Child(name).At(x, y).Sized(width, 0).Add(new Label(text, style));

    internal static Image Draw(this Node parent, string name, string sprite, float x, float y, float width = 0, float height = 0) =>
        parent.Child(name).At(x, y).Sized(width, height).Add(new Image(Assets.Sprite(sprite)));

    /// <summary>Plays a clip on the nodes below for as long as they are shown.</summary>
    internal static void Loop(this Node node, Clip clip) => node.Add(new Animator { Set = new AnimationSet(clip) });
}
