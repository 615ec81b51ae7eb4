using Jitter2.Collision.Shapes;

namespace Lumenfall.Engine;

/// <summary>
/// A shape of the 3D world at its node. Without a <see cref="Body3D"/> on the node it never moves. A trigger stops
/// nothing: behaviours of its node that are <see cref="ITriggerListener3D"/> hear when the centre of a body enters it.
/// Behaviours that are <see cref="IPickListener"/> hear a press when it is the nearest such collider under the pointer.
/// </summary>
public abstract class Collider3D : Behaviour
{
    public bool IsTrigger { get; init; }

    public float Friction { get; init; } = 0.6f;

    public float Bounciness { get; init; }

    internal SolidLink? Link { get; private set; }

    // Asked of every collider on each press, so it walks the list without an enumerator.
    internal bool IsPickable
    {
        get
        {
            var behaviours = Node.Behaviours;
            for (int i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is IPickListener and Behaviour { Enabled: true })
                    return true;
            }
            return false;
        }
    }

    /// <summary>The nearest point where the ray meets this shape, as a distance along it.</summary>
    public abstract float? Cast(Ray3 ray);

    internal abstract RigidBodyShape MakeShape(Vector3 scale);

    internal void Relink()
    {
        Link?.Remove();
        Link = null;
        if (Enabled && Node.ActiveInHierarchy && Runtime.IsRunning)
            Link = Runtime.Current.SolidWorld.Add(this);
    }

    protected override void OnEnable() => Relink();

    protected override void OnDisable()
    {
        Link?.Remove();
        Link = null;
    }

    /// <summary>Meets a ray with a box of the given half size about the node's centre, in the node's own units.</summary>
    protected float? CastBox(Ray3 ray, Vector3 half)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float near = 0, far = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], h = half[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < -h || o > h)
                    return null;
                continue;
            }
            float t1 = (-h - o) / d, t2 = (h - o) / d;
            (near, far) = (Math.Max(near, Math.Min(t1, t2)), Math.Min(far, Math.Max(t1, t2)));
            if (near > far)
                return null;
        }

        // The local direction is stretched by the node's scale, and so the distance along it is the world's.
        return near;
    }
}
