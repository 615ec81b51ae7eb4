using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumenfall.Engine;

/// <summary>
/// A cylinder standing along its own z, for the solver. The solver's own cylinder stands along y and would need turning for
/// each point that the collision search asks of it; a coin lying in a crowd is asked that many times a step.
/// </summary>
internal sealed class DiscShape : RigidBodyShape
{
    private static readonly JMatrix AlongZ = JMatrix.CreateRotationX(MathF.PI / 2);

    private readonly float radius, half, height;

    public DiscShape(float radius, float height)
    {
        (this.radius, this.height, half) = (radius, height, height / 2);
        UpdateWorldBoundingBox();
    }

    public float Radius => radius;

    /// <summary>How far its farthest point is from its centre.</summary>
    public float Farthest => MathF.Sqrt(radius * radius + half * half);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        float across = MathF.Sqrt(direction.X * direction.X + direction.Y * direction.Y);
        float z = direction.Z >= 0 ? half : -half;
        result = across > 1e-9f ? new(direction.X * radius / across, direction.Y * radius / across, z) : new(0, 0, z);
    }

    public override void GetCenter(out JVector point) => point = JVector.Zero;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var axis = JVector.Transform(JVector.UnitZ, orientation);
        var extent = new JVector(Reach(axis.X), Reach(axis.Y), Reach(axis.Z));
        box = new(position - extent, position + extent);
    }

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass) =>
        new TransformedShape(new CylinderShape(height, radius), JVector.Zero, AlongZ).CalculateMassInertia(out inertia, out com, out mass);

    /// <summary>How far the disc reaches from its centre along a direction, given the cosine between that and its axis.</summary>
    public float Reach(float along) => MathF.Abs(along) * half + radius * MathF.Sqrt(MathF.Max(0, 1 - along * along));
}
