/*
 * Checks how a bundle library paints bundles on demand, keeps them on a shelf of files, and lists
 * them in a catalogue. The tests work on a scratch library whose list of painted names shows when
 * painting really took place, and reopen it over the same folder to stand for another process.
 */
using System.Text.Json;
using Lumenfall.Content;

namespace Lumenfall.Tests.Content;

public sealed class BundleLibraryTests : IDisposable
{
    private readonly ScratchLibrary scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void TheCatalogueListsEveryBundleAndPaintsNone()
    {
        byte[] reef = scratch.Library.Get("Reef");

        var catalog = ReadCatalog(scratch.Library.Serve(BundleListing.CatalogFile)!);

        Assert.Equal(["Reef"], scratch.Painted);
        Assert.Equal((reef.Length, BundleListing.HashOf(reef)), (catalog["Reef"].Size, catalog["Reef"].Sha256));
        // A bundle not painted yet has no bytes to hash, so its entry gives a size but a null
        // hash.
        Assert.True(catalog["Shared"] is { Size: > 0, Sha256: null });
    }

    [Fact]
    public void ABundleIsPaintedOnceUntilItsFileIsDamaged()
    {
        // Eight requests at once, then one from a reopened library, must share a single painting.
        var copies = Enumerable.Range(0, 8).AsParallel().Select(_ => scratch.Library.Get("Reef")).ToList();
        scratch.Reopen().Get("Reef");
        Assert.Single(scratch.Painted);

        // Cuts the kept file to its first 100 bytes. The library has to notice, paint again and
        // return the same bytes as before.
        File.WriteAllBytes(Directory.GetFiles(scratch.Shelf).Single(), copies[0][..100]);

        Assert.Equal(copies[0], scratch.Library.Get("Reef"));
        Assert.Equal(2, scratch.Painted.Count);
    }

    [Fact]
    public void RivalProcessesAgreeAndDropOlderVersions()
    {
        var shelf = new BundleShelf(scratch.Shelf);
        shelf.Keep("Reef", "old", [1]);
        // The name begins with "Reef" too, so clearing old versions of Reef by a loose prefix
        // would wrongly remove it.
        shelf.Keep("Reef_Deep", "old", [2]);

        var hashes = Enumerable.Range(0, 6).AsParallel().Select(_ => BundleListing.HashOf(scratch.Reopen().Get("Reef"))).ToList();

        Assert.Single(hashes.Distinct());
        Assert.Null(shelf.Read("Reef", "old"));
        Assert.Equal([2], shelf.Read("Reef_Deep", "old"));
        // One file is the new Reef and the other is the untouched Reef_Deep.
        Assert.Equal(2, Directory.GetFiles(scratch.Shelf).Length);
    }

    [Theory]
    [InlineData("Nowhere.zip")]
    [InlineData("Reef.txt")]
    [InlineData("../Reef.zip")]
    [InlineData("")]
    public void OtherFilesAreNotServed(string file) => Assert.Null(scratch.Library.Serve(file));

    [Fact]
    public void ABakedCatalogueDescribesTheBakedFiles()
    {
        string site = Path.Combine(scratch.Folder, "site");

        scratch.Library.Bake(site);

        var catalog = ReadCatalog(File.ReadAllBytes(Path.Combine(site, BundleListing.CatalogFile)));
        // The keys are compared in sequence, so the order of the catalogue matters as well as its
        // content.
        Assert.Equal(["Reef", "Shared"], catalog.Keys);
        Assert.All(catalog, pair =>
            Assert.Equal(BundleListing.HashOf(File.ReadAllBytes(Path.Combine(site, pair.Key + ".zip"))), pair.Value.Sha256));
    }

    private static Dictionary<string, BundleListing> ReadCatalog(byte[] json) =>
        JsonSerializer.Deserialize<Dictionary<string, BundleListing>>(json, JsonSerializerOptions.Web)!;
}
