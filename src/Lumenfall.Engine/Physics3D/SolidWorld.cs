using System.Runtime.ExceptionServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumenfall.Engine;

/// <summary>The 3D rigid bodies, stepped by Jitter2 on the game's fixed step. It is made when the first collider comes.</summary>
/// <remarks>
/// The solver's step runs on a pool thread while a frame is drawn: what it takes from the nodes is read at the end of the
/// frame, and what it gives them is taken up in the next frame's fixed step, where it would otherwise have been worked out.
/// It is handed over once the driver has filled in the last frame, as that frame is copied to the window: until then the
/// software driver's threads are still filling it in, and the step would only slow them.
/// The game sees only its nodes, so it reads and sets them as it always did, and a change made after the end of a frame
/// reaches the solver one step later. Whatever reaches into the solver (adding and removing bodies, setting a velocity, the
/// count) first waits for the step in flight; a step that no pool thread has begun yet is run where it is waited for.
/// </remarks>
/// <param name="repeatable">Solves contacts in an order of their own, so that the same start and moves give the same table.</param>
internal sealed class SolidWorld(bool repeatable) : IThreadPoolWorkItem
{
    private const int Idle = 0, Queued = 1, Running = 2;

    // With two, a coin that lands at full speed beside one lying flat could be tipped through the shelf by the pair's contact,
    // and a tower of twenty coins falls.
    private const int Substeps = 3;
    private const int SolverIterations = 6, RelaxIterations = 2;

    // Two bodies that close slower than this come less than two thirds of a coin's thickness nearer in a step: the contact found
    // after it is shallower than half the two coins' thickness, and parts them the way they came. Faster ones are swept.
    private const float CcdSpeed = 3;

    // Fewer moving bodies than this are stepped on one thread: waking the solver's others would cost more than they save.
    private const int Crowd = 48;

    // A body held at rest is let go this far ahead of a kinematic one, which would otherwise pass through it, or from one that goes.
    private const float Reach = 0.3f;

    // And this much nearer than a moving body's path.
    private const float Margin = 0.02f;

    private readonly List<SolidLink> links = [];
    private readonly List<SolidLink> triggers = [];
    private readonly List<SolidLink> held = [];
    private readonly List<SolidLink> kinematic = [];
    private readonly List<(SolidLink Link, JBoundingBox Reach, JVector Velocity, float Turning)> fast = [];
    private readonly HashSet<(SolidLink Trigger, SolidLink Other)> inside = [];
    private readonly List<(SolidLink Trigger, SolidLink Other)> entered = [];
    private readonly List<(SolidLink Trigger, SolidLink Other)> left = [];
    private readonly ManualResetEventSlim finished = new(true);

    // The solver's own threads, the one that steps it among them, for a crowd's collision search, and unless the step must be
    // repeatable, for solving its contacts. A software driver fills the frame on most of the processors meanwhile, so only a
    // few are taken, and none on a small machine.
    private static readonly Lazy<int> Threads = new(() =>
    {
        int threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
        if (threads > 1)
            Jitter2.Parallelization.ThreadPool.Instance.ChangeThreadCount(threads);
        return threads;
    });

