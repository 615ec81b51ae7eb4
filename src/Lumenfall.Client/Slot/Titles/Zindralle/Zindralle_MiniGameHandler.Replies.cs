/*
 * Describes the JSON of the mini-game replies as an envelope, its data and a game block that
 * differs by game. The handler reads a WandererMinigameResponse and walks down to the list of
 * steps. Reference members on that path are nullable, so a missing part arrives as null and the
 * handler can abort.
 */
using Newtonsoft.Json;

namespace Lumenfall.Zindralle;

// The replies to the mini-game request.
public sealed partial class Zindralle_MiniGameHandler
{
    public class Envelope<TGame> where TGame : class
    {
        [JsonProperty("status")] public int Status { get; set; }
        [JsonProperty("message")] public string? Message { get; set; }
        public Data<TGame>? data { get; set; }
    }

    public sealed class Data<TGame> where TGame : class
    {
        [JsonProperty("win_amount")] public long WinAmount { get; set; }
        [JsonProperty("minigame_index")] public List<int>? MinigameIndex { get; set; }
        [JsonProperty("miniGameData")] public TGame? MiniGameData { get; set; }
        [JsonProperty("redeemed_amount")] public double RedeemedAmount { get; set; }
        [JsonProperty("amount")] public double Amount { get; set; }
    }

    public sealed class WandererMinigameResponse : Envelope<MiniGameData>;

    public sealed class SentryMinigameResponse : Envelope<SentryGameData>;

    /// <summary>
    /// Json.NET fills a positional record by matching JSON names to its parameters, so renaming a
    /// parameter changes which field is read.
    /// </summary>
    public sealed record MiniGameData(Wanderer? wanderer);

    public sealed record SentryGameData(Sentry? sentry);

    public sealed record Sentry(int sentryMultiplierValue, int sentryMultiplierPay, List<int>? sentryMultipliersArray);

    public sealed class Wanderer
    {
        [JsonProperty("multiplierPay")] public int MultiplierPay { get; set; }

        /// <summary>The tiles' steps in the order in which they are shown; 0 collects.</summary>
        [JsonProperty("wandererPickBonusArray")] public List<int>? WandererPickBonusArray { get; set; }
    }
}
