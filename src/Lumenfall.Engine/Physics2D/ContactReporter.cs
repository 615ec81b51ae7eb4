using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Lumenfall.Engine;

/// <summary>Decides what may touch, gathers the contacts that a step began, and tells both parties once it is over.</summary>
/// <remarks>Triggers and fast bodies are swept here, because the solver's own tests for them allocate on every step.</remarks>
internal sealed class ContactReporter
{
    // A body is stopped this far inside a solid, so that the solver finds the two in touch on the next step.
    private const float Bite = 0.004f;

    private readonly World solver;
    private readonly PairSieve sieve;
    private readonly QueryReportFixtureDelegate noteNearby;
    private readonly List<Fixture> nearby = [];
    private readonly List<(Party A, Party B, bool IsTrigger)> begun = [];
    private HashSet<(int, int)> overlaps = [];
    private HashSet<(int, int)> earlierOverlaps = [];
    private BodyLink? tracing;

    public ContactReporter(World solver, PairSieve sieve)
    {
        this.solver = solver;
        this.sieve = sieve;
        noteNearby = NoteNearby;
        solver.ContactManager.ContactFilter = MayPair;
        solver.ContactManager.BeginContact = OnBegun;
    }

    /// <summary>Whether the solver may make a contact of two shapes. Triggers it leaves to the sweeps here.</summary>
    public static bool MayPair(Fixture a, Fixture b) => !a.IsSensor && !b.IsSensor && MayTouch(new(a), new(b));

    /// <summary>Calls each enabled listener on a node, even if an earlier one has switched the node off.</summary>
    public static void Tell<T>(Node node, FlatCollider other, Action<T, FlatCollider> tell)
    {
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            var behaviour = node.Behaviours[i];
            try
            {
                if (behaviour.Enabled && behaviour is T listener)
                    tell(listener, other);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, behaviour);
            }
        }
    }

    /// <summary>Goes over a body's travel in the last step: stops it at the first solid and notes the triggers up to there.</summary>
    public void Follow(BodyLink link)
    {
        bool solid = !link.Owner!.IsKinematic;
        if (solid && Trace(link, triggers: false) is var share and < 1)
            link.CutShort(share);

        // What is near the whole travel is near the part of it that is left, so one shape's neighbours serve both passes.
        Trace(link, triggers: true, sameNeighbours: solid && link.Colliders.Count == 1);
    }

    public void Report()
    {
        foreach (var (a, b, isTrigger) in begun)
        {
            // A bullet that its first contact has put away makes no second one.
            if (!a.IsLive || !b.IsLive)
                continue;
            Tell(a, b, isTrigger);
            Tell(b, a, isTrigger);
        }
        begun.Clear();
        (overlaps, earlierOverlaps) = (earlierOverlaps, overlaps);
        overlaps.Clear();
    }

    private static void Tell(Party party, Party other, bool isTrigger)
    {
        if (isTrigger)
            Tell<ITriggerListener>(party.Link.Node, other.Collider, static (listener, collider) => listener.OnTriggered(collider));
        else
            Tell<IBumpListener>(party.Link.Node, other.Collider, static (listener, collider) => listener.OnBumped(collider));
    }

    /// <summary>Whether two moving bodies pass through each other, as bullets do.</summary>
    public static bool KeptApart(BodyLink a, BodyLink b) =>
        a.IsDriven && b.IsDriven && !(a.Owner!.MeetsOtherBodies && b.Owner!.MeetsOtherBodies);

    private static bool MayTouch(Party a, Party b)
    {
        return !KeptApart(a.Link, b.Link) && a.Link.IsDetectable && b.Link.IsDetectable
            && !a.Collider.Ignores(b.Collider) && !b.Collider.Ignores(a.Collider);
    }

    private bool OnBegun(Contact contact)
    {
        begun.Add((new(contact.FixtureA), new(contact.FixtureB), false));
        return true;
    }

    /// <returns>The share of its travel at which the body ran into a solid that has no body.</returns>
    private float Trace(BodyLink link, bool triggers, bool sameNeighbours = false)
    {
        float first = Sweep.Miss;
        var travel = link.Current - link.Previous;
        foreach (var collider in link.Colliders)
        {
            if (collider.Fixture == null)
                continue;
            var own = new Party(collider.Fixture);
            var sweep = new Sweep(collider.SolvedCentre - travel, travel, collider.InnerRadius - Bite);
            foreach (var fixture in sameNeighbours ? nearby : Near(sweep, link))
            {
                // Only a shape without a body stops a solid here, so the bullets around one are passed over before anything else.
                if ((collider.IsTrigger || fixture.IsSensor) != triggers || fixture.Body.Tag is not BodyLink near || near == link
                    || (!triggers && near.IsDriven))
                    continue;
                var other = new Party(fixture);
                if (!MayTouch(own, other))
                    continue;
                float share = other.Collider.Meet(sweep);
                if (triggers && share <= 1)
                    NoteOverlap(own, other);
                else if (share > 0 && !link.Touches(fixture))
                    first = Math.Min(first, share);
            }
        }
        return first;
    }

    /// <summary>The shapes near a sweep, less those of bodies that are kept apart from the moving one.</summary>
    private List<Fixture> Near(Sweep sweep, BodyLink moving)
    {
        tracing = moving;
        var (end, reach) = (sweep.From + sweep.Travel, new Vector2(sweep.Radius));
        var box = new AABB((Vector2.Min(sweep.From, end) - reach).ToSolver(), (Vector2.Max(sweep.From, end) + reach).ToSolver());
        nearby.Clear();
        if (moving.IsKeptApart)
            sieve.QueryStill(noteNearby, ref box);
        else
            solver.QueryAABB(noteNearby, ref box);
        return nearby;
    }

    private bool NoteNearby(Fixture fixture)
    {
        // Bullets that meet no other bodies crowd around each other, and each would be turned away twice further on.
        if (fixture.Body.Tag is BodyLink near && near != tracing && KeptApart(near, tracing!))
            return true;
        nearby.Add(fixture);
        return true;
    }

    private void NoteOverlap(Party a, Party b)
    {
        var pair = (Math.Min(a.Life, b.Life), Math.Max(a.Life, b.Life));
        if (overlaps.Add(pair) && !earlierOverlaps.Contains(pair))
            begun.Add((a, b, true));
    }

    /// <summary>One side of a contact, as it was when the contact was found.</summary>
    private readonly struct Party(Fixture fixture)
    {
        public FlatCollider Collider { get; } = (FlatCollider)fixture.Tag;

        public BodyLink Link { get; } = (BodyLink)fixture.Body.Tag;

        public int Life { get; } = ((BodyLink)fixture.Body.Tag).Life;

        public bool IsLive => Link.Life == Life;
    }
}
