namespace Lumenfall.Engine;

/// <summary>Mounts one bundle: from the cache when a sound copy is there, and from the server otherwise.</summary>
internal sealed class BundleFetch(string name, ContentCatalog catalog, BundleShelf cache)
{
    private HttpCall? download;

    public bool IsDone { get; private set; }

    public string? Error { get; private set; }

    /// <summary>The bytes to download; 0 for a cached bundle.</summary>
    public long Size { get; private set; }

    public float Progress => download?.Progress ?? 0;

    public IEnumerator<Wait> Run()
    {
        while (!catalog.IsDone)
            yield return Wait.NextFrame;

        if (catalog.Find(name) is not { } listing)
            Error = catalog.WhyNot(name);
        else if (cache.Read(name, listing.Version) is not { } cached || Mount(cached) != null)
            yield return Wait.For(Download(listing));

        if (Error != null)
        {
            catalog.IsDoubted = true;
            Log.Warning($"Bundle {name} could not be loaded. {Error}");
        }
        IsDone = true;
    }

    private IEnumerator<Wait> Download(BundleListing listing)
    {
        Size = listing.Size;
        if (listing.Sha256 == null)
        {
            var inquiry = catalog.Get(name + ".json");
            yield return Wait.For(inquiry);
            if (ContentCatalog.Parse<BundleListing>(inquiry) is not { } exact || !BundleShelf.IsPlain(exact.Version))
            {
                Error = ContentCatalog.ErrorOf(inquiry) ?? "Its listing is unreadable.";
                yield break;
            }
            (listing, Size) = (exact, exact.Size);
        }

        download = catalog.Get(name + ".zip");
        yield return Wait.For(download);
        byte[] zip = download.Body;
        bool intact = zip.Length == listing.Size && BundleListing.HashOf(zip).Equals(listing.Sha256, StringComparison.OrdinalIgnoreCase);
        Error = ContentCatalog.ErrorOf(download) ?? (intact ? Mount(zip) : "It arrived damaged.");
        if (Error == null && !cache.Keep(name, listing.Version, zip))
            Log.Warning($"Bundle {name} could not be cached.");
    }

    /// <summary>Gives the reason when the bytes are refused.</summary>
    private string? Mount(byte[] zip)
    {
        try
        {
            Assets.Mount(new(name, zip));
            return null;
        }
        catch (Exception exception)
        {
            // The bytes come from outside, and a zip file or a manifest can be wrong in more ways than can be listed.
            return exception.Message;
        }
    }
}
