namespace Lumenfall.Keno;

/// <summary>The titles give their flight paths in pixels from the screen's bottom left corner.</summary>
public static class CornerPixels
{
    public static Vector2 ToWorld(Vector2 point) => (point - Screen.Size / 2) / Screen.PixelsPerUnit;
}
