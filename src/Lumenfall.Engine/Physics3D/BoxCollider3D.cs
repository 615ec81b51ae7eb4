using Jitter2.Collision.Shapes;

namespace Lumenfall.Engine;

/// <summary>A box about its node's centre, in world units before the node's scale.</summary>
public sealed class BoxCollider3D(Vector3 size) : Collider3D
{
    public Vector3 Size { get; } = size;

    public override float? Cast(Ray3 ray) => CastBox(ray, Size / 2);

    internal override RigidBodyShape MakeShape(Vector3 scale)
    {
        var size = Size * scale;
        return new BoxShape(size.X, size.Y, size.Z);
    }
}
