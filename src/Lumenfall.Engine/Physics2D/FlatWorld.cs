using nkast.Aether.Physics2D.Dynamics;

namespace Lumenfall.Engine;

/// <summary>The runtime's 2D physics: every node with a body or a collider, and the solver that moves them.</summary>
internal sealed class FlatWorld
{
    // What a ray's callback returns to hear of every collider along it.
    private const float WholeRay = 1;

    private readonly Dictionary<Node, BodyLink> linksByNode = [];
    private readonly List<BodyLink> links = [];
    private World? solver;
    private ContactReporter? reporter;
    private int lives;

    public int NextLife() => ++lives;

    public BodyLink LinkOf(Node node)
    {
        if (!linksByNode.TryGetValue(node, out var link))
            links.Add(linksByNode[node] = link = new(node, this));
        return link;
    }

    public void Step()
    {
        if (Read() is not { } world)
            return;
        foreach (var link in links)
            link.BeginStep();
        world.Step(Clock.FixedDeltaTime);
        foreach (var link in links)
        {
            if (link.IsDriven)
                reporter!.Follow(link);
            link.EndStep();
        }
        reporter!.Report();
    }

    /// <summary>Shows the bodies between their last two steps, since frames and steps do not keep time with each other.</summary>
    public void Show(float progress)
    {
        foreach (var link in links)
            link.Show(progress);
    }

    public void Pick()
    {
        if (links.Count > 0 && Input.PointerDown && PickAt(Input.PointerInWorld) is { } picked)
            ContactReporter.Tell<IPickListener>(picked.Node, picked, static (listener, _) => listener.OnPicked());
    }

    /// <summary>The frontmost collider at a point whose node listens for picks; of equals, the one added last. Allocates nothing.</summary>
    public FlatCollider? PickAt(Vector2 point)
    {
        Read();
        var target = point.ToSolver();
        (FlatCollider? Collider, int Order) best = (null, int.MinValue);
        foreach (var link in links)
        {
            if (!link.IsDetectable)
                continue;
            foreach (var collider in link.Colliders)
            {
                if (collider.Fixture?.TestPoint(ref target) == true && collider.Node.Get<IPickListener>() != null
                    && collider.Node.EffectiveOrder is var order && order >= best.Order)
                    best = (collider, order);
            }
        }
        return best.Collider;
    }

    public List<FlatCollider> At(Vector2 point)
    {
        Read();
        var target = point.ToSolver();
        return
        [
            .. links.Where(link => link.IsDetectable)
                .SelectMany(link => link.Colliders)
                .Where(collider => collider.Fixture?.TestPoint(ref target) == true),
        ];
    }

    public List<FlatHit> Cast(Vector2 from, Vector2 to)
    {
        var hits = new List<FlatHit>();
        if (from == to)
            return hits;
        Read()?.RayCast((fixture, point, normal, fraction) =>
        {
            if (((BodyLink)fixture.Body.Tag).IsDetectable)
                hits.Add(new((FlatCollider)fixture.Tag, point.ToEngine(), normal.ToEngine(), fraction * Vector2.Distance(from, to)));
            return WholeRay;
        }, from.ToSolver(), to.ToSolver());
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Brings the solver up to date. There is none while no node needs one.</summary>
    private World? Read()
    {
        if (links.Count == 0)
        {
            (solver, reporter) = (null, null);
            return null;
        }
        if (solver == null)
        {
            var sieve = new PairSieve(ContactReporter.MayPair);
            solver = new(sieve) { Gravity = Vector2.Zero.ToSolver() };
            reporter = new(solver, sieve);
        }
        foreach (var link in links)
        {
            link.Read(solver);
            if (link.Node.IsDestroyed)
                linksByNode.Remove(link.Node);
        }
        if (linksByNode.Count < links.Count)
            links.RemoveAll(static link => link.Node.IsDestroyed);
        return solver;
    }
}
