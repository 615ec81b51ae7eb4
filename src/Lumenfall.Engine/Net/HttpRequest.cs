namespace Lumenfall.Engine;

/// <summary>What to ask a server for.</summary>
public sealed record HttpRequest(string Method, string Url, string? Body = null)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How long the server may stay silent, before the reply or in the middle of it.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>A longer reply fails the call.</summary>
    public int MaxBytes { get; init; } = 128 * 1024 * 1024;
}
