using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Engine;

/// <summary>Why a connection could not be made, or why a namespace refused it.</summary>
/// <param name="Data">What the server added to its refusal.</param>
public sealed record SocketFailure(string Message, JToken? Data = null)
{
    /// <summary>An object with <c>message</c> and <c>data</c>, as a server sends it.</summary>
    public string ToJson() => new JObject { ["message"] = Message, ["data"] = Data }.ToString(Formatting.None);

    internal static SocketFailure From(JToken refusal) =>
        refusal is JObject record ? new(record["message"]?.ToString() ?? "", record["data"]) : new(refusal.ToString());
}
