namespace Lumenfall.Engine;

/// <summary>The running tree: the nodes that persist, and then the current scene.</summary>
public static class Stage
{
    public static Node Root => State.Root;

    /// <summary>The current scene's root, or null before the first.</summary>
    public static Node? SceneRoot => State.Current?.Root;

    public static string SceneName => State.Current?.Name ?? "";

    /// <summary>Finds a scene by name. The app sets it once; each call returns a new scene.</summary>
    public static Func<string, Scene?> Resolver { get => State.Resolver; set => State.Resolver = value; }

    /// <summary>Raised after the new scene's creation and enable hooks and before its start hooks.</summary>
    public static Signal<string> SceneLoaded => State.Loaded;

    public static Signal<string> SceneUnloaded => State.Unloaded;

    private static StageState State => Runtime.Current.Stage;

    /// <summary>Replaces the current scene at the start of the next frame. Of several requests the last one holds.</summary>
    public static void Load(string name) => State.Next = () => Prepare(name);

    /// <summary>Builds a scene without showing it.</summary>
    public static PreparedScene Prepare(string name) =>
        Prepare(Resolver(name) ?? throw new KeyNotFoundException($"There is no scene named '{name}'."));

    /// <inheritdoc cref="Prepare(string)"/>
    public static PreparedScene Prepare(Scene scene)
    {
        var root = new Node(scene.Name);
        scene.Build(root);
        if (Runtime.Current.Host.LintsScenes)
            SceneLint.Check(root).ForEach(Log.Fault);
        return new(scene.Name, root);
    }

    /// <summary>Puts a node into the current scene.</summary>
    public static Node Add(Node node) => node.SetParent(SceneRoot ?? State.Persistent);

    /// <summary>Keeps a node, and all below it, across scene changes.</summary>
    public static Node Persist(Node node) =>
        node.IsWithin(State.Persistent) ? node : node.SetParent(State.Persistent, keepWorld: node.Parent != null);

    public static T? Find<T>(bool includeInactive = false) where T : class => Root.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Root.GetAllInChildren<T>(includeInactive);

    /// <summary>The active nodes that pass a test, such as having a name or a tag, in tree order.</summary>
    public static IEnumerable<Node> Nodes(Func<Node, bool> test) => ActiveBelow(Root).Where(test);

    private static IEnumerable<Node> ActiveBelow(Node node) =>
        node.Children.Where(child => child.Active).SelectMany(child => ActiveBelow(child).Prepend(child));
}
