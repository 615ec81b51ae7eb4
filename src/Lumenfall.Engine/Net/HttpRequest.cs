namespace Lumenfall.Engine;

public sealed record HttpRequest(string Method, string Url, string? Body = null)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);
}
