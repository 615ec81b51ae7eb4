namespace Lumenfall.Engine;

/// <summary>The view of the world. Canvases ignore it. It returns to rest with each new scene.</summary>
public static class Camera
{
    private static Node? node;

    static Camera() => Runtime.OnReset(Reset);

    /// <summary>The node that the camera sits on: move, tween or shake it, or put a node of the scene in its place.</summary>
    public static Node Node { get => node.Exists() ? node : node = new("Camera"); set => node = value; }

    public static float Zoom { get; set; } = 1;

    /// <summary>Takes world units to screen pixels.</summary>
    public static Matrix3x2 View
    {
        get
        {
            var view = Matrix3x2.CreateTranslation(-Node.WorldPosition) * (Screen.PixelsPerUnit * Zoom);
            return Node.Angle == 0 ? view : view * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.Angle));
        }
    }

    public static Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    public static Vector2 ScreenToWorld(Vector2 point) => Matrix3x2.Invert(View, out var back) ? Vector2.Transform(point, back) : default;

    internal static void Reset() => (node, Zoom) = (null, 1);
}
