using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Lumenfall.Engine;

namespace Lumenfall.Content;

/// <summary>
/// Every bundle there is a recipe for. Each is painted when it is first asked for and then kept in a folder, which threads and
/// processes may share.
/// </summary>
public sealed class BundleLibrary
{
    /// <summary>What the catalogue says of a bundle that has not been painted yet.</summary>
    private const long EstimatedSize = 4_000_000;

    private static readonly Lazy<BundleLibrary> Shared = new(() => new(Path.Combine(ArtPacks.Root, "artifacts", "bundles")));

    private readonly BundleShelf shelf;
    private readonly ILookup<string, BundleRecipe> recipes;
    private readonly ConcurrentDictionary<string, Lock> gates = new();
    private readonly ConcurrentDictionary<string, string> versions = new();
    private readonly SourceFingerprint fingerprint;

    /// <param name="recipes">Left out, every recipe of this assembly.</param>
    public BundleLibrary(string folder, IEnumerable<BundleRecipe>? recipes = null)
    {
        shelf = new(folder);
        this.recipes = (recipes ?? FindRecipes())
            .OrderBy(recipe => recipe.Order)
            .SelectMany(recipe => recipe.Bundles, (recipe, name) => (recipe, name))
            .ToLookup(pair => pair.name, pair => pair.recipe);
        fingerprint = new(this.recipes.SelectMany(group => group));
    }

    /// <summary>The library that keeps its bundles in artifacts/bundles.</summary>
    public static BundleLibrary Default => Shared.Value;

    public IEnumerable<string> Names => recipes.Select(group => group.Key).Order(StringComparer.Ordinal);

    public bool Has(string name) => recipes.Contains(name);

    /// <summary>A bundle's zip file.</summary>
    public byte[] Get(string name)
    {
        if (!Has(name))
            throw new KeyNotFoundException($"There is no recipe for the bundle '{name}'.");

        string version = VersionOf(name);
        lock (gates.GetOrAdd(name, _ => new()))
        {
            if (shelf.Read(name, version) is { } kept)
                return kept;

            byte[] zip = Paint(name);
            shelf.Keep(name, version, zip);

            // Painting leaves tens of megabytes of large buffers, which the collector would otherwise hold on to.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return zip;
        }
    }

    /// <summary>Paints a bundle and keeps it, unless its present version is kept already.</summary>
    public void Stock(string name)
    {
        if (shelf.Find(name, VersionOf(name)) == null)
            Get(name);
    }

    /// <summary>Paints a bundle afresh and keeps nothing.</summary>
    public byte[] Paint(string name)
    {
        var bundle = new BundleBuilder(name);
        foreach (var recipe in recipes[name])
            recipe.Fill(bundle);
        return bundle.Pack();
    }

    /// <summary>One file of a content server (the catalogue, NAME.json or NAME.zip), or null when there is no such file.</summary>
    public byte[]? Serve(string file)
    {
        if (file == BundleListing.CatalogFile)
            return ToJson(Names.ToDictionary(name => name, Peek));

        string name = Path.GetFileNameWithoutExtension(file);
        if (!Has(name))
            return null;
        if (file == name + ".zip")
            return Get(name);
        if (file != name + ".json")
            return null;

        byte[] zip = Get(name);
        return ToJson(new BundleListing(VersionOf(name), zip.Length, BundleListing.HashOf(zip)));
    }

    /// <summary>Writes all that a static file host needs to stand in as the content server.</summary>
    public void Bake(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string file in Names.SelectMany(name => (string[])[name + ".zip", name + ".json"]).Append(BundleListing.CatalogFile))
            File.WriteAllBytes(Path.Combine(folder, file), Serve(file)!);
    }

    private static byte[] ToJson<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, JsonSerializerOptions.Web);

    private static IEnumerable<BundleRecipe> FindRecipes() => typeof(BundleRecipe).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BundleRecipe)) && !type.IsAbstract)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (BundleRecipe)Activator.CreateInstance(type)!);

    /// <summary>A game's bundle follows from its painting code and the game's file; any other may draw on every game's tile.</summary>
    private string VersionOf(string name) => versions.GetOrAdd(name, _ =>
    {
        string data = GameCatalog.Find(name)?.Json ?? (name == KitRecipe.Name ? "" : string.Concat(GameCatalog.All.Select(TileOf)));
        return BundleListing.HashOf(Encoding.UTF8.GetBytes(fingerprint.Of(recipes[name]) + data))[..16];
    });

    private static string TileOf(GameInfo game) => game.Name + JsonSerializer.Serialize(game.Tile);

    private BundleListing Peek(string name) => shelf.Find(name, VersionOf(name)) ?? new(VersionOf(name), EstimatedSize, null);
}
