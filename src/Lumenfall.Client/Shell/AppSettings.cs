namespace Lumenfall;

/// <summary>Which product this run is, and where its backend and content are.</summary>
/// <param name="ServerUrl">The base address of the REST API and the lobby socket.</param>
public sealed record AppSettings(
    Product Product,
    Phase Phase,
    string ServerUrl,
    string ContentUrl,
    string FishUrl,
    string CrashUrl,
    string PusherUrl)
{
    /// <summary>Something that went wrong before the app started, told to the player once the lobby shows.</summary>
    public string? Notice { get; init; }
}
