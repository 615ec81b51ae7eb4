namespace Lumenfall.Engine;

/// <summary>
/// Downloads, checks, caches and mounts bundles. A key is a scene's name, standing for the scene's bundles, or else a bundle's.
/// A request that fails is not tried again: its caller decides when to ask anew.
/// </summary>
public static class ContentLoader
{
    private static ContentStore? store;

    static ContentLoader() => Runtime.OnReset(() => (store, Address) = (null, () => ""));

    /// <summary>Gives the address of the folder that holds the catalogue. It is asked anew for every request.</summary>
    public static Func<string> Address { get; set; } = () => "";

    private static ContentStore Store => store ??= Stage.Persist(new Node("Content")).Add<ContentStore>();

    /// <summary>The bytes that a key still lacks; 0 when all of it is cached. Needs no release.</summary>
    public static ContentRequest<long> DownloadSize(string key) => Store.Measure(BundlesOf(key));

    /// <summary>Fetches what a key lacks, with progress, and mounts it.</summary>
    public static ContentRequest Download(string key) => Store.Load(new ContentRequest(BundlesOf(key)), () => { });

    /// <summary>Builds a scene without showing it; activate the result.</summary>
    public static ContentRequest<PreparedScene> LoadScene(string name)
    {
        var request = new ContentRequest<PreparedScene>(BundlesOf(name));
        return Store.Load(request, () => request.Shown = (request.Result = Stage.Prepare(name)).Root);
    }

    /// <summary>Makes a template, a theme or an asset once its bundles are mounted. The owner's destruction releases them.</summary>
    public static ContentRequest<T> Load<T>(SceneObject owner, Func<T> make, params string[] bundles)
    {
        var request = new ContentRequest<T>(bundles) { Owner = owner };
        return Store.Load(request, () => request.Result = make());
    }

    private static IEnumerable<string> BundlesOf(string key) => Stage.Resolver(key)?.Bundles ?? [key];
}
