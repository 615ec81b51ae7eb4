/*
 * Tests rays against a cylinder in its node's own units, where the node's scale comes in only
 * through the inverted matrix, and builds the solver's shape with that scale multiplied in
 * instead.
 */
using Jitter2.Collision.Shapes;

namespace Lumenfall.Engine;

/// <summary>A disc about its node's centre with its axis along the node's own z, as <see cref="Mesh.Cylinder"/> draws it.</summary>
public sealed class CylinderCollider3D(float radius, float height) : Collider3D
{
    public float Radius { get; } = radius;

    public float Height { get; } = height;

    public override float? Cast(Ray3 ray)
    {
        // A node scaled to zero on some axis has no inverse, and so is never hit.
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float stretch = direction.Length();
        // With unit length, t is a local distance; the return divides by the stretch to undo this.
        // At scale 2 a unit ray has stretch 0.5, so a local 3 gives 6.
        direction /= stretch;
        float half = Height / 2, best = float.MaxValue;

        // The two faces, then the side.
        if (MathF.Abs(direction.Z) > 1e-9f)
        {
            for (int side = 0; side < 2; side++)
            {
                float face = side == 0 ? half : -half;
                float t = (face - origin.Z) / direction.Z;
                var point = origin + direction * t;
                if (t >= 0 && point.X * point.X + point.Y * point.Y <= Radius * Radius)
                    best = Math.Min(best, t);
            }
        }

        float a = direction.X * direction.X + direction.Y * direction.Y;
        float b = 2 * (origin.X * direction.X + origin.Y * direction.Y);
        float c = origin.X * origin.X + origin.Y * origin.Y - Radius * Radius;
        float discriminant = b * b - 4 * a * c;
        // A ray along the axis has a near zero, which would spoil the division; only the faces can
        // answer it.
        if (a > 1e-9f && discriminant >= 0)
        {
            float t = (-b - MathF.Sqrt(discriminant)) / (2 * a);
            // The root is on an endless cylinder, so hits beyond the faces are dropped.
            if (t >= 0 && MathF.Abs(origin.Z + direction.Z * t) <= half)
                best = Math.Min(best, t);
        }
        return best == float.MaxValue ? null : best / stretch;
    }

    internal override RigidBodyShape MakeShape(Vector3 scale) => new DiscShape(Radius * Math.Max(scale.X, scale.Y), Height * scale.Z);
}
