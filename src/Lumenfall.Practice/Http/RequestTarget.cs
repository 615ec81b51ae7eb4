/*
 * Splits a URL by hand into its path and its decoded query.
 */
namespace Lumenfall.Practice;

/// <summary>Takes apart a request's URL, which may be a whole address or start at the path.</summary>
internal static class RequestTarget
{
    public static string PathOf(string url)
    {
        string address = url.Split('?', 2)[0];
        if (address.StartsWith('/'))
            return address;

        string[] parts = address.Split('/', 4);
        return parts.Length == 4 ? "/" + parts[3] : "/";
    }

    public static Dictionary<string, string> QueryOf(string url)
    {
        var query = new Dictionary<string, string>();
        if (url.Split('?', 2) is not [_, var pairs])
            return query;

        foreach (string pair in pairs.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Plus signs become spaces before unescaping, so an escaped %2B survives as a plus.
            string[] halves = pair.Replace('+', ' ').Split('=', 2);
            query[Uri.UnescapeDataString(halves[0])] = halves.Length == 2 ? Uri.UnescapeDataString(halves[1]) : "";
        }

        return query;
    }
}
