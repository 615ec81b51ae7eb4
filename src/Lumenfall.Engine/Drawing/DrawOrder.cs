namespace Lumenfall.Engine;

/// <summary>The bands of <see cref="Node.Order"/>. Add a little to one to get above its neighbours.</summary>
public static class DrawOrder
{
    public const int Backdrop = -1000;
    public const int World = 0;
    public const int Hud = 1000;
    public const int Popup = 2000;

    /// <summary>The shell's overlays and messages, above anything that a scene shows.</summary>
    public const int Overlay = 5000;
}
