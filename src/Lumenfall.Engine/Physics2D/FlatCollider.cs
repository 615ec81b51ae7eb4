using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Lumenfall.Engine;

/// <summary>
/// A shape that follows its node's position, angle, scale and mirroring. Its measures are in the units of a child's position.
/// Without a <see cref="FlatBody"/> on the node nothing can push it, though the game may move it.
/// </summary>
public abstract class FlatCollider : Behaviour
{
    private protected const float Density = 1;
    private protected const float SmallestExtent = 0.005f;

    public Vector2 Offset { get; init; }

    /// <summary>Reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>From 0 to 1, which is a lossless rebound. The livelier of two colliders decides.</summary>
    public float Bounciness { get; init; }

    /// <summary>From 0 to 1. There is none when either of two colliders has none.</summary>
    public float Friction { get; init; }

    /// <summary>Bit n lets nodes of layer n pass untouched.</summary>
    public uint IgnoredLayers { get; set; }

    /// <summary>The middle of the shape in the world.</summary>
    public Vector2 Centre => Node.LocalToWorld(Offset);

    internal Fixture? Fixture { get; set; }

    /// <summary>The node's scale in the world when the shape was made; negative where it is mirrored.</summary>
    internal Vector2 Stretch { get; set; }

    /// <summary>The radius of the largest disc inside the shape, in world units.</summary>
    internal abstract float InnerRadius { get; }

    /// <summary>The middle of the shape as the solver has it.</summary>
    internal Vector2 SolvedCentre => Fixture!.Body.GetWorldPoint((Offset * Stretch).ToSolver()).ToEngine();

    internal bool Ignores(FlatCollider other) => (IgnoredLayers >> other.Node.Layer & 1) != 0;

    /// <summary>Where a sweep first touches the shape. The solver's own turn of the body serves, so no angle is worked out again.</summary>
    internal float Meet(Sweep sweep)
    {
        Fixture!.Body.GetTransform(out var frame);
        var (cos, sin, offset) = (frame.q.R, frame.q.i, Offset * Stretch);
        var centre = new Vector2(frame.p.X + cos * offset.X - sin * offset.Y, frame.p.Y + sin * offset.X + cos * offset.Y);
        return MeetAtOrigin(sweep.SeenFrom(centre, cos, sin));
    }

    internal abstract Shape Outline();

    private protected abstract float MeetAtOrigin(Sweep sweep);

    protected override void OnCreate() => Runtime.Current.FlatWorld.LinkOf(Node).Colliders.Add(this);

    protected override void OnDisable() => Runtime.Current.FlatWorld.LinkOf(Node).Interrupt();
}
