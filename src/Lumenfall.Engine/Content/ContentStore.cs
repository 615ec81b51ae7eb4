/*
 * Runs each request as a routine that waits one frame, finds which of its bundles are not mounted
 * and works on those. Measure only adds up sizes, while Load also records the request in holders,
 * gathers the bundles through Fetch and then runs the make action. Requests that need the same
 * bundle share one running BundleFetch. Every late update drops the requests that hold nothing any
 * more and unmounts fetched bundles that none of the rest names.
 */
namespace Lumenfall.Engine;

/// <summary>Carries out the content loader's requests, and unmounts each bundle that it mounted once no request holds it.</summary>
internal sealed class ContentStore : Behaviour
{
    private const string CacheFolder = "Bundles";

    private readonly BundleShelf cache = new(DataFolder.PathOf(CacheFolder));
    private readonly List<ContentRequest> holders = [];
    private readonly Dictionary<string, BundleFetch> fetches = [];
    private ContentCatalog? catalog;

    public ContentRequest<long> Measure(IEnumerable<string> bundles)
    {
        var request = new ContentRequest<long>(bundles);
        StartRoutine(Measure(request));
        return request;
    }

    public T Load<T>(T request, Action make) where T : ContentRequest
    {
        // Held before the routine starts, so a late update in between cannot unmount a bundle that
        // this request counts on.
        holders.Add(request);
        StartRoutine(Gather(request, make));
        return request;
    }

    protected override void OnLateUpdate()
    {
        holders.RemoveAll(static request => !request.HoldsBundles);
        foreach (var (name, fetch) in fetches)
        {
            // Removing during the loop is allowed, as Dictionary.Remove leaves its enumerators
            // valid. A failed fetch is forgotten too, but has nothing to unmount. Bundles mounted
            // by other means are not in fetches and so stay.
            if (fetch.IsDone && !IsHeld(name) && fetches.Remove(name) && fetch.Error == null)
                Assets.Unmount(name);
        }
    }

    private static string[] Unmounted(ContentRequest request) => Array.FindAll(request.Bundles, name => Assets.Bundle(name) == null);

    private static string? Attempt(Action make)
    {
        try
        {
            make();
            return null;
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "the content loader");
            return exception.Message;
        }
    }

    private bool IsHeld(string name)
    {
        foreach (var request in holders)
        {
            if (Array.IndexOf(request.Bundles, name) >= 0)
                return true;
        }
        return false;
    }

    private ContentCatalog Catalog()
    {
        string address = ContentLoader.Address().TrimEnd('/');
        // A failed lookup marks the catalogue as doubted, so the next call reads a new one; work
        // already begun keeps the instance it was given.
        if (catalog == null || catalog.IsDoubted || catalog.Address != address)
        {
            catalog = new(address);
            StartRoutine(catalog.Read());
        }
        return catalog;
    }

    private IEnumerator<Wait> Measure(ContentRequest<long> request)
    {
        yield return Wait.NextFrame;
        long size = 0;
        foreach (string name in Unmounted(request))
        {
            var source = Catalog();
            while (!source.IsDone)
                yield return Wait.NextFrame;
            if (source.Find(name) is not { } listing)
            {
                request.Finish(source.WhyNot(name));
                yield break;
            }
            // A cached version costs nothing: bundles of 300 and 500 bytes with the first one
            // cached give 500.
            size += cache.Find(name, listing.Version) == null ? listing.Size : 0;
        }
        request.Result = size;
        request.Finish(null);
    }

    private IEnumerator<Wait> Gather(ContentRequest request, Action make)
    {
        yield return Wait.NextFrame;
        var parts = Array.ConvertAll(Unmounted(request), Fetch);
        while (!Array.TrueForAll(parts, part => part.IsDone))
        {
            // Weighted by size: a finished part of 100 bytes and a half finished one of 300 give
            // 250 / 400 = 0.625. The floor of 1 avoids dividing by zero.
            float received = parts.Sum(part => part.Size * part.Progress) / Math.Max(1, parts.Sum(part => (float)part.Size));
            request.Progress = Math.Max(request.Progress, received);
            yield return Wait.NextFrame;
        }

        string? error = request.IsReleased ? "The request was released." : Array.Find(parts, part => part.Error != null)?.Error;
        // The make action runs only without an error and before Finish, so the result is set when
        // callbacks run. An exception in it fails the request with its message.
        request.Finish(error ?? Attempt(make));
    }

    private BundleFetch Fetch(string name)
    {
        if (fetches.TryGetValue(name, out var fetch) && !fetch.IsDone)
            return fetch;

        // Only unmounted names get here, so a finished fetch under this name is of no more use and
        // is replaced.
        fetches[name] = fetch = new(name, Catalog(), cache);
        StartRoutine(fetch.Run());
        return fetch;
    }
}
