namespace Lumenfall.Engine;

/// <summary>Questions to the 3D world.</summary>
public static class Physics3D
{
    /// <summary>The nearest collider that the ray meets, triggers too, at any distance.</summary>
    public static Hit3? Cast(Ray3 ray) => Runtime.Current.SolidWorld.Cast(ray, pickableOnly: false);

    /// <summary>The ray from the main camera through a point of the canvas.</summary>
    public static Ray3? RayThrough(Vector2 canvasPoint) => PerspectiveCamera.Main?.RayThrough(canvasPoint);

    public static Vector3 Gravity { get => Runtime.Current.SolidWorld.Gravity; set => Runtime.Current.SolidWorld.Gravity = value; }

    /// <summary>Bodies that the solver moves at the moment, of all there are.</summary>
    public static (int Awake, int All) Count => Runtime.Current.SolidWorld.Count;
}
