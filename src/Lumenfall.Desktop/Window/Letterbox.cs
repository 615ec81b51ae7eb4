namespace Lumenfall.Desktop;

/// <summary>Where the canvas lies in a window, whose pixels count right and down from its top left corner.</summary>
internal readonly struct Letterbox(Vector2 windowSize)
{
    /// <summary>Window pixels to a canvas pixel.</summary>
    public float Scale { get; } = Math.Min(windowSize.X / Screen.Size.X, windowSize.Y / Screen.Size.Y);

    public Vector2 ToWindow(Vector2 point) => windowSize / 2 + new Vector2(point.X, -point.Y) * Scale;

    public Vector2 ToCanvas(Vector2 point) => (point - windowSize / 2) / new Vector2(Scale, -Scale);
}
