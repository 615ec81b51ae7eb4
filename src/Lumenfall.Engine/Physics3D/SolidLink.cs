using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumenfall.Engine;

/// <summary>Joins a collider, and the body on its node, to the solver's body.</summary>
internal sealed class SolidLink
{
    private const float Still = 1e-5f;

    private readonly SolidWorld owner;
    private (Vector3 Position, Quaternion Rotation) previous, current, shown;

    public SolidLink(SolidWorld owner, Collider3D collider, RigidBody? rigid)
    {
        (this.owner, Collider, Rigid, Body) = (owner, collider, rigid, collider.Node.Get<Body3D>() is { Enabled: true } body ? body : null);
        current = previous = shown = PoseOfNode();
        Body?.Link = this;
    }

    public Collider3D Collider { get; }

    public Body3D? Body { get; }

    public RigidBody? Rigid { get; }

    public Node Node => Collider.Node;

    public bool IsDynamic => Body is { Type: Body3D.Motion.Dynamic } && Rigid != null;

    public bool IsAwake => Rigid is { IsActive: true } && IsDynamic;

    public Vector3 Velocity
    {
        get => Rigid is { } rigid ? From(rigid.Velocity) : default;
        set
        {
            if (Rigid is { MotionType: not MotionType.Static } rigid)
                rigid.Velocity = To(value);
        }
    }

    public static JVector To(Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 From(JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion To(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion From(JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public (Vector3 Position, Quaternion Rotation) PoseOfNode()
    {
        Matrix4x4.Decompose(Node.WorldMatrix, out _, out var rotation, out var position);
        return (position, rotation);
    }

    /// <summary>Takes up what the game did to the node since the last step.</summary>
    public void BeforeStep(float seconds)
    {
        if (Rigid is not { } rigid)
            return;
        var pose = PoseOfNode();
        if (Body is { Type: Body3D.Motion.Kinematic } body)
        {
            var shift = pose.Position - From(rigid.Position);
            if (shift.Length() > body.TeleportDistance)
            {
                rigid.Position = To(pose.Position);
                rigid.Velocity = JVector.Zero;
            }
            else
            {
                rigid.Velocity = To(shift / seconds);
            }
            rigid.Orientation = To(pose.Rotation);
            return;
        }

        if (Moved(pose, shown))
        {
            rigid.Position = To(pose.Position);
            rigid.Orientation = To(pose.Rotation);
            if (IsDynamic)
                rigid.SetActivationState(true);
            current = previous = shown = pose;
        }
    }

    public void AfterStep()
    {
        if (!IsDynamic)
            return;
        previous = current;
        current = (From(Rigid!.Position), From(Rigid.Orientation));
    }

    /// <summary>Puts the node between the last two steps. A body at rest is left alone, so that its node stays unmoved.</summary>
    public void Show(float progress)
    {
        if (!IsDynamic || (!Moved(current, previous) && !Moved(current, shown)))
            return;
        shown = (Vector3.Lerp(previous.Position, current.Position, progress), Quaternion.Slerp(previous.Rotation, current.Rotation, progress));
        Node.WorldPosition3 = shown.Position;
        Node.WorldRotation = shown.Rotation;
        shown = PoseOfNode();
    }

    public void Remove() => owner.Remove(this);

    private static bool Moved((Vector3 Position, Quaternion Rotation) a, (Vector3 Position, Quaternion Rotation) b) =>
        Vector3.DistanceSquared(a.Position, b.Position) > Still * Still || MathF.Abs(Quaternion.Dot(a.Rotation, b.Rotation)) < 1 - Still;
}
