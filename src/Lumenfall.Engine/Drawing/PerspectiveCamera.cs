namespace Lumenfall.Engine;

/// <summary>
/// A viewpoint in three dimensions, at its node, looking along the node's +z with +y up. The 3D view is drawn from the
/// first active one, under every canvas. Space there is left-handed, as the canvas's is: x right, y up, z away.
/// </summary>
public sealed class PerspectiveCamera : Behaviour
{
    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The view's width over its height; at first the canvas's.</summary>
    public float Aspect { get; set; } = Screen.Size.X / Screen.Size.Y;

    /// <summary>The nearest and farthest distances drawn, in world units.</summary>
    public float Near { get; set; } = 0.1f;

    /// <inheritdoc cref="Near"/>
    public float Far { get; set; } = 200;

    /// <summary>What shows where no mesh is.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The first active camera, if any.</summary>
    public static PerspectiveCamera? Main => Stage.Find<PerspectiveCamera>();

    public Vector3 Eye => Node.WorldPosition3;

    public Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, Node.WorldMatrix));

    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, Node.WorldMatrix));

    /// <summary>Takes world points to the camera's own space, z ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookAtLeftHanded(Eye, Eye + Forward, Up);

    /// <summary>The line from the eye through a point of the canvas, in canvas pixels with the origin in the middle.</summary>
    public Ray3 RayThrough(Vector2 canvasPoint)
    {
        float tall = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var ndc = canvasPoint / (Screen.Size / 2);
        var local = new Vector3(ndc.X * tall * Aspect, ndc.Y * tall, 1);
        var right = Vector3.Cross(Up, Forward);
        return new(Eye, Vector3.Normalize(right * local.X + Up * local.Y + Forward * local.Z));
    }

    /// <summary>Where a world point shows on the canvas, or null behind the eye.</summary>
    public Vector2? ToCanvas(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        if (seen.Z <= Near)
            return null;
        float tall = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(seen.X / (seen.Z * tall * Aspect), seen.Y / (seen.Z * tall)) * (Screen.Size / 2);
    }
}
