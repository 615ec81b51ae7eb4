/*
 * Describes the JSON of a jackpot push, which BaseJackpotClient parses and dispatches. Running
 * values and a player's win share this one shape, so whatever a push leaves out stays zero, false
 * or null. The attributes hold the wire spelling, "wining" included.
 */
using Newtonsoft.Json;

namespace Lumenfall;

public static partial class SocketModels
{
    /// <summary>One of the shop's jackpots.</summary>
    public struct Jackpot
    {
        [JsonProperty("user_id")] public string? UserId;
        [JsonProperty("member")] public long Member;
        [JsonProperty("wining_amount")] public double WinningAmount;
        [JsonProperty("is_wining")] public bool IsWinning;
        [JsonProperty("min_bet_amount")] public int MinBetAmount;
        [JsonProperty("is_blink")] public bool IsBlink;
        [JsonProperty("title")] public string? Title;
    }

    /// <summary>The shop's running jackpots, or a player's win.</summary>
    public struct JackpotResponse
    {
        [JsonProperty("jackpot")] public List<Jackpot>? Jackpot;
        [JsonProperty("credit")] public long Credit;
        [JsonProperty("total_win")] public double TotalWin;
    }
}
