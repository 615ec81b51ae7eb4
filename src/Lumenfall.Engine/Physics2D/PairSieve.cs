using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Lumenfall.Engine;

/// <summary>
/// The solver's broad phase: a tree of the shapes' boxes, and the pairs of them that have come near. A pair that may never touch
/// is dropped as it is found, rather than sorted with the rest and turned away one by one. On a table of a few hundred bullets
/// that ignore each other and swim among triggers, nearly every pair is of that kind.
/// </summary>
/// <remarks>
/// The shapes of bodies that stand still or meet other bodies are also kept in a second, smaller tree. A body that is kept apart
/// from every other moving body, as a bullet is, can only ever touch those, so it looks for its neighbours there and never walks
/// past the crowd of bullets around it.
/// </remarks>
/// <param name="mayTouch">The same test that the solver asks when it would make a contact of a pair. It never lets a trigger pair.</param>
internal sealed class PairSieve(Func<Fixture, Fixture, bool> mayTouch) : IBroadPhase
{
    private readonly DynamicTree<FixtureProxy> tree = new();
    private readonly List<int> moved = [];
    private readonly HashSet<int> movedSet = [];
    private readonly List<(int A, int B)> pairs = [];
    private readonly DynamicTree<int> stillTree = new();
    private readonly Dictionary<int, int> stillOf = [];
    private BroadPhaseQueryCallback? noteNear;
    private BroadPhaseQueryCallback? noteStillNear;
    private BroadPhaseQueryCallback? reportStill;
    private QueryReportFixtureDelegate? stillCallback;
    private int querying;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int proxy = tree.AddProxy(ref aabb);
        ProxyCount++;
        Moved(proxy);
        return proxy;
    }

    public void RemoveProxy(int proxyId)
    {
        if (movedSet.Remove(proxyId))
            moved.Remove(proxyId);
        ProxyCount--;
        if (stillOf.Remove(proxyId, out int still))
            stillTree.RemoveProxy(still);
        tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        if (stillOf.TryGetValue(proxyId, out int still))
            stillTree.MoveProxy(still, ref aabb, displacement);
        if (tree.MoveProxy(proxyId, ref aabb, displacement))
            Moved(proxyId);
    }

    public void TouchProxy(int proxyId) => Moved(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    /// <summary>Takes note of the shape's fixture, which decides whether the shape also belongs in the tree of still ones.</summary>
    /// <remarks>A body that stops being kept apart leaves the solver's pairs and comes back, so its shapes are sorted again.</remarks>
    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        tree.SetUserData(proxyId, proxy);
        bool still = !IsKeptApart(proxy.Fixture);
        if (still && !stillOf.ContainsKey(proxyId))
            stillOf[proxyId] = stillTree.AddProxy(ref proxy.AABB);
        else if (!still && stillOf.Remove(proxyId, out int was))
            stillTree.RemoveProxy(was);
        if (stillOf.TryGetValue(proxyId, out int id))
            stillTree.SetUserData(id, proxyId);
    }

    /// <summary>Reports the shapes in a box that belong to bodies a kept-apart one may touch.</summary>
    public void QueryStill(QueryReportFixtureDelegate callback, ref AABB aabb)
    {
        reportStill ??= ReportStill;
        stillCallback = callback;
        stillTree.Query(reportStill, ref aabb);
        stillCallback = null;
    }

    /// <summary>Whether a shape's body is kept apart from every other moving body.</summary>
    public static bool IsKeptApart(Fixture fixture) =>
        fixture.Body?.Tag is BodyLink { IsKeptApart: true };

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    /// <summary>Hands the solver, in order and once each, the pairs that have come near since the last call and may touch.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        noteNear ??= NoteNear;
        noteStillNear ??= NoteStillNear;
        pairs.Clear();
        foreach (int proxy in moved)
        {
            // A trigger never pairs, so what comes near it is found from the other side or not at all. On a full table the
            // moving triggers are the fish.
            if (tree.GetUserData(proxy).Fixture.IsSensor)
                continue;
            querying = proxy;
            tree.GetFatAABB(proxy, out var box);
            if (stillOf.ContainsKey(proxy))
                tree.Query(noteNear, ref box);
            else
                stillTree.Query(noteStillNear, ref box);
        }
        moved.Clear();
        movedSet.Clear();

        pairs.Sort();
        for (int i = 0; i < pairs.Count; i++)
        {
            if (i == 0 || pairs[i] != pairs[i - 1])
                callback(pairs[i].A, pairs[i].B);
        }
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(SolverVector newOrigin)
    {
        tree.ShiftOrigin(newOrigin);
        stillTree.ShiftOrigin(newOrigin);
    }

    private void Moved(int proxy)
    {
        if (movedSet.Add(proxy))
            moved.Add(proxy);
    }

    private bool NoteStillNear(int still) => NoteNear(stillTree.GetUserData(still));

    private bool ReportStill(int still) => stillCallback!(tree.GetUserData(stillTree.GetUserData(still)).Fixture);

    private bool NoteNear(int proxy)
    {
        var (near, moving) = (tree.GetUserData(proxy).Fixture, tree.GetUserData(querying).Fixture);
        if (proxy == querying || near.IsSensor
            || ContactReporter.KeptApart((BodyLink)near.Body.Tag, (BodyLink)moving.Body.Tag) || !mayTouch(near, moving))
            return true;
        pairs.Add((Math.Min(proxy, querying), Math.Max(proxy, querying)));
        return true;
    }
}
