using System.Buffers;

namespace Lumenfall.Engine;

/// <summary>A place in the scene tree that carries behaviours. This file holds its tree and its life.</summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];
    private bool active = true;
    private bool dying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>On stage, with every switch up to the root on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn on top. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteReordered();
        }
    }

    public string Path => Parent is null or { IsStageRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal bool IsStageRoot { get; private init; }

    internal static Node NewStageRoot() => new("Stage") { IsStageRoot = true, ActiveInHierarchy = true };

    /// <summary>Adds an empty child.</summary>
    public Node Child(string childName) => new Node(childName).SetParent(this);

    /// <summary>Fills a new child off stage and then adds it, so that its hooks find it complete.</summary>
    public Node Build(string childName, Action<Node> build)
    {
        var child = new Node(childName);
        build(child);
        return child.SetParent(this);
    }

    /// <summary>Makes this the last child of a node; null takes it off stage.</summary>
    /// <param name="keepWorld">Keeps the position, angle and size that the node has in the world.</param>
    public Node SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return this;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put below itself.");

        var pose = keepWorld ? (WorldPosition3, WorldAngle, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorld)
            (WorldPosition3, WorldAngle, WorldScale) = pose;
        NoteReordered();
        RefreshActivity();
        return this;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a path of names such as "Panel/Title"; the empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        int slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Attaches a behaviour. On an active node its creation and enable hooks run before this returns.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. behaviours.OfType<T>()];

    /// <summary>The first match on this node or below it. Children that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match on this node and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        var doomed = GetAllInChildren<Behaviour>(includeInactive: true);
        foreach (var behaviour in doomed)
            behaviour.RunDestroyHook();
        Parent?.children.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = dying = true;
        foreach (var behaviour in behaviours)
            behaviour.IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
        behaviours.Clear();
        children.Clear();
    }

    private void NoteReordered()
    {
        if (ActiveInHierarchy)
            Runtime.Current.Lifecycle.NoteReordered();
    }

    private bool ShouldBeActive => active && !dying && (IsStageRoot || Parent is { ActiveInHierarchy: true });

    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        // The whole subtree changes state before the first hook runs, and hooks may change the tree, so they run from a copy.
        var affected = ArrayPool<Behaviour>.Shared.Rent(CountBehaviours());
        int count = 0;
        SpreadActivity(affected, ref count);
        for (int i = 0; i < count; i++)
            affected[i].Refresh();
        ArrayPool<Behaviour>.Shared.Return(affected, clearArray: true);
    }

    private int CountBehaviours()
    {
        int count = behaviours.Count;
        foreach (var child in children)
            count += child.CountBehaviours();
        return count;
    }

    private void SpreadActivity(Behaviour[] affected, ref int count)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var behaviour in behaviours)
            affected[count++] = behaviour;
        foreach (var child in children)
            child.SpreadActivity(affected, ref count);
    }
}
