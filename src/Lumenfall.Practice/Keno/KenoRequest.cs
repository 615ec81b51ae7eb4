/*
 * Binds the JSON keys of a keno play to the properties that KenoModule reads.
 */
using Newtonsoft.Json;

namespace Lumenfall.Practice.Keno;

/// <summary>The body of a keno play.</summary>
internal sealed record KenoRequest
{
    public string Title { get; init; } = "";

    [JsonProperty("betPerLine")]
    public int Level { get; init; }

    public bool IsJackpotActive { get; init; }

    /// <summary>
    /// The key must keep this spelling, or the picks arrive empty.
    /// </summary>
    [JsonProperty("seletedIndexes")]
    public int[] Picks { get; init; } = [];

    [JsonProperty("defaultSpinResult")]
    public int[] ForcedDraw { get; init; } = [];
}
