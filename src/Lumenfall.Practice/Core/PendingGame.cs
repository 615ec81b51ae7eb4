/*
 * Carries an unfinished game to the client under the wire names in the attributes, which must stay
 * as they are even if a property is renamed. Unset properties are still written with their
 * defaults, except TakeAndDouble, which is left out when null.
 */
using Newtonsoft.Json;

namespace Lumenfall.Practice;

/// <summary>An unfinished game, as the login and status replies describe it. Amounts are cents.</summary>
public sealed record PendingGame
{
    /// <summary>
    /// ServerJson sets no enum converter, so these are written as numbers, None 0 to MiniGame 3,
    /// and reordering them would change the wire.
    /// </summary>
    public enum Kind
    {
        None,
        FreeSpin,
        TakeAndDouble,
        MiniGame,
    }

    [JsonProperty("pendingGameToPlay")] public Kind Type { get; init; }

    [JsonProperty("title")] public string Title { get; init; } = "";

    [JsonProperty("freeSpinCount")] public int FreeSpinsLeft { get; init; }

    [JsonProperty("totalSpins")] public int TotalSpins { get; init; }

    [JsonProperty("pendingAmount")] public long Amount { get; init; }

    [JsonProperty("minigame_count")] public int MiniGameCount { get; init; }

    [JsonProperty("symbol")] public int Symbol { get; init; }

    [JsonProperty("multiplier")] public int Multiplier { get; init; }

    /// <summary>
    /// Record equality compares lists by reference, so two records whose equal results sit in
    /// separate arrays are not equal.
    /// </summary>
    [JsonProperty("spinResult")] public IReadOnlyList<int> SpinResult { get; init; } = [];

    [JsonProperty("previousSpinResult")] public IReadOnlyList<int> PreviousSpinResult { get; init; } = [];

    [JsonProperty("betPerLines")] public double BetPerLine { get; init; }

    [JsonProperty("numberOfLines")] public int Lines { get; init; }

    [JsonProperty("free_spins_awarded_by_shop")] public int GiftedFreeSpins { get; init; }

    [JsonProperty("enableFeature")] public bool EnableFeature { get; init; }

    [JsonProperty("pendingRespinCount")] public int RespinsLeft { get; init; }

    /// <summary>The open gamble's wire record: <c>winning_amount</c>, <c>game_title</c>, <c>play_count</c> and so on.</summary>
    [JsonProperty("takeAndDouble", NullValueHandling = NullValueHandling.Ignore)]
    public object? TakeAndDouble { get; init; }
}
