using Lumenfall.Content;

namespace Lumenfall.Tests.Content;

/// <summary>A library of two small bundles, Reef and Shared, in a folder of its own.</summary>
internal sealed class ScratchLibrary : IDisposable
{
    public ScratchLibrary() => Library = Reopen();

    public string Folder { get; } = Directory.CreateTempSubdirectory("lumenfall-").FullName;

    public string Shelf => Path.Combine(Folder, "shelf");

    public BundleLibrary Library { get; }

    /// <summary>The name of each bundle, every time it was painted.</summary>
    public List<string> Painted { get; } = [];

    /// <summary>The same library as another process would see it.</summary>
    public BundleLibrary Reopen() => new(Shelf, [new Recipe(Painted)]);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private sealed class Recipe(List<string> painted) : BundleRecipe("Reef", "Shared")
    {
        public override void Fill(BundleBuilder bundle)
        {
            lock (painted)
                painted.Add(bundle.Name);
            bundle.Emoji("fish", "1f420", 64);
            bundle.Sound("splash", () => Sfx.Splash());
            bundle.Text("name", bundle.Name);
        }
    }
}
