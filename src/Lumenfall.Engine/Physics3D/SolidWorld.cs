using Jitter2;
using Jitter2.Dynamics;

namespace Lumenfall.Engine;

/// <summary>The 3D rigid bodies, stepped by Jitter2 on the game's fixed step. It is made when the first collider comes.</summary>
internal sealed class SolidWorld
{
    private const int Substeps = 2;
    private const int SolverIterations = 6, RelaxIterations = 2;
    private const float CcdSpeed = 2;

    private readonly List<SolidLink> links = [];
    private readonly List<SolidLink> triggers = [];
    private readonly HashSet<(SolidLink Trigger, SolidLink Other)> inside = [];
    private readonly List<(SolidLink Trigger, SolidLink Other)> entered = [];
    private World? world;
    private Vector3 gravity = new(0, -9.81f, 0);

    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            world?.Gravity = SolidLink.To(value);
        }
    }

    public (int Awake, int All) Count => (links.Count(link => link.IsAwake), links.Count(link => link.IsDynamic));

    internal SolidLink Add(Collider3D collider)
    {
        SolidLink link;
        if (collider.IsTrigger)
        {
            link = new(this, collider, null);
            triggers.Add(link);
            return link;
        }

        world ??= NewWorld();
        var rigid = world.CreateRigidBody();
        Matrix4x4.Decompose(collider.Node.WorldMatrix, out var scale, out var rotation, out var position);
        rigid.AddShape(collider.MakeShape(scale));
        rigid.Position = SolidLink.To(position);
        rigid.Orientation = SolidLink.To(rotation);
        rigid.Friction = collider.Friction;
        rigid.Restitution = collider.Bounciness;
        var body = collider.Node.Get<Body3D>() is { Enabled: true } found ? found : null;
        rigid.MotionType = body?.Type switch
        {
            Body3D.Motion.Dynamic => MotionType.Dynamic,
            Body3D.Motion.Kinematic => MotionType.Kinematic,
            _ => MotionType.Static,
        };
        if (body is { Type: Body3D.Motion.Dynamic })
        {
            rigid.SetMassInertia(body.Mass);

            // A coin is thinner than it falls in a step: the sweep keeps one from passing through another or into the floor.
            rigid.EnableCcd = true;
        }
        link = new(this, collider, rigid);
        links.Add(link);
        return link;
    }

    internal void Remove(SolidLink link)
    {
        if (link.Rigid is { } rigid)
        {
            links.Remove(link);
            world?.Remove(rigid);
        }
        else
        {
            triggers.Remove(link);
        }
        inside.RemoveWhere(pair => pair.Trigger == link || pair.Other == link);
        link.Body?.Link = null;
    }

    public void Step()
    {
        if (world == null)
            return;
        float seconds = Clock.FixedDeltaTime;
        foreach (var link in links)
            link.BeforeStep(seconds);
        world.Step(seconds, multiThread: false);
        foreach (var link in links)
            link.AfterStep();
        FindEntries();
    }

    public void Show(float progress)
    {
        foreach (var link in links)
            link.Show(progress);
    }

    public void Pick()
    {
        if (!Input.PointerDown || (links.Count == 0 && triggers.Count == 0) || Physics3D.RayThrough(Input.Pointer) is not { } ray)
            return;
        if (Cast(ray, pickableOnly: true) is { } hit)
        {
            foreach (var behaviour in hit.Collider.Node.Behaviours.ToArray())
            {
                if (behaviour is IPickListener { } listener and Behaviour { Enabled: true })
                    Tell(behaviour, listener.OnPicked);
            }
        }
    }

    internal Hit3? Cast(Ray3 ray, bool pickableOnly)
    {
        Hit3? best = null;
        foreach (var list in (List<SolidLink>[])[links, triggers])
        {
            foreach (var link in list)
            {
                if (pickableOnly && !link.Collider.IsPickable)
                    continue;
                if (link.Collider.Cast(ray) is { } distance && (best == null || distance < best.Value.Distance))
                    best = new(link.Collider, ray.At(distance), distance);
            }
        }
        return best;
    }

    private World NewWorld() => new()
    {
        Gravity = SolidLink.To(gravity),
        SubstepCount = Substeps,
        SolverIterations = (SolverIterations, RelaxIterations),

        // Below this a body moves less in a step than half a coin's thickness, and no sweep is needed.
        CcdVelocityThreshold = CcdSpeed,
        CcdIterations = 1,
    };

    private void FindEntries()
    {
        if (triggers.Count == 0)
            return;
        foreach (var trigger in triggers)
        {
            if (trigger.Collider is not BoxCollider3D box || !Matrix4x4.Invert(trigger.Node.WorldMatrix, out var toLocal))
                continue;
            var half = box.Size / 2;
            foreach (var other in links)
            {
                if (!other.IsDynamic)
                    continue;
                var point = Vector3.Abs(Vector3.Transform(SolidLink.From(other.Rigid!.Position), toLocal));
                bool within = point.X <= half.X && point.Y <= half.Y && point.Z <= half.Z;
                if (within && inside.Add((trigger, other)))
                    entered.Add((trigger, other));
                else if (!within)
                    inside.Remove((trigger, other));
            }
        }

        foreach (var (trigger, other) in entered)
        {
            if (!trigger.Node.ActiveInHierarchy || !other.Node.ActiveInHierarchy)
                continue;
            foreach (var behaviour in trigger.Node.Behaviours.ToArray())
            {
                if (behaviour is ITriggerListener3D listener and Behaviour { Enabled: true })
                    Tell(behaviour, () => listener.OnTriggered(other.Collider));
            }
        }
        entered.Clear();
    }

    private static void Tell(Behaviour behaviour, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, behaviour);
        }
    }
}
