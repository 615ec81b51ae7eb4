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

    /// <summary>White, so that a theme can colour it.</summary>
    public static TextStyle Caption(float size) => Styles.Plain(size) with { Tracking = 0.04f };

    public static TextStyle Body(float size) => Styles.Plain(size) with { Shadow = 0.06f, LineHeight = 1.35f };
}
