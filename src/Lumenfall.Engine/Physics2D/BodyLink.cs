using nkast.Aether.Physics2D.Dynamics;

namespace Lumenfall.Engine;

/// <summary>Keeps one node and its body in the solver in step with each other.</summary>
internal sealed class BodyLink(Node node, FlatWorld world)
{
    // Shapes are made anew when the scale has drifted by this share, so a turning node does not rebuild them.
    private const float StretchTolerance = 0.01f;

    private readonly Body body = new() { SleepingAllowed = false, IgnoreCCD = true };
    private Matrix4x4 seenMatrix;
    private Vector2 stretch;
    private (int Layer, uint Ignored, bool MeetsOthers) seenFilter;
    private (Vector2 Position, float Angle) shown;
    private float previousRotation;
    private bool interrupted;

    public Node Node => node;

    public FlatBody? Owner { get; set; }

    public List<FlatCollider> Colliders { get; } = [];

    /// <summary>Changes whenever something on the node is switched off, so a pooled node never inherits its old contacts.</summary>
    public int Life { get; private set; } = world.NextLife();

    public bool IsPresent => body.World != null && body.Enabled && !interrupted;

    public bool IsDriven => IsPresent && Owner is { IsRunning: true };

    /// <summary>Moves and passes through every other moving body, as a bullet does.</summary>
    public bool IsKeptApart => IsDriven && !Owner!.MeetsOtherBodies;

    public bool IsDetectable => IsPresent && Owner is not { IsRunning: true, DetectsContacts: false };

    /// <summary>Where the body was before the last step.</summary>
    public Vector2 Previous { get; private set; }

    public Vector2 Current => body.Position.ToEngine();

    public void Interrupt() => (interrupted, Life) = (true, world.NextLife());

    /// <summary>Tells the solver what the game has done to the node.</summary>
    public void Read(World solver)
    {
        // A node that is switched off leaves the solver's pairs but keeps its place in the solver's list of bodies, which is
        // long on a table of pooled bullets and slow to take one out of. Only a destroyed node leaves it.
        if (body.World != null && node.IsDestroyed)
            solver.Remove(body);
        else if (body.World != null && body.Enabled && (interrupted || !node.ActiveInHierarchy))
            body.Enabled = false;
        interrupted = false;
        if (!node.ActiveInHierarchy)
            return;

        bool isNew = body.World == null || !body.Enabled;
        if (body.World == null)
        {
            body.Tag = this;
            solver.Add(body);
        }
        body.Enabled = true;
        var type = !IsDriven ? BodyType.Static : Owner!.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (body.BodyType != type)
            body.BodyType = type;
        ReadShapes(ReadPose(isNew));
        ReadFilter();
    }

    public void BeginStep()
    {
        if (!IsDriven)
            return;
        var owner = Owner!;
        (Previous, previousRotation) = (Current, body.Rotation);
        if (body.FixedRotation == owner.Turns)
            body.FixedRotation = !owner.Turns;
        if (!owner.IsKinematic)
        {
            if (body.Mass != owner.Mass)
            {
                body.Inertia *= owner.Mass / body.Mass;
                body.Mass = owner.Mass;
            }
            var acceleration = owner.Force / owner.Mass - Vector2.UnitY * FlatPhysics.Gravity * owner.GravityScale;
            owner.Velocity += acceleration * Clock.FixedDeltaTime;
        }
        owner.Force = default;
        body.LinearVelocity = owner.Velocity.ToSolver();
        body.AngularVelocity = owner.Turns ? float.DegreesToRadians(owner.Spin) : 0;
        body.LinearDamping = owner.Drag;
    }

    /// <summary>Whether the solver already holds the body off a shape.</summary>
    public bool Touches(Fixture fixture)
    {
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
        {
            if (edge.Contact.IsTouching && (edge.Contact.FixtureA == fixture || edge.Contact.FixtureB == fixture))
                return true;
        }
        return false;
    }

    /// <summary>Takes back all but a share of the last step's travel.</summary>
    public void CutShort(float share)
    {
        var position = Vector2.Lerp(Previous, Current, share).ToSolver();
        body.SetTransformIgnoreContacts(ref position, body.Rotation);
    }

    public void EndStep()
    {
        if (!IsDriven)
            return;
        Owner!.Velocity = body.LinearVelocity.ToEngine();
        Owner.Spin = float.RadiansToDegrees(body.AngularVelocity);
        Show(1);
    }

    /// <summary>Puts the node part of the way through the last step, unless the game has moved it since.</summary>
    public void Show(float progress)
    {
        if (!IsDriven)
            return;
        if (node.Position == shown.Position)
        {
            node.WorldPosition = Vector2.Lerp(Previous, Current, progress);
            shown.Position = node.Position;
        }
        if (node.Angle == shown.Angle && Owner!.Turns)
        {
            node.WorldAngle = float.RadiansToDegrees(float.Lerp(previousRotation, body.Rotation, progress));
            shown.Angle = node.Angle;
        }
    }

    /// <returns>Whether the scale has changed.</returns>
    private bool ReadPose(bool isNew)
    {
        var matrix = node.WorldMatrix;
        if (!isNew && matrix == seenMatrix)
            return false;
        seenMatrix = matrix;

        // A driven node is shown between two steps, so only what the game itself has set may overrule the solver.
        float angle = MathF.Atan2(matrix.M12, matrix.M11);
        bool moved = isNew || !IsDriven || node.Position != shown.Position;
        bool turned = isNew || !IsDriven || node.Angle != shown.Angle;
        if (moved || turned)
        {
            var position = moved ? node.WorldPosition.ToSolver() : body.Position;
            body.SetTransformIgnoreContacts(ref position, turned ? angle : body.Rotation);
            shown = (node.Position, node.Angle);
            Previous = moved ? Current : Previous;
            previousRotation = turned ? angle : previousRotation;
        }

        var upright = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, 0, 0) * Matrix3x2.CreateRotation(-angle);
        if (IsNear(upright.M11, stretch.X) && IsNear(upright.M22, stretch.Y))
            return false;
        stretch = new(upright.M11, upright.M22);
        return true;
    }

    private void ReadShapes(bool rescaled)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Fixture != null && (rescaled || !collider.IsRunning))
            {
                body.Remove(collider.Fixture);
                collider.Fixture = null;
            }
            if (collider.Fixture == null && collider.IsRunning)
            {
                collider.Stretch = stretch;
                collider.Fixture = new(collider.Outline())
                {
                    Tag = collider,
                    IsSensor = collider.IsTrigger,
                    Restitution = collider.Bounciness,
                    Friction = collider.Friction,
                };
                body.Add(collider.Fixture);
            }
        }
    }

    private void ReadFilter()
    {
        uint ignored = IsDetectable ? 0 : uint.MaxValue;
        foreach (var collider in Colliders)
            ignored = ignored * 31 + collider.IgnoredLayers;
        var filter = (node.Layer, ignored, Owner?.MeetsOtherBodies ?? true);
        if (filter == seenFilter)
            return;
        seenFilter = filter;

        // The solver asks the filter when it first pairs two shapes; leaving it for a moment makes it ask again.
        body.Enabled = false;
        body.Enabled = true;
    }

    private static bool IsNear(float a, float b) => Math.Abs(a - b) <= Math.Abs(b) * StretchTolerance;
}
