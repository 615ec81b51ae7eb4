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
    string PusherUrl);
