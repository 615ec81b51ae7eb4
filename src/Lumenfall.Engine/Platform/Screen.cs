namespace Lumenfall.Engine;

public enum Orientation
{
    Landscape,
    Portrait,
}

/// <summary>A picture shown in place of the system's pointer.</summary>
/// <param name="HotSpot">The point that presses, in pixels right and down from the picture's top left corner.</param>
public sealed record PointerCursor(Sprite Sprite, Vector2 HotSpot);

/// <summary>The canvas that the window shows.</summary>
public static class Screen
{
    public const float PixelsPerUnit = 100;

    private static Orientation orientation;

    static Screen() => Runtime.OnReset(() => (orientation, Cursor) = (Orientation.Landscape, null));

    public static Orientation Orientation
    {
        get => orientation;
        set
        {
            orientation = value;
            Stage.Root.Invalidate();
        }
    }

    public static Vector2 Size => orientation == Orientation.Landscape ? new(1920, 1080) : new(1080, 1920);

    public static Rect Rect => Rect.Around(Vector2.Zero, Size);

    public static bool FullScreen
    {
        get => Runtime.Current.Host.Device.FullScreen;
        set => Runtime.Current.Host.Device.FullScreen = value;
    }

    /// <summary>Null is the system's pointer, which also comes back with each new scene.</summary>
    public static PointerCursor? Cursor { get; set; }

    /// <inheritdoc cref="IDevice.ShowInWindow"/>
    public static void ShowInWindow(float share) => Runtime.Current.Host.Device.ShowInWindow(share);
}
