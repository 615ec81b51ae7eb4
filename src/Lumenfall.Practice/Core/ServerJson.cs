using Lumenfall.Engine;
using Newtonsoft.Json;

namespace Lumenfall.Practice;

/// <summary>The server's JSON settings, which owe nothing to those of a client in the same process.</summary>
public static class ServerJson
{
    /// <summary>For replies and saved state. A list that is read replaces the one that its owner started with.</summary>
    public static JsonSerializer Serializer { get; } = new() { ObjectCreationHandling = ObjectCreationHandling.Replace };

    /// <summary>For requests, in which a null leaves the field at its default.</summary>
    internal static JsonSerializer Lenient { get; } = new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static string Write(object? value) => PeerJson.Write(value, Serializer);
}
