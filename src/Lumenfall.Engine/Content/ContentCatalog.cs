using System.Text.Json;

namespace Lumenfall.Engine;

/// <summary>A content server's list of bundles, and the way to its files.</summary>
internal sealed class ContentCatalog(string address)
{
    private Dictionary<string, BundleListing?> listings = [];
    private string? error;

    public string Address => address;

    public bool IsDone { get; private set; }

    /// <summary>Something went wrong that a newer list might mend, so the next request reads it again.</summary>
    public bool IsDoubted { get; set; }

    public static string? ErrorOf(HttpCall call) => call.Error ?? (call.IsHttpError ? $"The server answered {call.Status}." : null);

    /// <summary>The reply as JSON, or null when the call failed or the reply is none.</summary>
    public static T? Parse<T>(HttpCall call) where T : class
    {
        try
        {
            return ErrorOf(call) == null ? JsonSerializer.Deserialize<T>(call.Body, JsonSerializerOptions.Web) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public HttpCall Get(string file) => Runtime.Current.Host.Network!.Send(new("GET", $"{address}/{file}"));

    public IEnumerator<Wait> Read()
    {
        var call = Get(BundleListing.CatalogFile);
        yield return Wait.For(call);
        if (Parse<Dictionary<string, BundleListing?>>(call) is { } parsed)
            listings = parsed;
        else
            error = "The catalogue did not arrive. " + (ErrorOf(call) ?? "It is unreadable.");
        IsDone = true;
    }

    /// <summary>A bundle's listing, or null when there is none or its name or version could point outside the cache.</summary>
    public BundleListing? Find(string name)
    {
        if (BundleShelf.IsPlain(name) && listings.GetValueOrDefault(name) is { } listing && BundleShelf.IsPlain(listing.Version))
            return listing;
        IsDoubted = true;
        return null;
    }

    public string WhyNot(string name) => error ?? $"The catalogue offers no bundle '{name}'.";
}