    private World? world;
    private bool spread;
    private Vector3 gravity = new(0, -9.81f, 0);
    private int state;
    private bool inFlight;
    private Exception? failure;

    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            Join();
            world?.Gravity = SolidLink.To(value);
        }
    }

    public (int Awake, int All) Count
    {
        get
        {
            Join();
            return (links.Count(link => link.IsAwake), links.Count(link => link.IsDynamic));
        }
    }

    internal SolidLink Add(Collider3D collider)
    {
        SolidLink link;
        if (collider.IsTrigger)
        {
            link = new(this, collider, null);
            triggers.Add(link);
            return link;
        }

        Join();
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
        if (link.IsKinematic)
            kinematic.Add(link);
        return link;
    }

    internal void Remove(SolidLink link)
    {
        if (link.Rigid is { } rigid)
        {
            Join();

            // What it held up must fall. Two held bodies keep no contact between them, so they are found by their boxes.
            foreach (var other in links)
            {
                if (other.IsHeld && Near(other, link))
                    other.Release();
            }
            links.Remove(link);
            kinematic.Remove(link);
            world?.Remove(rigid);
        }
        else
        {
            triggers.Remove(link);
        }
        foreach (var pair in inside)
        {
            if (pair.Trigger == link || pair.Other == link)
                left.Add(pair);
        }
        foreach (var pair in left)
            inside.Remove(pair);
        left.Clear();
        link.Body?.Link = null;
    }

    /// <summary>Takes up the step set off at the end of the last frame, or works one out now if none was.</summary>
    /// <param name="endsAt">The game time at which the step ends.</param>
    public void Step(double endsAt)
    {
        if (world == null)
            return;
        if (!inFlight)
            SetOff(endsAt, ahead: false);
        inFlight = false;
        Join();
        foreach (var link in links)
            link.AfterStep();
        HoldResting();
        FindEntries();
    }

    /// <summary>
    /// Sets off the next step at the end of a frame, from what the game has done to the nodes by then, so that it can be worked
    /// out while the frame is drawn. The runtime asks for it when the next frame, as long as this one, will take a step.
    /// </summary>
    public void StepAhead(double endsAt)
    {
        if (world != null && !inFlight)
            SetOff(endsAt, ahead: true);
    }

    /// <summary>Notes where the frame that has just run left the kinematic bodies' nodes, and at what game time.</summary>
    public void NotePosed(double at)
    {
        foreach (var link in kinematic)
            link.NotePosed(at);
    }

    private void SetOff(double endsAt, bool ahead)
    {
        float seconds = Clock.FixedDeltaTime;
        int moving = 0;
        foreach (var link in links)
        {
            link.BeforeStep(seconds, endsAt);
            moving += link.IsDynamic && !link.IsHeld ? 1 : 0;
        }
        spread = moving >= Crowd && Threads.Value > 1;
        ReleaseStirred(seconds);
        SweepOnlyFast(seconds);
        inFlight = true;
        if (!ahead)
        {
            Solve();
            return;
        }
        finished.Reset();
        state = Queued;
    }

    /// <summary>
    /// Hands the step set off at the end of the frame to a pool thread. The window asks for it as the last frame is put on the
    /// screen, and the step waits until the driver has filled that frame in, when the software driver's threads are idle;
    /// without a window the step is worked out where it is taken up, from the same nodes.
    /// </summary>
    /// <param name="waitForDriver">Waits until the driver has filled in the last frame.</param>
    public void SolveAhead(Action waitForDriver)
    {
        if (Volatile.Read(ref state) != Queued)
            return;
        waitForDriver();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits for the solver's step in flight, if there is one. It is true, so that it can stand in an expression.</summary>
    internal bool Join()
    {
        if (Volatile.Read(ref state) != Idle)
        {
            if (Interlocked.CompareExchange(ref state, Running, Queued) == Queued)
                Solve();
            else
                finished.Wait();
            state = Idle;
        }
        if (failure is { } thrown)
        {
            failure = null;
            ExceptionDispatchInfo.Throw(thrown);
        }
        return true;
    }

    void IThreadPoolWorkItem.Execute()
    {
        // A step that the game has waited for and run itself is gone; this may even be a later one, run once all the same.
        if (Interlocked.CompareExchange(ref state, Running, Queued) != Queued)
            return;
        Solve();
        finished.Set();
    }

    private void Solve()
    {
        try
        {
            world!.Step(Clock.FixedDeltaTime, spread);
        }
        catch (Exception exception)
        {
            failure = exception;
        }
    }

    /// <summary>
    /// Lets go of the held bodies that a moving body may reach in the coming step, or that a kinematic one is about to reach,
    /// so that what strikes a heap moves it as it would have moved a heap at rest.
    /// </summary>
    private void ReleaseStirred(float seconds)
    {
        held.Clear();
        foreach (var link in links)
        {
            if (link.IsHeld)
                held.Add(link);
        }
        if (held.Count == 0)
            return;
        foreach (var link in links)
        {
            float reach = link.IsKinematic ? Reach : link.Stirs ? link.Rigid!.Velocity.Length() * seconds * 2 + Margin : -1;
            if (reach < 0)
                continue;
            var box = Grown(link.Rigid!.Shapes[0].WorldBoundingBox, reach);
            for (int i = held.Count - 1; i >= 0; i--)
            {
                if (!JBoundingBox.Disjoint(box, held[i].Rigid!.Shapes[0].WorldBoundingBox))
                {
                    held[i].Release();
                    held.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>
    /// Sweeps only the bodies that may move far in the coming step against what they may meet. Two bodies meet no faster than
    /// the sum of their speeds measured against any one velocity, so a pair in which both are slower than half the sweep's
    /// threshold against it needs no sweep. A sweep costs collision searches for every body that has one, slow or not.
    /// </summary>
    /// <remarks>
    /// Measured against half a kinematic body's velocity, both what it carries and what lies still beside it are slow, where
    /// against the table one of them is always at half the threshold or above; the velocity that leaves fewest fast is taken.
    /// A kinematic body is never swept itself, so what a fast one may strike is swept instead: what it reaches and meets
    /// faster than the threshold, measured against its own velocity, against which it moves only by turning. What rides on a
    /// plate, or lies flat before it, is not.
    /// </remarks>
    private void SweepOnlyFast(float seconds)
    {
        var frame = QuietestFrame();
        fast.Clear();
        foreach (var link in links)
        {
            if (link.IsKinematic && link.SurfaceSpeedAgainst(frame) is var speed && speed > CcdSpeed / 2)
            {
                var velocity = link.Rigid!.Velocity;
                fast.Add((link, Grown(link.Rigid.Shapes[0].WorldBoundingBox, speed * seconds * 2 + Margin), velocity, link.SurfaceSpeedAgainst(velocity)));
            }
        }
        foreach (var link in links)
        {
            if (!link.IsDynamic || link.IsHeld)
                continue;
            bool sweep = link.SurfaceSpeedAgainst(frame) > CcdSpeed / 2;
            for (int i = 0; i < fast.Count && !sweep; i++)
            {
                var (_, reach, velocity, turning) = fast[i];
                sweep = !JBoundingBox.Disjoint(reach, link.Rigid!.Shapes[0].WorldBoundingBox)
                    && link.SurfaceSpeedAgainst(velocity) + turning > CcdSpeed;
            }
            if (link.Rigid!.EnableCcd != sweep)
                link.Rigid.EnableCcd = sweep;
        }
    }

    /// <summary>
    /// Of the table at rest and half of each kinematic body's velocity, the one against which fewest bodies are fast. Only a
    /// velocity under half the threshold will do, since the fixed bodies cannot be swept and must be slow against it too.
    /// </summary>
    private JVector QuietestFrame()
    {
        var best = JVector.Zero;
        int fewest = FastAgainst(best);
        foreach (var link in links)
        {
            if (!link.IsKinematic || link.Rigid!.Velocity * 0.5f is var frame && frame.Length() > CcdSpeed / 2)
                continue;
            if (FastAgainst(frame) is var count && count < fewest)
                (best, fewest) = (frame, count);
        }
        return best;
    }

    private int FastAgainst(in JVector frame)
    {
        int count = 0;
        foreach (var link in links)
        {
            if (!link.IsHeld && link.Rigid!.MotionType != MotionType.Static && link.SurfaceSpeedAgainst(frame) > CcdSpeed / 2)
                count++;
        }
        return count;
    }

    private void HoldResting()
    {
        foreach (var link in links)
        {
            if (link.CanBeHeld && !NearAnyKinematic(link))
                link.Hold();
        }
    }

    private bool NearAnyKinematic(SolidLink link)
    {
        foreach (var other in kinematic)
        {
            if (Near(link, other))
                return true;
        }
        return false;
    }

    private static bool Near(SolidLink link, SolidLink other) =>
        !JBoundingBox.Disjoint(Grown(other.Rigid!.Shapes[0].WorldBoundingBox, Reach), link.Rigid!.Shapes[0].WorldBoundingBox);

    private static JBoundingBox Grown(in JBoundingBox box, float by) => new(box.Min - new JVector(by), box.Max + new JVector(by));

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
                    Tell(behaviour, listener, static picked => picked.OnPicked());
            }
        }
    }

    internal Hit3? Cast(Ray3 ray, bool pickableOnly)
    {
        Hit3? best = null;
        Nearest(links, ray, pickableOnly, ref best);
        Nearest(triggers, ray, pickableOnly, ref best);
        return best;
    }

    private static void Nearest(List<SolidLink> list, Ray3 ray, bool pickableOnly, ref Hit3? best)
    {
        foreach (var link in list)
        {
            if (pickableOnly && !link.Collider.IsPickable)
                continue;
            if (link.Collider.Cast(ray) is { } distance && (best == null || distance < best.Value.Distance))
                best = new(link.Collider, ray.At(distance), distance);
        }
    }

    private World NewWorld() => new()
    {
        Gravity = SolidLink.To(gravity),
        SubstepCount = Substeps,
        SolverIterations = (SolverIterations, RelaxIterations),

        CcdVelocityThreshold = CcdSpeed,

        // A second pass, so that a coin that lands flat at full speed does not sink into what it meets.
        CcdIterations = 2,

        // The same start and the same moves give the same table: contacts are solved in an order that does not depend on
        // where the search happened to keep them, a heap on one thread. Shared among the threads, they are solved in an order
        // that the threads' turns decide, each body taken by one thread at a time.
        SolveMode = repeatable ? SolveMode.Deterministic : SolveMode.Regular,
        BroadPhaseFilter = new DiscPairFilter(),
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

        // Every falling coin passes through the surface that takes the taps, which nothing listens to.
        foreach (var (trigger, other) in entered)
        {
            if (!trigger.Node.ActiveInHierarchy || !other.Node.ActiveInHierarchy || !HasListener(trigger.Node))
                continue;
            foreach (var behaviour in trigger.Node.Behaviours.ToArray())
            {
                if (behaviour is ITriggerListener3D listener and Behaviour { Enabled: true })
                    Tell(behaviour, (listener, other.Collider), static heard => heard.listener.OnTriggered(heard.Collider));
            }
        }
        entered.Clear();
    }

    private static bool HasListener(Node node)
    {
        var behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is ITriggerListener3D and Behaviour { Enabled: true })
                return true;
        }
        return false;
    }

    private static void Tell<T>(Behaviour behaviour, T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, behaviour);
        }
    }
}
