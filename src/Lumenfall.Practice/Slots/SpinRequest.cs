using System.Globalization;
using Newtonsoft.Json;

namespace Lumenfall.Practice.Slots;

/// <summary>The members of a spin request that every title sends.</summary>
internal sealed record SpinRequest
{
    /// <summary>Cents of a total bet that go to the jackpot while it is on.</summary>
    private const int JackpotShare = 5;

    public string Title { get; init; } = "";

    public string Type { get; init; } = "";

    [JsonProperty("Bet_amount")] public int TotalBet { get; init; }

    [JsonProperty("bet_per_line")] public string BetPerLine { get; init; } = "";

    [JsonProperty("currentlinePlayed")] public int Lines { get; init; }

    [JsonProperty("defaultSpinResult")] public int[] ForcedGrid { get; init; } = [];

    public bool IsJackpotActive { get; init; }

    /// <summary>Begins a round at the request's bet, or refuses a bet that the title does not offer.</summary>
    public void BeginRound(SlotRules rules, SlotPlay play)
    {
        bool isNumber = float.TryParse(BetPerLine, NumberStyles.Float, CultureInfo.InvariantCulture, out float bet);
        Refusal.Unless(isNumber && rules.Title.Bets.Contains(bet), "That is not one of the title's bets.");
        Refusal.Unless(rules.OffersLines(Lines), "That is not one of the title's line counts.");
        rules.BeginRound(play, bet, Lines);
        Refusal.Unless(TotalBet == play.State.Stake + (IsJackpotActive ? JackpotShare : 0), "The total bet does not add up.");
    }
}
